/*
 * Keeps what one cell of the snake shows and hits with: the drawn slice, the box, and a breach
 * effect at either edge. A reset switches slice and box off, and SnakeController turns them on and
 * off as the band passes. It also opens and closes the breaches, which go through Switch to be
 * made, opened or removed, and through Show to be hidden in a freeze. The direction has to be set
 * before the reset, which turns the cell by it.
 */
namespace Cinderclimb;

/// <summary>One open cell of a snake's line. Its origin is the cell's near ("left") edge; its x runs along the line.</summary>
public sealed class SnakePartController : GameSuperObject
{
    public static readonly Template Template = new("snakePart", root =>
    {
        var box = root.Collides(Tags.snake, Layers.Hazards, Hitbox.Hazard);
        // The origin is on the cell's edge, so the box moves half a tile along x to sit in the
        // middle.
        box.Offset = new Vector2(tileSize / 2, 0);
        var slice = root.Add(new SnakeSlice { Strip = WorldVocabulary.Art("snake/strip")[0], Order = DrawOrder.Enemies });
        root.Add(new SnakePartController { bc = box, slice = slice });
    });

    /// <summary>Where the snake breaks through a wall's face. The debris comes first, as a warning.</summary>
    readonly record struct Breach(SpriteEffect Spray, Particles Debris, bool Open);

    Ticker colorTicker = Ticker.ForColor;
    /// <summary>
    /// Null means that there is no breach at that edge.
    /// </summary>
    Breach? near, far;
    bool frozen;

    public required BoxCollider bc { get; init; }
    public required SnakeSlice slice { get; init; }
    public Vector2 direction { get; set; }

    public void ActivateLeftEffect(bool activate, bool particlesOnly) => Switch(ref near, left: true, activate, !particlesOnly);

    public void ActivateRightEffect(bool activate) => Switch(ref far, left: false, activate, open: true);

    public void RemoveAllEffects()
    {
        // The effects are children of the cell and go with the rest. The fields must be cleared
        // too, or Switch would take up a removed effect again.
        RemoveChildren();
        near = far = null;
    }

    protected override void OnReset()
    {
        slice.Enabled = bc.Enabled = false;
        slice.Color = gc.greenColor;
        RemoveAllEffects();
        Face(direction);
        colorTicker.Restart();
        frozen = FreezeIsOn;
    }

    protected override void OnUpdate()
    {
        CheckFreeze();
        if (!colorTicker.Tick()) return;
        near?.Spray.Tinted(gc.wallColor);
        far?.Spray.Tinted(gc.wallColor);
    }

    protected override void OnRemove(bool addEffect)
    {
        RemoveAllEffects();
        // The slice is enabled only while the band is in this cell, so empty cells go without a
        // burst.
        if (!addEffect || !slice.Enabled) return;
        var burst = Shatter(Effects.Crumble, frozen).Owner;
        // Moved up beside the snake, the burst is no longer among the children that the snake or
        // this cell clears away.
        burst.SetParent(Owner.Parent?.Parent);
        burst.Position += direction * (tileSize / 2);
    }

    void CheckFreeze()
    {
        if (frozen == FreezeIsOn) return;
        frozen = !frozen;
        slice.Color = frozen ? gc.freezeColor : gc.greenColor;
        Show(near);
        Show(far);
    }

    void Switch(ref Breach? edge, bool left, bool activate, bool open)
    {
        if (activate)
        {
            // A warning makes the breach closed, with debris alone. When the head arrives, the
            // same breach is found and only opened, so its effects aren't made twice.
            edge ??= new Breach(AddSpriteEffect(left), AddParticleEffect(left), Open: false);
            if (open) edge = edge.Value with { Open = true };
            Show(edge);
            return;
        }
        edge?.Spray.RemoveWithEffect(false);
        edge?.Debris.Owner.Get<GameSuperObject>().RemoveWithEffect(false);
        edge = null;
    }

    void Show(Breach? edge)
    {
        if (edge is not var (spray, debris, open)) return;
        // Open is left as it was during a freeze, so the spray comes back with the thaw.
        spray.Renderer.Enabled = open && !frozen;
        debris.Emitting = !frozen;
    }

    SpriteEffect AddSpriteEffect(bool left) =>
        AddAtEdge<SpriteEffect>(direction.Y == 0 ? Effects.SnakeExit : Effects.SnakeExitVertical, left).Tinted(gc.wallColor);

    Particles AddParticleEffect(bool left)
    {
        var debris = AddAtEdge<GameSuperObject>(Effects.WallDamage, left).Owner.Get<Particles>();
        debris.ColorOverLifetime = (gc.activeColor, gc.activeColor.WithAlpha(0));
        return debris;
    }

    T AddAtEdge<T>(Template template, bool left) where T : GameSuperObject
    {
        var effect = template.Spawn<T>(Owner, new Vector2(left ? 0 : tileSize, 0));
        // The same effect serves both edges: at the far one it sits a tile further along and is
        // mirrored.
        effect.Owner.LocalScale = new Vector2(left ? 1 : -1, 1);
        return effect;
    }
}
