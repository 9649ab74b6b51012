namespace Cinderclimb;

/// <summary>Lets a snake loose on one line.</summary>
public sealed class TriggerSnake : AmbushTrigger
{
    public static readonly Template Template = TemplateOf<TriggerSnake>(Tags.triggerSnake);

    public SnakeLine snakeLine { get; set; }

    protected override void Spring() => gc.AddSnakes([snakeLine]);
}
