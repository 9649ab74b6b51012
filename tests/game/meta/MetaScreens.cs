namespace Cinderclimb.Tests;

/// <summary>What a player can read on the screen, and what the game has stored and logged.</summary>
static class MetaScreens
{
    public static DataManager Model => DataManager.Instance;

    /// <summary>The texts on show below an element, each on one line, with "@" for the coin sign.</summary>
    public static List<string> Texts(this SceneObject holder) =>
    [
        .. from part in holder.Subtree()
        where part.ActiveInHierarchy
        let label = part.Find<TextFieldNew>()
        where label != null
        select label.text.Replace('\n', ' ').Replace(TextFieldNew.CoinWord, "@", StringComparison.Ordinal),
    ];

    public static string Text(this SceneObject holder) => string.Join(' ', holder.Texts());

    public static bool IsPressable(this UiRect button) => Simulator.PressableButtons().Contains(button.Get<UiButton>());

    /// <summary>The number that all coin counters on the screen agree on.</summary>
    public static int CoinCounter =>
        Scenes.FindAll<BlockCoinsController>().Select(counter => counter.Owner.Text().ToInt()).Distinct().Single();

    /// <summary>Two clicks on the same spot, as quick as a double click.</summary>
    public static Simulator TapTwice(this Simulator game, UiRect button, int framesApart = 9)
    {
        var spot = Simulator.PixelOf(button);
        return game.Tap(spot).Step(framesApart).Tap(spot);
    }

    public static Simulator Logging(this Simulator game)
    {
        EngineAnalytics.Enabled = true;
        return game;
    }
}
