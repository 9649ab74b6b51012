namespace Cinderclimb.Engine;

/// <summary>Random numbers, from the source that the host handed in.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => App.Host.Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min when that range is empty.
    /// </summary>
    public static int Range(int min, int max) => max > min ? App.Host.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
