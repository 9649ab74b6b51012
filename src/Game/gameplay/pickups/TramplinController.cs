namespace Cinderclimb;

/// <summary>A diagonal pad that turns a dash round the corner.</summary>
public sealed class TramplinController : DotController
{
    public static new readonly Template Template = new("tramplin", root =>
    {
        root.Shows("pickups/tramplin", DrawOrder.Pickups);
        root.Add(new TramplinController
        {
            sprites = WorldVocabulary.Art("pickups/tramplin"),
            bCollider = root.Collides(Tags.tramplin, Layers.Pickups, Hitbox.Tile),
        });
    });

    /// <summary>Seconds after a bounce in which it can't be touched, so that the player gets clear of it.</summary>
    const float BounceTime = 0.1f;

    const int RestFrame = 0, PressedFrame = 1;

    int frameIndex;
    float updateSpriteTimer, deactivationTime;

    public required IReadOnlyList<Sprite> sprites { get; init; }
    public required BoxCollider bCollider { get; init; }

    /// <summary>The diagonal that it faces; each component is 1 or -1.</summary>
    public Vector2 direction { get; set; } = Vector2.One;

    /// <summary>How long each frame stays: at rest, pressed, sprung.</summary>
    static ReadOnlySpan<float> updateSpriteTimeouts => [0, 0.06f, 0.2f];

    public void ActivateTramplin()
    {
        bCollider.Enabled = false;
        deactivationTime = BounceTime;
        updateSpriteTimer = 0;
        Show(PressedFrame);
    }

    public override void OnRotated(int turn) => direction = QuarterTurn.Of(direction, turn);

    protected override void AplyReward() { }

    protected override void OnReset()
    {
        base.OnReset();
        Show(RestFrame);
        Owner.LocalScale = direction;
        bCollider.Enabled = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (frameIndex == RestFrame) return;
        if ((updateSpriteTimer -= Clock.DeltaTime) <= 0) Show((frameIndex + 1) % sprites.Count);
    }

    // In physics steps: one long frame would switch it on again under the player, and turn the dash back.
    protected override void OnFixedUpdate()
    {
        if (Countdown.Tick(ref deactivationTime)) bCollider.Enabled = true;
    }

    void Show(int frame)
    {
        sr.Sprite = sprites[frameIndex = frame];
        updateSpriteTimer += updateSpriteTimeouts[frame];
    }
}
