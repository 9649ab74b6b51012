/*
 * Switches a cell between open, with an animated sprite, and solid, with a still one. ActivateWall
 * makes it solid for activeTime; OnUpdate counts that down and calls RunOut, which opens the cell
 * or holds it while the player is on it. The state is activeTimer alone: above 0 means solid.
 */
namespace Cinderclimb;

/// <summary>A cell that is solid for a while after the player has left it.</summary>
public class TimerWallController : GameSuperObject
{
    public static readonly Template Template = new("timerWall", root =>
    {
        root.Collides(Tags.timerWall, Layers.TimerWalls, Hitbox.Tile);
        root.Add(new TimerWallController
        {
            sprites = root.Cycles("terrain/timer-wall-open", DrawOrder.Walls, 1 / 0.08f),
            spriteIdle = WorldVocabulary.Art("terrain/timer-wall-solid")[0],
            openAudio = Assets.Clip("world/timer-wall-open"),
            closeAudio = Assets.Clip("world/timer-wall-close"),
        });
    });

    const float activeTime = 2;

    /// <summary>What is left of the time while the player leans on it.</summary>
    const float HeldTime = 0.01f;

    Ticker colorTicker = Ticker.ForColor;
    float activeTimer;

    public required SpriteCycle sprites { get; init; }
    public required Sprite spriteIdle { get; init; }
    public required AudioClip openAudio { get; init; }
    public required AudioClip closeAudio { get; init; }

    /// <summary>Solid.</summary>
    public bool Activated => activeTimer > 0;

    public void ActivateWall()
    {
        if (removed) return;
        activeTimer = activeTime;
        sr.Sprite = spriteIdle;
        colorTicker.Restart();
        UpdateColor();
        // The clip named open plays as the cell turns solid, and the one named close as it opens
        // again.
        PlaySound(openAudio);
    }

    protected virtual void UpdateColor() => sr.Color = Activated ? gc.wallColor : gc.dotColor;

    protected override void OnReset() => Open();

    protected override void OnUpdate()
    {
        if (!Activated) sprites.Tick();
        else if (Countdown.Tick(ref activeTimer)) RunOut();
        if (colorTicker.Tick()) UpdateColor();
    }

    void RunOut()
    {
        if (playerController.onTimerWall == this)
        {
            // Back above 0, so the cell stays solid and RunOut asks again after another 0.01
            // seconds, until the player has left.
            activeTimer = HeldTime;
            return;
        }
        Open();
        PlaySound(closeAudio);
    }

    /// <summary>
    /// Shared by the reset and the end of the solid time; the sound is left to RunOut, so a reset
    /// is silent.
    /// </summary>
    void Open()
    {
        // Cleared before UpdateColor, which picks the colour by whether the timer is above 0.
        activeTimer = 0;
        sprites.Restart();
        UpdateColor();
    }
}
