namespace Cinderclimb.Harness;

/// <summary>Chance that always falls the same way, however often and in whatever order it is asked.</summary>
/// <param name="share">From 0, the lowest of every range, to just below 1, the highest.</param>
sealed class SteadyLuck(float share) : Random
{
    public override float NextSingle() => share;

    public override int Next(int minValue, int maxValue) => minValue + (int)((maxValue - (long)minValue) * share);
}
