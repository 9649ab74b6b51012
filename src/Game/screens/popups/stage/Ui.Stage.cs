namespace Cinderclimb;

// What the popups before and after a stage have in common.
public static partial class Ui
{
    /// <summary>A ribbon with the stage's number, which is the label's parameter.</summary>
    public static TextFieldNew StageHeading(this UiRect block) => block.Heading("str.stageValue");

    /// <summary>The three empty places of a stage's stars, in an arch.</summary>
    public static UiImage[] StarPlaces(this UiRect parent, float y) =>
        [.. new[] { -1, 0, 1 }.Select(side => parent.Picture("ui/prizes/star-empty").At(side * 32, side == 0 ? y + 5 : y))];

    /// <summary>The picture of a kind of dots prize, at its own size.</summary>
    public static UiImage DotsPrizePicture(this UiRect parent, int prizeIndex) =>
        parent.Picture(prizeIndex == StageResultsController.CoinsPrize ? "ui/prizes/coins-1" : "ui/prizes/shields-1");
}
