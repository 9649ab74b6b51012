/*
 * Plays the endless climb with an automatic climber and stops at chosen turning points. Each shot
 * gives a name, the lengths of the bonus zones, the conditions to wait for in order, and the
 * seconds to go on after the last. The climber holds the run alive with given shields until then,
 * and the finished game is returned for its picture.
 */
namespace Cinderclimb.Workshop;

/// <summary>The turning points of the endless climb, as the climber comes to them.</summary>
sealed class ClimbAlbum : IAlbum
{
    /// <summary>
    /// Each value goes whole into the setting for bonus section counts. One number of the pair is
    /// zero, so a climb meets only one kind of bonus zone.
    /// </summary>
    const string FanOnly = "30 0", PipesOnly = "0 6";

    /// <summary>Seconds.</summary>
    const double Patience = 600;

    public IEnumerable<Shot> Shots =>
    [
        Of("zone-exit", PipesOnly, 0, run => run.Controller.currentZone == 1),
        Of("zone-flight", PipesOnly, 0.8, run => run.Controller.currentZone == 1),
        Of("zone-landing", PipesOnly, 0.25, run => run.Controller.currentZone == 1 && run.Player.Stopped()),
        Of("snake", PipesOnly, 1.4, run => run.Controller.activeSnake != null),
        Of("bonus-door", FanOnly, 0, InBonusZone),
        Of("fan", FanOnly, 0.1, run => run.Player.runSpeed > 0),
        Of("fan-teeth", FanOnly, 4, run => run.Player.runSpeed > 0),
        Of("fan-exit", FanOnly, 0.3, InBonusZone, run => !InBonusZone(run)),
        Of("pipes", PipesOnly, 1, InBonusZone, run => run.Player.Stopped()),
        Of("pipes-exit", PipesOnly, 0.3, InBonusZone, run => !InBonusZone(run)),
    ];

    /// <summary>
    /// Tests against the controller's own marker for no zone, so it holds in either kind of bonus
    /// zone.
    /// </summary>
    static bool InBonusZone(MazeRun run) => run.Controller.bonusZoneActive != GameController.NoBonusZone;

    /// <summary>Some seconds after the last of the moments, which come in turn.</summary>
    static Shot Of(string name, string bonusLengths, double seconds, params Func<MazeRun, bool>[] moments) =>
        new($"climb/{name}", setup =>
        {
            // Drawing is switched off while the climb is prepared, as the long way to a moment
            // needs no pictures.
            var run = MazeRun.Climb(setup with
            {
                Tuning = new() { [RSettings.ZoneBonusesSectionsCount] = bonusLengths },
                Prepare = () => FrameLoop.Draws = false,
            });
            var climber = new Climber(run) { IsGivenShields = true };
            // Each wait starts where the last one ended. An exit needs two: the climb begins
            // outside a bonus zone, so waiting only for being outside would end at once.
            foreach (var moment in moments) climber.Until(() => moment(run), Patience);
            // Measured from the last moment, not from the start: met at 42.0 with 0.3 seconds to
            // go, the climb runs on to 42.3.
            double end = Clock.Time + seconds;
            climber.Until(() => Clock.Time >= end, Patience);
            return run.Game;
        });
}
