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
