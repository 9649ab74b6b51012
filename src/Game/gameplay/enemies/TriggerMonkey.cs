/*
 * Asks the game for its number of monkeys at its own x when sprung, and does nothing if that
 * number is zero or less.
 */
namespace Cinderclimb;

/// <summary>Calls monkeys down around its column.</summary>
public sealed class TriggerMonkey : AmbushTrigger
{
    public static readonly Template Template = TemplateOf<TriggerMonkey>(Tags.triggerMonkey);

    public int monkeysCount { get; set; }

    protected override void Spring()
    {
        if (monkeysCount > 0) gc.AddMonkeys(monkeysCount, Owner.LocalPosition.X);
    }
}
