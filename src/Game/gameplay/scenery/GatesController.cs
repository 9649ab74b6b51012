namespace Cinderclimb;

/// <summary>The gates behind the start of every run, between two torches; they close once the run is under way.</summary>
public sealed partial class GatesController : Component
{
    public const float animationRateGates = 20, animationRatetorches = 10;

    /// <summary>Dim, so that nobody takes the gates for a wall.</summary>
    const float BackdropOpacity = 70 / 255f;

    Ticker gatesTicker = new(1 / animationRateGates), torchTicker = new(1 / animationRatetorches);
    int gatesSpriteIndex, spriteIndex;
    bool closeGates;
    Fade fade;

    public required SpriteRenderer gates { get; init; }
    public required SpriteRenderer torch1 { get; init; }
    public required SpriteRenderer torch2 { get; init; }

    /// <summary>From open to closed.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }

    public required IReadOnlyList<Sprite> spritesTorch { get; init; }

    /// <summary>Setting it leaves the opacity as it is.</summary>
    public Color color { get => gates.Color; set => Paint(value.WithAlpha(opacity)); }

    public float opacity { get => color.A; set => UpdateOpacity(value); }

    protected override void OnCreated() => UpdateOpacity(BackdropOpacity);

    protected override void OnFrame()
    {
        if (torchTicker.Tick())
            torch1.Sprite = torch2.Sprite = spritesTorch[spriteIndex = (spriteIndex + 1) % spritesTorch.Count];
        if (closeGates && gatesSpriteIndex < sprites.Count - 1 && gatesTicker.Tick()) gates.Sprite = sprites[++gatesSpriteIndex];
        if (fade.IsRunning) UpdateOpacity(fade.Step());
    }

    public void PlayCloseAnimation() => closeGates = true;

    public void ResetAnimation()
    {
        closeGates = false;
        gatesTicker.Restart();
        torchTicker.Restart();
        gates.Sprite = sprites[gatesSpriteIndex = 0];
    }

    public void FadeTo(float target, float time) => fade = new Fade(opacity, target, time);

    public void UpdateOpacity(float value) => Paint(color.WithAlpha(value));

    void Paint(Color tint) => gates.Color = torch1.Color = torch2.Color = tint;
}
