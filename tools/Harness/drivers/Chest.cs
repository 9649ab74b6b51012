namespace Cinderclimb.Harness;

/// <summary>Drives the chest popup.</summary>
public static class Chest
{
    public static RouletteController Popup =>
        Scenes.FindFirst<RouletteController>() ?? throw new SimulationException("No chest is open");

    /// <summary>From the idle hub to the chest view, ready for a press.</summary>
    public static Simulator ShowChest(this Simulator game) => game.Press("str.chest").UntilUnlocked();

    /// <summary>Presses the button that opens the chest, or in the prize view doubles the prize.</summary>
    public static Simulator PressOpenDouble(this Simulator game) => game.Press(Popup.btnOpenDouble.Owner.Name);

    /// <summary>Waits until the winning sector lights up.</summary>
    public static Simulator UntilWheelStops(this Simulator game) =>
        game.Until(() => Popup.wheelSectors.Any(light => light.ActiveInHierarchy));

    /// <summary>Waits until the prize can be claimed.</summary>
    public static Simulator UntilPrize(this Simulator game) => game.UntilWheelStops().UntilUnlocked();

    public static Simulator UntilUnlocked(this Simulator game) => game.Until(() => GameStateController.instance.touchesEnabled);

    /// <summary>Tuning for a wheel with the same entry, such as "3:1" for a shield, in every sector.</summary>
    public static Dictionary<string, object> WheelOf(string entry) =>
        new() { [RSettings.RouletteContent] = string.Join(' ', Enumerable.Repeat(entry, 8)) };

    /// <summary>Tuning for a wheel of gift boxes that hold only what the named chance is for.</summary>
    public static Dictionary<string, object> BoxesOf(string chance) => new(WheelOf("1:1"))
    {
        [RSettings.RouletteBoxChanceMask] = 0,
        [RSettings.RouletteBoxChanceMoney] = 0,
        [RSettings.RouletteBoxChanceShields] = 0,
        [chance] = 1,
    };
}
