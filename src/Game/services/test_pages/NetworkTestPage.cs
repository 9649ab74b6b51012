namespace Cinderclimb;

/// <summary>A developer's page for one network: a column of buttons that show its keys and state, and call its manager.</summary>
public abstract class NetworkTestPage : Component
{
    // Fractions of the screen.
    const float Left = 0.1f, Width = 0.8f, Height = 0.06f, FontHeight = 0.035f;

    public static int FontSize => (int)(Screen.Height * FontHeight);

    /// <summary>Draws a row whose top edge is a fraction of the screen's height, and answers whether it was pressed.</summary>
    protected static bool Row(float top, string text) => Gui.Button(
        new Rect(Screen.Width * Left, Screen.Height * top, Screen.Width * Width, Screen.Height * Height), text, FontSize);

    protected static void StateRow(float top, string name, bool state) => Row(top, $"{name} == {(state ? "TRUE" : "FALSE")}");

    protected static bool InitializeRow(float top) => Row(top, "Initialize ");

    protected static bool SendEventRow(float top) => Row(top, "Send Event = TEST");
}
