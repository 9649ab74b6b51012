namespace Cinderclimb;

/// <summary>The streak that grows behind a dash, and shrinks away where the dash ended.</summary>
public sealed class PlayerTrailController : GameSuperObject
{
    /// <summary>World units a second.</summary>
    const float wrapSpeed = 5;

    const float UsualLength = 0.5f, EdgesShorterBy = 0.06f;

    public static readonly Template Template = new("PlayerTrail", root =>
    {
        root.Tag = Tags.playerTrail;
        root.Add(new PlayerTrailController
        {
            centerTransform = Stripe(root, "effects/trail-centre"),
            edgesTransform = Stripe(root, "effects/trail-edges"),
        });
    });

    /// <summary>A stripe is one pixel of art long, so its scale is its length in pixels.</summary>
    public required SceneObject centerTransform { get; init; }

    public required SceneObject edgesTransform { get; init; }

    public bool detached { get; set; }
    public float lengthMax { get; set; } = UsualLength;

    public float length
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, lengthMax);
            centerTransform.LocalScale = new Vector2(1, field * Sprite.PixelsPerUnit);
            edgesTransform.LocalScale = new Vector2(1, MathF.Max(0, field - EdgesShorterBy) * Sprite.PixelsPerUnit);
        }
    }

    protected override void OnReset() => (detached, lengthMax, length) = (false, UsualLength, 0);

    protected override void OnFixedUpdate()
    {
        if (!detached) return;
        length -= Clock.DeltaTime * wrapSpeed;
        if (length <= 0) RemoveWithEffect(false);
    }

    static SceneObject Stripe(SceneObject trail, string art) =>
        new SceneObject("Stripe", trail).Shows(art, DrawOrder.Trail, Accent.Yellow).Owner;
}
