namespace Cinderclimb;

/// <summary>Timers that are plain seconds, and run while they are above 0.</summary>
public static class Countdown
{
    /// <summary>Counts this frame off a running timer, and answers true in the frame in which it runs out.</summary>
    public static bool Tick(ref float seconds) => seconds > 0 && (seconds -= Clock.DeltaTime) <= 0;

    /// <summary>A time to wait: the least, and a random share of the extra.</summary>
    public static float Draw(float least, float extra) => least + Rng.Value * extra;
}
