namespace Cinderclimb;

/// <summary>An unseen cell of a stage that lets something loose the first time that the player touches it.</summary>
public abstract class AmbushTrigger : GameSuperObject
{
    protected static Template TemplateOf<T>(string tag) where T : AmbushTrigger, new() => new(tag, root =>
    {
        root.Collides(tag, Layers.Pickups, Hitbox.Pickup);
        root.Add<T>();
    });

    protected abstract void Spring();

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != Tags.player) return;
        Spring();
        RemoveWithEffect(false);
    }
}
