/*
 * Builds the language popup, with the heading, close and apply buttons in one block and a
 * two-column grid of languages in the other. The cells are made in the order of Languages, because
 * the controller finds a cell by that index, and they share one radio mark that moves between
 * them.
 */
namespace Cinderclimb;

public sealed partial class LanguageController
{
    const float CellWidth = 62, CellHeight = 18, CellGap = 4, FirstRowY = 53, RadioX = -23;

    PopupPresentation presentation = null!;
    UiRect[] lngButtons = [];
    UiRect radioButton = null!;

    public static readonly Template Template = Template.Ui("Languages", root => root.Add<LanguageController>().Build(root));

    void Build(UiRect root)
    {
        presentation = root.Popup(148, 180);

        var right = presentation.RightBlock();
        right.Heading("str.settings.language");
        right.CloseButton(BtnClosePressed);
        right.Button("str.btn.apply", 2 * CellWidth + CellGap, ButtonStyle.Main, BtnApplyPressed, height: 24).At(0, -68);

        var left = presentation.LeftBlock();
        lngButtons = [.. Languages.Select((language, i) => Cell(left, language, column: i % 2, row: i / 2))];
        radioButton = lngButtons[0].Picture("ui/icons/radio-mark", Palette.Gold).At(RadioX, 0).Element;

        root.WithButtonSounds();
    }

    UiRect Cell(UiRect block, string language, int column, int row)
    {
        var cell = block.Frame("inset", CellWidth, CellHeight).Clickable(() => BtnLanguageDown(language));
        cell.Name = language;
        cell.Picture("ui/icons/radio", Palette.Quiet).At(RadioX, 0);
        cell.Label($"str.language.{language}", maxWidth: 46, align: TextAligment.Left).At(RadioX + 6, 0);
        // Columns 0 and 1 lie at -33 and 33, and each row is 22 lower, so row 4 is at 53 - 88 =
        // -35.
        return cell.At((column - 0.5f) * (CellWidth + CellGap), FirstRowY - row * (CellHeight + CellGap));
    }
}
