using Cinderclimb.Bake;

namespace Cinderclimb.Harness;

/// <summary>A story of three stages that one swipe wins or loses, for what happens around a run.</summary>
public static class ShortStory
{
    public const int Stages = 3;

    /// <summary>Right wins with one star and half the dots; left first collects the rest; up is death.</summary>
    static Maze Stage => Maze.Drawn(
        "######^#######",
        "######_#######",
        "######_#######",
        "#_**..@..*__X#",
        "##############");

    /// <summary>A run takes swipes, with nothing over it.</summary>
    public static bool IsPlaying =>
        GameStateController.instance is { gameState: GameState.GameActive, touchesEnabled: true, AnyPopupOpen: false }
        && GameController.instance is { IsRunning: true, touchesEnabled: true, gamePaused: false };

    /// <summary>The idle hub of a game with this story.</summary>
    public static Simulator Open(Setup? setup = null, Action<DataManager>? arrange = null)
    {
        setup ??= new Setup();
        byte[] stages = [.. Enumerable.Repeat(Stage.AsStage(), Stages).SelectMany(bytes => bytes)];
        return Hub.Open(setup with { Prepare = setup.Prepare + (() => Assets.Overrides["Maps/stages.bytes"] = stages) }, arrange);
    }

    public static Simulator ShowStage(this Simulator game, int number) =>
        game.OpenTab("str.story").Press($"stage {number}").UntilOpen<StageInfoController>();

    public static Simulator PlayStage(this Simulator game, int number) =>
        game.ShowStage(number).Press("str.btn.play").UntilPlaying();

    public static Simulator PlayClimb(this Simulator game) => game.OpenTab("str.arcade").Press("str.btn.play").UntilPlaying();
    public static Simulator UntilPlaying(this Simulator game) => game.Until(() => IsPlaying);

    public static Simulator WinWithHalf(this Simulator game) =>
        game.Swipe(Vector2.UnitX).Until(Popups.IsUp<StageResultsController>);

    public static Simulator WinWithAll(this Simulator game) => game.Swipe(-Vector2.UnitX).Run(0.5).WinWithHalf();

    /// <summary>In a climb, any dash wakes the lava, which then comes for a player who stands still.</summary>
    public static Simulator Die(this Simulator game)
    {
        foreach (var direction in new[] { Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX })
            if (!GameController.instance.RunEnding) game.Swipe(direction).Run(0.3);
        return game.Until(() => GameController.instance.RunEnding, within: 60);
    }

    static Simulator OpenTab(this Simulator game, string tab) => Popups.Buttons().Contains(tab) ? game.Press(tab) : game;
}
