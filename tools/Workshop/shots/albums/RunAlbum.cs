/*
 * Pictures the run screen, from the intro to death and the first lessons. Small starters open a
 * climb, a stage or a lesson with a fixed saved game and wait until it is under way, and each shot
 * adds its own moves and delay. The score and stars are written into the model, so that the header
 * has something to show without being played for.
 */
using static Cinderclimb.SDirection;

namespace Cinderclimb.Workshop;

/// <summary>The run screen: intro, header, power-ups, countdown and lessons.</summary>
sealed class RunAlbum : IAlbum
{
    /// <summary>
    /// Shared by the climb and stage shots, so a change here shows in the header of them all.
    /// </summary>
    static readonly SavedGame Veteran = new() { Coins = 12450, Shields = 3, AllScore = 20000, StagesCleared = 3 };
    static readonly SavedGame Newcomer = new() { TutorialComplete = false };

    public IEnumerable<Shot> Shots =>
    [
        new("run/intro", setup => MazeRun.Enter(-1, setup).Wait(0.7).Game),
        new("run/climb", setup => Climb(setup).Game, IsInterface: true),
        new("run/stage", setup => Stage(setup).Swipe(Right).Wait(0.08).Game, IsInterface: true),
        new("run/powerups", setup => Climb(setup).WithShield().With(Powerup.ScoreBooster).Wait(0.9).Game, IsInterface: true),
        new("run/freeze", setup => Climb(setup).With(Powerup.Freeze).Wait(0.9).Game),
        new("run/blink", setup => Climb(setup).With(Powerup.Magnet).Wait(0.05).Game),
        new("run/countdown", setup => Climb(setup).Game.Back().Press("play").Run(1.2), IsInterface: true),
        new("run/lava", setup => InLava(setup, run => run.Controller.lavaHeight > -0.3f).Game),
        new("run/death", setup => InLava(setup, run => run.IsDead).Wait(0.2).Game),
        new("run/revive", setup => InLava(setup, run => run.IsDead).Wait(3).Game),
        new("run/lesson-right", setup => Lesson(setup).Wait(0.4).Game, IsInterface: true),
        new("run/lesson-up", setup => Lesson(setup).Dash(Right).UntilPlayable().Wait(0.5).Game),
        new("run/lesson-shield", setup => ShieldLesson(setup).Wait(0.25).Game, IsInterface: true),
    ];

    static MazeRun Climb(Setup setup)
    {
        var run = MazeRun.Climb(setup with { Saved = Veteran }).Wait(1.5);
        // Written after the wait, so that the climb's start doesn't replace it.
        run.Model.currentScore = 13270;
        return run;
    }

    /// <summary>
    /// Stage numbers here count from zero, as the lessons' 0 and 1 do. One star is set as collected
    /// after the wait.
    /// </summary>
    static MazeRun Stage(Setup setup)
    {
        var run = MazeRun.Stage(2, setup with { Saved = Veteran }).Wait(1.5);
        run.Model.stageStarsCollected = 1;
        return run;
    }

    /// <summary>
    /// Dashes left once and then stands still until the lava brings about the moment. Death and
    /// revival wait for the same moment and differ only in the time after it, 0.2 and 3 seconds.
    /// </summary>
    static MazeRun InLava(Setup setup, Func<MazeRun, bool> moment)
    {
        var run = Climb(setup).Dash(Left);
        return run.Until(() => moment(run));
    }

    /// <summary>
    /// There is no wait here, unlike in the other starters, so each shot times its lesson from the
    /// start of the stage.
    /// </summary>
    static MazeRun Lesson(Setup setup) => MazeRun.Stage(0, setup with { Saved = Newcomer });

    /// <summary>
    /// The callback puts the model at the shield lesson with one shield to use, which playing the
    /// first lesson would otherwise have to bring about.
    /// </summary>
    static MazeRun ShieldLesson(Setup setup) => MazeRun.Stage(1, setup with { Saved = Newcomer }, model =>
        (model.tutorialStage, model.tutorShields) = (TutorialStage.UseShield, 1));
}
