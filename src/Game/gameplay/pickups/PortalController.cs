namespace Cinderclimb;

/// <summary>One end of a pair of portals.</summary>
public sealed class PortalController : CoinController
{
    public static new readonly Template Template = new("portal", root =>
    {
        root.Shows("pickups/portal", DrawOrder.Pickups);
        root.Collides(Tags.portal, Layers.Pickups, Hitbox.Tile);
        root.Add(new PortalController { sprites = WorldVocabulary.Art("pickups/portal") });
    });

    PortalController? partner;

    /// <summary>None once the other end has left the maze, also when it has come back as part of another pair.</summary>
    public SceneObject? pairedPortal
    {
        get => partner is { removed: false } && partner.partner == this ? partner.Owner : null;
        set => partner = value?.Get<PortalController>();
    }

    protected override void AplyReward() { }

    protected override void OnReset()
    {
        base.OnReset();
        partner = null;
    }

    protected override void OnFixedUpdate() { }
}
