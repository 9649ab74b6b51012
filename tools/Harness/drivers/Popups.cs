namespace Cinderclimb.Harness;

/// <summary>Waits for popups, and reads them as a player would.</summary>
public static class Popups
{
    public static bool IsUp<T>() where T : Component => Scenes.FindFirst<T>() != null;

    /// <summary>Steps until a popup of that kind is up and takes input.</summary>
    public static Simulator UntilOpen<T>(this Simulator game) where T : Component =>
        game.Until(() => IsUp<T>() && GameStateController.instance.touchesEnabled, what: $"{typeof(T).Name} is open");

    public static Simulator UntilClosed<T>(this Simulator game) where T : Component =>
        game.Until(() => !IsUp<T>(), what: $"{typeof(T).Name} is closed");

    /// <summary>The texts that the popup of that kind shows.</summary>
    public static List<string> Texts<T>() where T : Component => [.. Within<T, TextFieldNew>().Select(label => label.text)];

    /// <summary>The names of the sprites that the popup of that kind shows.</summary>
    public static List<string> Pictures<T>() where T : Component =>
        [.. Within<T, UiImage>().Select(image => image.Sprite?.Name).OfType<string>()];

    /// <summary>The names of the buttons that can be pressed now.</summary>
    public static List<string> Buttons() => [.. Simulator.PressableButtons().Select(button => button.Owner.Name)];

    static IEnumerable<TPart> Within<TPopup, TPart>() where TPopup : Component where TPart : Component
    {
        var popup = Scenes.FindFirst<TPopup>() ?? throw new SimulationException($"{typeof(TPopup).Name} is not up");
        return Scenes.FindAll<TPart>().Where(part => part.Owner.IsWithin(popup.Owner));
    }
}
