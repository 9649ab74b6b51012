/*
 * Shows the energy count and lays out the row beside it. While enabled it listens to the static
 * OnEnergyChanged, and UpdateContent writes the label only when the count has changed. A resize of
 * either label runs the layout again.
 */
using System.Globalization;

namespace Cinderclimb;

/// <summary>The energy counter. Energy is always full, so it shows the count, "max" and the add button.</summary>
public sealed class BlockEnergyController : Component
{
    const float Gap = 2;

    /// <summary>
    /// The last count shown. No real count is expected to be -1, so the first update gets past the
    /// comparison.
    /// </summary>
    int energyValue = -1;

    public required UiRect blockEnergy { get; init; }
    public required TextFieldNew lblEnergyValue { get; init; }
    public required TextFieldNew lblMax { get; init; }
    public required UiRect blockNextEnergy { get; init; }
    public required UiRect btnAddEnergy { get; init; }

    protected override void OnCreated() => lblEnergyValue.textFieldDidResized = lblMax.textFieldDidResized = TextFieldDidResized;

    protected override void OnEnabled()
    {
        DataManager.OnEnergyChanged += UpdateContent;
        UpdateContent();
    }

    protected override void OnDisabled() => DataManager.OnEnergyChanged -= UpdateContent;

    public void UpdateContent()
    {
        if (DataManager.Instance.energyCount == energyValue) return;
        energyValue = DataManager.Instance.energyCount;
        lblEnergyValue.text = energyValue.ToString(CultureInfo.InvariantCulture);
        blockNextEnergy.Active = false;
        lblMax.Owner.Active = true;
        TextFieldDidResized(lblEnergyValue);
    }

    /// <summary>
    /// Each element is placed from the one to its left, so the order matters. A count ending at 30
    /// puts "max" at 32.
    /// </summary>
    void TextFieldDidResized(TextFieldNew label)
    {
        lblMax.Element.X = RightOf(lblEnergyValue.Element) + Gap;
        btnAddEnergy.X = RightOf(lblMax.Element);
        blockEnergy.Sized(RightOf(btnAddEnergy), blockEnergy.Height);
    }

    static float RightOf(UiRect element) => element.X + element.Width;
}
