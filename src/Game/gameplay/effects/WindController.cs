/*
 * Counts a timeout down each frame and takes one pooled streak from WindParticleController for
 * each interval that has run out.
 */
namespace Cinderclimb;

/// <summary>Blows streaks along the screen during a zone change and in the fan zone.</summary>
public sealed class WindController : Component
{
    public static readonly Template Template = new("wind", root => root.Add<WindController>());

    float timeout;

    /// <summary>Streaks a second.</summary>
    public float generationRate { get; set; } = 20;

    public float width { get; set; } = 1;

    /// <summary>1 blows up, -1 down.</summary>
    public int directionY { get; set; } = 1;

    public float speed { get; set; } = 2;

    protected override void OnFirstFrame() => timeout = 1 / generationRate;

    protected override void OnFrame()
    {
        if (GameController.instance.gamePaused) return;
        // A long frame pays for each interval it covers. At 20 a second, a timeout of 0.01 less a
        // frame of 0.1 gives -0.09: two streaks, and 0.01 left.
        for (timeout -= Clock.DeltaTime; timeout < 0; timeout += 1 / generationRate) Emit();
    }

    void Emit()
    {
        // Streaks start on the side the wind comes from: below the middle when it blows up.
        var upwind = new Vector2(Rng.Range(-1f, 1f) * width / 2, -directionY * Rng.Range(0, Camera.DefaultHalfHeight));
        var streak = WindParticleController.Template.Take<WindParticleController>(Owner, upwind);
        (streak.directionY, streak.speed) = (directionY, speed);
        streak.Reset();
    }
}
