namespace Cinderclimb;

// The counters are plates that take their width from their labels: give one a pivot on the edge that must stay put.
public static partial class Ui
{
    const float CounterHeight = 14, CounterEnd = 8;

    /// <summary>The player's coins. With an action it shows a plus, and the whole plate is a button.</summary>
    public static UiRect CoinCounter(this UiRect parent, Action? addPressed = null)
    {
        var plate = parent.Plate("coins");
        plate.Picture("ui/icons/coin").Element.Anchor(0, 0.5f).At(CounterEnd, 0);
        plate.Add(new BlockCoinsController { lblAmount = plate.Label(color: Palette.Gold).At(addPressed == null ? 4 : 0, 0) });
        if (addPressed == null) return plate;
        plate.Picture("ui/icons/plus", Palette.Text).Element.Anchor(1, 0.5f).At(-CounterEnd, 0);
        return plate.Clickable(addPressed);
    }

    /// <summary>The coin counter of a popup, at the top right, where it covers the hub's or the run's own.</summary>
    public static UiRect TopCoinCounter(this UiRect parent)
    {
        var beneath = GameStateController.instance.activeScreen?.FindBelow<BlockCoinsController>();
        var counter = parent.CoinCounter().Anchor(1, 1).At(beneath?.Element.X ?? -4, -12);
        counter.Pivot = new Vector2(1, 0.5f);
        return counter;
    }

    /// <summary>The player's energy; the whole plate is its add button.</summary>
    public static UiRect EnergyCounter(this UiRect parent, Action addPressed)
    {
        var plate = parent.Plate("energy");
        plate.Picture("ui/icons/energy").Element.Anchor(0, 0.5f).At(CounterEnd - 1, 0);
        var add = new UiRect("add", plate) { Pivot = new Vector2(0, 0.5f) }.Anchor(0, 0.5f).Sized(CounterHeight, CounterHeight);
        add.Picture("ui/icons/plus", Palette.Text).At(-1, 0);
        plate.Add(new BlockEnergyController
        {
            blockEnergy = plate,
            lblEnergyValue = FromLeft(null, Palette.Text).At(12, 0),
            lblMax = FromLeft("str.max", Palette.Quiet),
            blockNextEnergy = FromLeft("str.energy.next", Palette.Quiet).Element,
            btnAddEnergy = add,
        });
        return plate.Clickable(addPressed);

        TextFieldNew FromLeft(string? key, Color color)
        {
            var label = plate.Label(key, color, align: TextAligment.Left);
            label.Element.Anchor(0, 0.5f);
            return label;
        }
    }

    static UiRect Plate(this UiRect parent, string name)
    {
        var plate = parent.Frame("plate", 0, CounterHeight);
        plate.Name = name;
        return plate;
    }
}
