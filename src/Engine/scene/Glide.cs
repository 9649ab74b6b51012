namespace Cinderclimb.Engine;

/// <summary>What one object remembers of its last physics step, for <see cref="Smoothing"/>.</summary>
struct Glide
{
    /// <summary>The physics step that the other fields speak of.</summary>
    public long Step;

    public bool IsSmooth;

    /// <summary>During the step, the world pose before it; afterwards, that pose less the one after it.</summary>
    public Affine Lag;

    public void Cut() => (Step, IsSmooth) = (Clock.PhysicsSteps, false);
}
