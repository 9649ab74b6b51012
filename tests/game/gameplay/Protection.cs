/*
 * Lets a test row choose the player's protection by value, where None returns the run as it was.
 */
namespace Cinderclimb.Tests;

/// <summary>What the player meets a hazard with.</summary>
public enum Protection { None, Shield, Freeze }

static class Protections
{
    public static MazeRun With(this MazeRun run, Protection protection) => protection switch
    {
        Protection.Shield => run.WithShield(),
        Protection.Freeze => run.With(Powerup.Freeze),
        _ => run,
    };
}
