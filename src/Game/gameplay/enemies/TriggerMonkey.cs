namespace Cinderclimb;

/// <summary>An unseen cell of a stage that calls monkeys, once.</summary>
public sealed class TriggerMonkey : GameSuperObject
{
    public static readonly Template Template = new("triggerMonkey", root =>
    {
        root.Collides(Tags.triggerMonkey, Layers.Pickups, Hitbox.Pickup);
        root.Add<TriggerMonkey>();
    });

    public int monkeysCount { get; set; }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != Tags.player) return;
        if (monkeysCount > 0) gc.AddMonkeys(monkeysCount, Owner.LocalPosition.X);
        RemoveWithEffect(false);
    }
}
