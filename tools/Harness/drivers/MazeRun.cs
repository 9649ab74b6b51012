using System.Runtime.CompilerServices;
using Cinderclimb.Bake;

namespace Cinderclimb.Harness;

/// <summary>A real run, started without the splash and the hub, and played by key presses.</summary>
/// <remarks>Cells count from the bottom left of the stage, or of the climb's first section.</remarks>
public sealed class MazeRun(Simulator game)
{
    static readonly (int X, int Y) ClimbStart = (6, 24);

    public Simulator Game => game;
    public GameController Controller => GameController.instance;
    public PlayerController Player => Controller.playerController;
    public GameHudController Hud => GameStateController.instance.activeScreen!.Get<GameHudController>();
    public DataManager Model => DataManager.Instance;

    public (int X, int Y) Start => Model.activeStage < 0 ? ClimbStart : EntranceOf(Model.StageInfo(Model.activeStage));
    public (int X, int Y) PlayerCell => CellOf(Player.Owner);

    /// <summary>The dots, coins and stars that are still to be taken.</summary>
    public List<Cell> PickupCells => [.. CellsOf(Tags.dot), .. CellsOf(Tags.coin), .. CellsOf(Tags.star)];

    public bool IsDead => !Player.Owner.Active;
    public bool ReachedExit => Controller.RunEnding && !IsDead;
    public bool HasShield => Controller.IsPowerupActive(Powerup.Shield);

    /// <summary>A stage drawn as in content/mazes, ready for the first swipe.</summary>
    public static MazeRun Play(params string[] rows) => Play(new Setup(), rows);

    public static MazeRun Play(Setup setup, params string[] rows) => Play(setup, Maze.Drawn(rows));

    public static MazeRun Play(Setup setup, Maze maze, Action<DataManager>? arrange = null) =>
        PlayAs(0, setup, maze, arrange);

    /// <summary>A maze in the walls and colours of the story's stage at that index.</summary>
    public static MazeRun PlayAs(int index, Setup setup, Maze maze, Action<DataManager>? arrange = null) =>
        Stage(index, setup.WithStory(maze, index + 1), arrange);

    /// <summary>A stage of the story, counted from 0, ready for the first swipe.</summary>
    /// <param name="arrange">Changes the model before the run begins.</param>
    public static MazeRun Stage(int index, Setup? setup = null, Action<DataManager>? arrange = null) =>
        Enter(index, setup, arrange).UntilPlayable();

    public static MazeRun Climb(Setup? setup = null, Action<DataManager>? arrange = null) => Stage(-1, setup, arrange);

    /// <summary>A climb that is made of these sections alone.</summary>
    public static MazeRun Climb(Setup setup, IEnumerable<(SectionType Type, Maze Maze)> sections) => Climb(
        setup.Overriding(LevelFile.Sections, [.. sections.SelectMany(section => section.Maze.AsSection((int)section.Type))]));

    /// <summary>Stops at the intro's first frame. With nothing saved in the setup, the tutorial is behind the player.</summary>
    public static MazeRun Enter(int stage, Setup? setup = null, Action<DataManager>? arrange = null) =>
        new(Shortcut.To(GameState.GameActive, setup, dm =>
        {
            dm.activeStage = stage;
            arrange?.Invoke(dm);
        }).Step());

    public MazeRun UntilPlayable() => Until(() => Controller is { IsRunning: true, touchesEnabled: true, gamePaused: false });

    /// <summary>Presses an arrow key, and steps one frame.</summary>
    public MazeRun Swipe(SDirection direction) => After(game.Swipe(direction.ToVector()));

    /// <summary>Until the dash has ended, one way or another, and what it touched is counted.</summary>
    public MazeRun UntilResting(double within = 20) => Until(() => Player.Stopped() || Controller.RunEnding, within);

    /// <summary>Each swipe, when the dash before it has ended.</summary>
    public MazeRun Dash(params SDirection[] directions)
    {
        foreach (var direction in directions) Swipe(direction).UntilResting();
        return this;
    }

    public MazeRun Wait(double seconds) => After(game.Run(seconds));

    public MazeRun Until(Func<bool> condition, double within = 20,
        [CallerArgumentExpression(nameof(condition))] string? what = null) => After(game.Until(condition, within, what));

    /// <summary>Gives the player a shield, and raises it by a double tap.</summary>
    public MazeRun WithShield()
    {
        Model.pwShieldsCount++;
        return After(game.DoubleTap());
    }

    /// <summary>As if its pickup had been collected where the player stands.</summary>
    public MazeRun With(Powerup powerup)
    {
        Controller.ActivatePowerup(powerup, true, Player.position.Y);
        return this;
    }

    public (int X, int Y) CellOf(SceneObject target)
    {
        var (tiles, start) = (target.Position / DataManager.tileSize, Start);
        return (start.X + (int)MathF.Round(tiles.X), start.Y + (int)MathF.Round(tiles.Y));
    }

    /// <summary>The cells of the objects in play that carry a tag.</summary>
    public List<(int X, int Y)> CellsOf(string tag) => Scenes.FindTagged(tag).ConvertAll(CellOf);

    MazeRun After(Simulator _) => this;

    static (int X, int Y) EntranceOf(StageInfo stage)
    {
        int index = Array.IndexOf(stage.tiles, (byte)LevelTileType.Enter);
        return (index % stage.width, index / stage.width);
    }
}
