namespace Cinderclimb;

/// <summary>A pivot that turns its group of tiles, and whoever rests on them, a quarter turn on every rotor beat.</summary>
public class RotorController : GameSuperObject
{
    public static readonly Template Template = new("rotor", root =>
    {
        root.Collides(Tags.wall, Layers.Walls, Hitbox.Tile);
        root.Add(new RotorController
        {
            icon = new SceneObject("icon", root).Shows("terrain/rotor", DrawOrder.Walls),
            rotationAudio = Assets.Clip("world/rotor-turn"),
        });
    });

    const float rotationTime = 0.12f;

    /// <summary>A hair less than a tile, so that rounding doesn't decide over a rider who stands next to a spike.</summary>
    const float SpikeReach = 0.99f * tileSize;

    /// <summary>The sides of a brick; of two that are equally near, the earlier is landed on.</summary>
    static readonly Vector2[] Sides = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    readonly List<GameSuperObject> children = new(10);
    Ticker colorTicker = Ticker.ForColor;
    float rotationTimestamp;

    public required SpriteRenderer icon { get; init; }
    public required AudioClip rotationAudio { get; init; }

    /// <summary>1 turns clockwise, -1 counter-clockwise.</summary>
    public int direction { get; private set; } = 1;

    public bool rotationInProgress { get; private set; }

    /// <summary>Its tiles are still being built. It lets beats pass, or the late ones would join a turned group.</summary>
    public bool assembling { get; set; }

    public void UpdateWithDirection(int turn)
    {
        direction = turn;
        Owner.LocalScale = new Vector2(turn, 1);
    }

    public void AddTile(GameSuperObject tile) => children.Add(tile);

    public void UpdateColor(Color color) => icon.Color = color;

    public void DoRotation()
    {
        if (assembling) return;
        (rotationTimestamp, rotationInProgress) = (0, true);
        PlaySound(rotationAudio);
    }

    /// <summary>Where a dash that hit a brick of the group comes to rest, and the way up there, in the rotor's space.</summary>
    public (Vector2 Place, Vector2 Normal) LandingOn(SceneObject brick, Vector2 hitPoint)
    {
        var toRotor = Owner.LocalToWorld.Inverse;
        Vector2 centre = toRotor.Apply(brick.Position), outward = toRotor.Apply(hitPoint) - centre;
        // Within a turn, a brick may sweep over the player and be hit on a side that another brick covers.
        for (int tiles = 1; ; tiles++)
        {
            Vector2? best = null;
            foreach (var side in Sides)
            {
                bool nearer = best == null || Vector2.Dot(side, outward) > Vector2.Dot(best.Value, outward);
                if (nearer && !Fills(centre + side * (tiles * tileSize))) best = side;
            }
            if (best is { } normal) return (centre + normal * (tiles * tileSize), normal);
        }
    }

    protected virtual Color SpritesColor() => rotationInProgress ? gc.yellowColor : gc.wallColor;

    protected override void OnReset()
    {
        rc = this;
        children.Clear();
        rotationInProgress = assembling = false;
        Owner.LocalAngle = icon.Owner.LocalAngle = 0;
        GameController.DoRotorRotation -= DoRotation;
        GameController.DoRotorRotation += DoRotation;
        colorTicker.Restart();
        UpdateColor(SpritesColor());
    }

    protected override void OnUpdate()
    {
        if (colorTicker.Tick()) UpdateColor(SpritesColor());
    }

    protected override void OnFixedUpdate()
    {
        if (!rotationInProgress) return;
        rotationTimestamp += Clock.PhysicsStep;
        rotationInProgress = rotationTimestamp < rotationTime && !Numbers.Near(rotationTimestamp, rotationTime);
        // A tile that was recycled before the pivot may be anywhere in the maze by now.
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].rc != this) children.RemoveAt(i);

        HandGroupTo(Owner);
        Owner.LocalAngle = direction * -90 * (rotationInProgress ? rotationTimestamp / rotationTime : 1);
        HandGroupTo(Owner.Parent);
        StrikeWithSpikes();
        if (!rotationInProgress) FinishTurn();
    }

    protected override void OnRemove(bool addEffect) => GameController.DoRotorRotation -= DoRotation;

    protected override void OnDestroyed() => GameController.DoRotorRotation -= DoRotation;

    /// <summary>Whether the pivot or a solid tile of the group is at a place in the rotor's space.</summary>
    bool Fills(Vector2 place)
    {
        var point = Owner.LocalToWorld.Apply(place);
        foreach (var tile in children)
            if (tile.rc == this && tile.Owner.Layer == Layers.Walls && Covers(tile.Owner)) return true;
        return Covers(Owner);

        bool Covers(SceneObject solid) => Vector2.Distance(solid.Position, point) < tileSize / 2;
    }

    void HandGroupTo(SceneObject? parent)
    {
        foreach (var tile in children) tile.Owner.SetParent(parent);
        if (playerController.onRotor == this) playerTransform.SetParent(parent);
        if (gc.playerPrevState.onRotor == this) gc.playerPrevState.Owner.SetParent(parent);
    }

    void StrikeWithSpikes()
    {
        foreach (var tile in children)
            if (tile.Owner.Tag == Tags.spikes && Vector2.Distance(tile.Owner.Position, playerTransform.Position) < SpikeReach)
                playerController.DamageByObject(tile.Owner, PositionAlign.Player, null);
    }

    void FinishTurn()
    {
        foreach (var tile in children) tile.OnRotated(direction);
        // Clockwise either way: a pivot that turns the other way is mirrored.
        icon.Owner.LocalAngle -= 90;
        Owner.LocalAngle = 0;
    }
}
