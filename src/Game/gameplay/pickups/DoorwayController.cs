namespace Cinderclimb;

/// <summary>A cell that leads out of the zone: its exit, or the door to a bonus zone. The player acts on its tag.</summary>
public sealed class DoorwayController : GameSuperObject
{
    public static readonly Template ZoneExit = TemplateOf(Tags.zoneExit, "pickups/zone-exit");
    public static readonly Template BonusDoor = TemplateOf(Tags.bonusDoor, "pickups/bonus-door");

    public required SpriteCycle frames { get; init; }

    protected override void OnReset() => frames.Restart();

    protected override void OnUpdate() => frames.Tick();

    protected override void OnRemove(bool addEffect)
    {
        if (addEffect) Effects.CoinPick.PlayAt(Owner).Sparkling(gc.yellowColor, gc.activeColor);
    }

    static Template TemplateOf(string tag, string art) => new(tag, root =>
    {
        root.Collides(tag, Layers.Pickups, Hitbox.Pickup);
        root.Add(new DoorwayController { frames = root.Cycles(art, DrawOrder.Pickups, 10, Accent.Yellow) });
    });
}
