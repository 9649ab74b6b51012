using Cinderclimb.Bake;

namespace Cinderclimb.Workshop;

/// <summary>Every stage and section, whole, as the game builds it.</summary>
sealed class MazesAlbum : IAlbum
{
    const int PixelsPerCell = 24;

    /// <summary>Seconds after the intro by which the player has faded in.</summary>
    const double ArrivalTime = 0.8;

    public IEnumerable<Shot> Shots => MazeFile.Stages.Concat(MazeFile.Sections)
        .Select(file => new Shot($"mazes/{file.Name}", setup => Whole(setup, file.Read(), file.Number)));

    static Simulator Whole(Setup setup, Maze maze, int number)
    {
        var size = new Vector2(maze.Width, maze.Height);
        setup = setup with { Screen = (maze.Width * PixelsPerCell, maze.Height * PixelsPerCell) };
        setup = setup with { Prepare = () => FrameLoop.Draws = false };
        var run = MazeRun.PlayAs(Math.Max(0, number - 1), setup, maze with { LavaSpeed = 0 }).Wait(ArrivalTime);

        // A section has no entrance, and is built from the origin.
        bool isStage = maze.Tiles.Contains((byte)LevelTileType.Enter);
        var origin = isStage ? new Vector2(run.Start.X, run.Start.Y) : Vector2.Zero;
        run.Player.Owner.Active = run.Controller.gates.Owner.Active = isStage;
        run.Hud.Owner.Active = run.Controller.imageGameBg.Enabled = false;

        var camera = Camera.Main!;
        camera.HalfHeight = size.Y * DataManager.tileSize / 2;
        camera.Owner.Position = ((size - Vector2.One) / 2 - origin) * DataManager.tileSize;
        camera.Owner.SkipSmoothing();
        return run.Game;
    }
}
