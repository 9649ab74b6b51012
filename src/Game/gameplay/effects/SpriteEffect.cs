namespace Cinderclimb;

/// <summary>A frame-by-frame effect: pooled when it has a sprite renderer, self-destroying on a canvas image.</summary>
public sealed partial class SpriteEffect : GameSuperObject
{
    UiImage? image;
    Ticker frameTicker;
    int frameIndex;
    float destroyTimer;

    public required IReadOnlyList<Sprite> sprites { get; init; }
    public float animationRate { get; init; } = 20;
    public bool looped { get; init; }

    /// <summary>The life time in seconds; with 0 the effect ends with its last frame.</summary>
    public float destroyTimeAfterStart { get; init; }

    public AudioClip? audioClip { get; init; }
    public float audioClipGain { get; init; } = 1;

    /// <summary>The renderer of a pooled effect.</summary>
    public SpriteRenderer Renderer => sr;

    bool destroyAtEnd => destroyTimeAfterStart == 0;

    public SpriteEffect Tinted(Color color)
    {
        Renderer.Color = color;
        return this;
    }

    /// <summary>Colours the particles, if there are any, from their birth to their death.</summary>
    public SpriteEffect Sparkling(Color birth, Color death)
    {
        ps?.ColorOverLifetime = (birth, death);
        return this;
    }

    /// <summary>Takes the local angle and scale of a sibling.</summary>
    public SpriteEffect TurnedLike(SceneObject sibling)
    {
        (Owner.LocalScale, Owner.LocalAngle) = (sibling.LocalScale, sibling.LocalAngle);
        return this;
    }

    protected override void OnAwake() => frameTicker = new Ticker(1 / animationRate);

    protected override void OnStart()
    {
        if (sr != null) return;
        image = Owner.Find<UiImage>();
        if (image != null) StartRoutine(AnimateImage(image));
        if (destroyTimeAfterStart > 0) Invoke(Owner.Destroy, destroyTimeAfterStart);
    }

    protected override void OnReset()
    {
        frameIndex = 0;
        frameTicker.Restart();
        destroyTimer = destroyTimeAfterStart;
        Renderer.Enabled = true;
        Renderer.Sprite = sprites[0];
        if (audioClip != null) PlaySound(audioClip, audioClipGain);
    }

    protected override void OnUpdate()
    {
        if (Countdown.Tick(ref destroyTimer)) RemoveWithEffect(false);
        else if (frameTicker.Tick()) UpdateSprite();
    }

    protected override void OnDisabled()
    {
        if (image != null) Owner.Destroy();
    }

    void UpdateSprite()
    {
        if (looped || frameIndex + 1 < sprites.Count) Renderer.Sprite = sprites[frameIndex = (frameIndex + 1) % sprites.Count];
        else if (destroyAtEnd) RemoveWithEffect(false);
        else Renderer.Enabled = false;
    }

    IEnumerator<Wait> AnimateImage(UiImage target)
    {
        for (int i = 0; looped || i < sprites.Count; i++)
        {
            target.Sprite = sprites[i % sprites.Count];
            yield return Wait.Seconds(1 / animationRate);
        }
        if (destroyAtEnd) Owner.Destroy();
        else target.Enabled = false;
    }
}
