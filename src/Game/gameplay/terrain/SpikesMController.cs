/*
 * Runs one burst through its steps, from a harmless warning to spikes that are out and back to
 * closed, then removes itself. MSpikesTriggerController places it, sets trigger and direction, and
 * then calls Reset, which reads the direction. OnUpdate counts each step down and Advance starts
 * the next one. The trigger stays disabled for the whole burst and is enabled again in OnRemove.
 */
namespace Cinderclimb;

/// <summary>A burst of spikes from a mobile-spike wall: a warning, a second of danger, and gone.</summary>
public sealed class SpikesMController : GameSuperObject
{
    public static readonly Template Template = new("spikesM", root =>
    {
        root.Shows("terrain/spike-burst", DrawOrder.Enemies);
        root.Add(new SpikesMController
        {
            sprites = WorldVocabulary.Art("terrain/spike-burst"),
            boxCollider = root.Collides(Tags.spikesM, Layers.Hazards, Hitbox.Hazard),
            openAudio = Assets.Clip("world/spikes-open"),
            closeAudio = Assets.Clip("world/spikes-close"),
        });
    });

    const float preAttackTime = 0.5f, attackTime = 1;

    bool frozen;
    int spriteIndex;
    float updateSpriteTimer;

    public required IReadOnlyList<Sprite> sprites { get; init; }
    public required BoxCollider boxCollider { get; init; }
    public required AudioClip openAudio { get; init; }
    public required AudioClip closeAudio { get; init; }
    public MSpikesTriggerController? trigger { get; set; }
    public Vector2 direction { get; set; } = Vector2.UnitX;

    /// <summary>Closed, coming out, out, closed again.</summary>
    static ReadOnlySpan<float> updateSpriteTimeouts => [preAttackTime, 0.06f, attackTime, 0.03f];

    /// <summary>
    /// The index goes one past the last sprite for the closing step, so updateSpriteTimeouts needs
    /// an entry for each sprite and one more: its four entries allow for three sprites at most.
    /// </summary>
    bool attackFinished => spriteIndex == sprites.Count;

    protected override void OnReset()
    {
        boxCollider.Enabled = frozen = false;
        sr.Sprite = sprites[spriteIndex = 0];
        sr.Color = gc.greenColor;
        updateSpriteTimer = preAttackTime;
        Face(direction);
    }

    protected override void OnUpdate()
    {
        // The frame that enters or leaves the freeze only changes the colour. While frozen, the
        // timer and the collider stay as they are, so the burst resumes where it stopped.
        if (frozen != FreezeIsOn)
        {
            frozen = !frozen;
            sr.Color = frozen ? gc.freezeColor : gc.greenColor;
        }
        else if (!frozen && (updateSpriteTimer -= Clock.DeltaTime) <= 0)
        {
            if (attackFinished) RemoveWithEffect(false);
            else Advance();
        }
    }

    protected override void OnRemove(bool addEffect)
    {
        boxCollider.Enabled = false;
        trigger?.EnableTrigger();
        // Forgotten here, so that a later removal of this object can't enable a trigger that it no
        // longer belongs to.
        trigger = null;
        if (addEffect) Shatter(Effects.Smash, frozen: true);
    }

    void Advance()
    {
        // Adding keeps the overrun: a timer at -0.01 becomes 0.05 for the 0.06 step.
        updateSpriteTimer += updateSpriteTimeouts[++spriteIndex];
        sr.Sprite = sprites[spriteIndex % sprites.Count];
        // Must come before the collider is switched on: its being off marks the first step out, so
        // the opening sound plays once.
        if (attackFinished) PlaySound(closeAudio);
        else if (!boxCollider.Enabled) PlaySound(openAudio);
        boxCollider.Enabled = !attackFinished;
    }
}
