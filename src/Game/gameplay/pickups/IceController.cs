namespace Cinderclimb;

/// <summary>A block of ice, which a dash breaks. It may hold a coin.</summary>
public class IceController : DotController
{
    public static new readonly Template Template = new("ice", root =>
    {
        root.Shows("pickups/ice", DrawOrder.Pickups);
        root.Collides(Tags.ice, Layers.Walls, Hitbox.Tile);
        root.Add(new IceController { removalEffect = Effects.IceDestroy });
    });

    public int addCoinsValue { get; set; }

    protected override int additionalScoreValue => 1;
    protected override int coinsValue => addCoinsValue;

    protected override void OnFixedUpdate() { }
}
