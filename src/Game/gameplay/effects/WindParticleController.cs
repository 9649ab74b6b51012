/*
 * Runs a streak's whole life in physics steps: it grows until it reaches a random length, then
 * fades until it is removed.
 */
namespace Cinderclimb;

/// <summary>One streak of wind: it stretches as it fades in, and shrinks as it fades out.</summary>
public sealed class WindParticleController : GameSuperObject
{
    public static readonly Template Template = new("eWind", root =>
    {
        root.Shows("terrain/wind", DrawOrder.Wind);
        root.Add<WindParticleController>();
    });

    /// <summary>Pixels a second.</summary>
    const float StretchSpeed = 80;

    const float FullAlpha = 0.5f, FadeInSpeed = 3, FadeOutSpeed = 2;

    bool growing;
    float scaleMax;

    public int directionY { get; set; }
    public float speed { get; set; }

    protected override void OnReset()
    {
        // A pooled streak comes back with the colour and scale of its last flight, so both start
        // afresh.
        sr.Color = gc.wallColor.WithAlpha(0);
        Owner.LocalScale = Vector2.One;
        growing = true;
        scaleMax = Rng.Range(10f, 20f);
    }

    protected override void OnFixedUpdate()
    {
        const float dt = Clock.PhysicsStep;
        Owner.LocalScale += new Vector2(0, dt * (growing ? StretchSpeed : -StretchSpeed));
        // The &= makes the turn one-way: once the length is reached, growing stays false until the
        // next reset.
        growing &= Owner.LocalScale.Y < scaleMax;
        sr.Color = sr.Color.WithAlpha(Math.Clamp(sr.Color.A + dt * (growing ? FadeInSpeed : -FadeOutSpeed), 0, FullAlpha));
        Owner.LocalPosition += new Vector2(0, dt * speed * directionY);
        // Clamp lands on exactly 0, so the equality test is sure to be met.
        if (!growing && sr.Color.A == 0) RemoveWithEffect(false);
    }
}
