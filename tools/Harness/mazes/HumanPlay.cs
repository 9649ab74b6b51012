namespace Cinderclimb.Harness;

/// <summary>The margin that a proof leaves for human hands, and the one way in which it makes a dash.</summary>
public static class HumanPlay
{
    /// <summary>Frames: 0.15 s of rest after every landing.</summary>
    public const int LeastRest = 9;

    /// <summary>Frames that a swipe may come early or late, which makes a window of 0.2 s.</summary>
    public const int Slack = 6;

    /// <summary>Frames between the moments at which a window is tried. Nothing deadly passes a cell as quickly.</summary>
    public const int Stride = 3;

    /// <summary>Seconds in which a platform or a rotor must carry the player into the exit after the last swipe.</summary>
    const double LastRide = 9;

    public static string Word(this SDirection swipe) => swipe.ToString().ToLowerInvariant();

    /// <summary>The dots, coins and stars of this run so far.</summary>
    public static int Taken(this MazeRun run) => run.Model.stageDotsCollected + run.Model.stageStarsCollected;

    /// <summary>Answers whether the player is still alive.</summary>
    public static bool Rests(this MazeRun run, int frames)
    {
        for (int i = 0; i < frames && !run.Controller.RunEnding; i++) run.Game.Step();
        return !run.IsDead;
    }

    /// <summary>Answers whether the dash ends in that cell, alive.</summary>
    public static bool DashesTo(this MazeRun run, SDirection swipe, Cell landing) =>
        !run.Controller.RunEnding && !run.Swipe(swipe).UntilResting().IsDead && run.EndsAt(landing);

    public static bool Leaves(this MazeRun run) => run.Rests((int)(LastRide / Simulator.FrameTime)) && run.ReachedExit;

    /// <summary>The exit takes the player on touch, which may be from the cell before it.</summary>
    static bool EndsAt(this MazeRun run, Cell landing) =>
        run.ReachedExit ? run.CellsOf(Tags.exit).Contains((landing.X, landing.Y)) : run.PlayerCell == landing;
}
