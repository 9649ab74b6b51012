namespace Cinderclimb;

/// <summary>An unseen cell of a stage that lets a snake loose, once.</summary>
public sealed class TriggerSnake : GameSuperObject
{
    public static readonly Template Template = new("triggerSnake", root =>
    {
        root.Collides(Tags.triggerSnake, Layers.Pickups, Hitbox.Pickup);
        root.Add<TriggerSnake>();
    });

    public SnakeLine snakeLine { get; set; }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != Tags.player) return;
        gc.AddSnakes([snakeLine]);
        RemoveWithEffect(false);
    }
}
