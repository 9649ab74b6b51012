/*
 * Writes the balance into the label when the counter is enabled, on its first frame and whenever
 * OnCoinsChanged is raised while it is enabled. The event is static, so OnDisabled must
 * unsubscribe, or it would keep calling this counter.
 */
using System.Globalization;

namespace Cinderclimb;

/// <summary>The coin counter: shows the balance and fits its plate around the number.</summary>
public sealed class BlockCoinsController : UiComponent
{
    const float WidthBesideLabel = 42;

    public bool alignComponentsAroundLabel = true;

    public required TextFieldNew lblAmount { get; init; }

    protected override void OnCreated() => lblAmount.textFieldDidResized = TextFieldDidResized;

    protected override void OnEnabled()
    {
        DataManager.OnCoinsChanged += UpdateCoins;
        UpdateCoins();
    }

    protected override void OnFirstFrame() => UpdateCoins();

    protected override void OnDisabled() => DataManager.OnCoinsChanged -= UpdateCoins;

    public void UpdateCoins()
    {
        lblAmount.text = DataManager.Instance.coinsCount.ToString(CultureInfo.InvariantCulture);
        if (alignComponentsAroundLabel) TextFieldDidResized(lblAmount);
    }

    /// <summary>
    /// The height is kept; a label 30 wide gives a plate of 72.
    /// </summary>
    void TextFieldDidResized(TextFieldNew label) => Element.Sized(label.Element.Width + WidthBesideLabel, Element.Height);
}
