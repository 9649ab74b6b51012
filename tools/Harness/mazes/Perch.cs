using static Cinderclimb.Harness.HumanPlay;

namespace Cinderclimb.Harness;

/// <summary>A landing in the real game, and the search for the moments at which the next dash gets through.</summary>
/// <param name="taken">How many pickups the player must hold after that dash.</param>
sealed class Perch(MazeRun run, Move dash, int taken)
{
    /// <summary>Frames: a full round of a rotor, which is longer than that of anything else.</summary>
    const int LongestRest = 540;

    /// <summary>Frames of waiting beyond which a new checkpoint is cheaper than playing them again.</summary>
    const int LongestReplay = 45;

    readonly HashSet<int> safeRests = [];
    (Checkpoint State, int Frames) saved = (new Checkpoint(), 0);
    int nextRest = LeastRest + Slack;

    public enum Failure { None, NeverSafe, Killed, Lava }

    public Move Dash => dash;

    /// <summary>The frames of rest before the dash that was last made.</summary>
    public int Rest { get; private set; }

    public Failure Failed { get; private set; }

    /// <summary>Makes the dash in the middle of the next window. Without one, <see cref="Failed"/> says why.</summary>
    public bool DashAgain()
    {
        while (nextRest <= LongestRest)
        {
            if (nextRest - Slack - saved.Frames > LongestReplay && RestsUntil(nextRest - Slack))
                saved = (new Checkpoint(), nextRest - Slack);

            // From the window's end backwards, since a bad moment rules out every window that holds it.
            int moment = nextRest + Slack;
            while (moment >= nextRest - Slack && IsSafe(moment)) moment -= Stride;
            if (Failed != Failure.None) return false;
            if (moment >= nextRest - Slack)
            {
                nextRest = moment + Stride + Slack;
                continue;
            }
            (Rest, nextRest) = (nextRest, nextRest + Slack + Stride);
            return RestsUntil(Rest) && run.DashesTo(dash.Swipe, dash.To.Cell);
        }
        Failed = Failure.NeverSafe;
        return false;
    }

    bool IsSafe(int rest) => safeRests.Contains(rest)
        || RestsUntil(rest) && run.PlayerCell == dash.From.Cell && run.DashesTo(dash.Swipe, dash.To.Cell)
        && run.Taken() >= taken && run.Rests(LeastRest) && safeRests.Add(rest);

    bool RestsUntil(int rest)
    {
        saved.State.Restore();
        if (run.Rests(rest - saved.Frames)) return true;
        bool drowned = run.Controller.lava.Position.Y > run.Player.position.Y - DataManager.tileSize / 2;
        Failed = drowned ? Failure.Lava : Failure.Killed;
        return false;
    }
}
