namespace Cinderclimb;

/// <summary>The measures and the shared parts of the cards that stand in a row on every page of the shop.</summary>
static class ShopCard
{
    public const float Pitch = 97, RowMargin = 6, MiddleX = 49, Height = 124, ButtonWidth = 84, TextWidth = 86;

    const float Width = 92, ButtonY = 13, TitleY = 116, ShowcaseTop = 110;

    /// <summary>Where the cell at a place in the row begins.</summary>
    public static float CellX(int position) => position * Pitch + RowMargin;

    /// <summary>Makes an element a cell, placed by its left edge, and answers the card in it.</summary>
    public static UiRect Card(this UiRect cell)
    {
        cell.Pivot = new Vector2(0, 0.5f);
        return cell.Anchor(0, 0.5f).Sized(Pitch, Height).Frame("inset", Width, Height).Anchor(0, 0.5f).At(MiddleX, 0);
    }

    /// <summary>Puts a part of a card on its middle line, at a height above its bottom.</summary>
    public static UiRect AtHeight(this UiRect part, float y) => part.Anchor(0.5f, 0).At(0, y);

    public static TextFieldNew AtHeight(this TextFieldNew label, float y)
    {
        label.Element.AtHeight(y);
        return label;
    }

    public static TextFieldNew Title(this UiRect card, string? key) => card.Label(key, Palette.Gold, TextWidth).AtHeight(TitleY);

    /// <summary>The lit window under the title that the goods stand in.</summary>
    public static UiRect Showcase(this UiRect card, float height)
    {
        var window = card.Group("showcase").Sized(ButtonWidth, height).AtHeight(ShowcaseTop - height / 2);
        window.Add(new UiImage { Color = Palette.Twilight });
        window.Add<UiClip>();
        window.Picture("ui/prizes/rays", Palette.Dusk);
        return window;
    }

    public static UiRect AtFoot(this UiRect button) => button.AtHeight(ButtonY);

    /// <summary>Draws the lines at both ends of a row, and answers the last, which its page places.</summary>
    public static UiRect RowEnds(this UiRect content)
    {
        Line().X = CellX(0);
        return Line();

        UiRect Line()
        {
            var line = content.Frame("divider-up", 3, Height - 8).Anchor(0, 0.5f);
            line.Pivot = new Vector2(1 / 3f, 0.5f);
            return line;
        }
    }

    /// <summary>Fits a scrolling row around its cells.</summary>
    public static void EndRow(this UiRect content, UiRect closeLine, int cells)
    {
        closeLine.At(CellX(cells), 0);
        content.Sized(CellX(cells) + RowMargin + 2, content.Height);
    }
}
