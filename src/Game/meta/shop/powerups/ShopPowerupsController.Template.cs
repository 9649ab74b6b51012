/*
 * Builds the power-ups page: one card for each of five power-ups, kept by power-up in blocks,
 * where the controller finds them later. AddBlock makes the shared parts; AddTo then adds what a
 * single card has, the shield's count and the score booster's value. The coins action comes from
 * the caller, while the video action is a closure over the power-up.
 */
using static System.FormattableString;

namespace Cinderclimb;

public sealed partial class ShopPowerupsController
{
    const float ShowcaseHeight = 46, DescriptionY = 50, LevelY = 31;

    public static void AddTo(ScrollView page)
    {
        var tab = new ShopPowerupsController();
        var row = page.Content;
        tab.AddBlock(row, Powerup.Shield, "shield", tab.btnBuyShield);
        tab.AddBlock(row, Powerup.CoinAddict, "coin-addict", tab.btnUpgradeCoinsAddict);
        tab.AddBlock(row, Powerup.Freeze, "freeze", tab.btnUpgradeFreeze);
        tab.AddBlock(row, Powerup.Magnet, "magnet", tab.btnUpgradeMagnet);
        tab.AddBlock(row, Powerup.ScoreBooster, "score-booster", tab.btnUpgradeScoreBooster);
        row.EndRow(row.RowEnds(), tab.blocks.Count);

        var owned = tab.blocks[Powerup.Shield].Card.Row().AtHeight(LevelY);
        owned.Picture("ui/icons/shield");
        owned.Label(color: Palette.Glacier).text = "×";
        tab.lblShieldsCount = owned.Label(color: Palette.Glacier);
        tab.lblScoreBoosterValue = ((UiRect)tab.blocks[Powerup.ScoreBooster].Icon.Owner.Parent!).Label().At(28, -12);
        // Added last, because OnCreated and OnEnabled use the blocks and both labels.
        row.Add(tab);
    }

    void AddBlock(UiRect row, Powerup powerup, string art, Action coinsPressed)
    {
        // Count doesn't yet include this card, so it gives the card's place: 0 for the shield, 4
        // for the score booster.
        var card = row.Group(art).At(ShopCard.CellX(blocks.Count), 0).Card();
        card.Title(Invariant($"str.powerup.{(int)powerup}"));
        blocks[powerup] = new Block(
            card,
            BlockIcon.AddTo(card.Showcase(ShowcaseHeight), $"ui/shop/{art}"),
            card.Label(Invariant($"str.powerup.description.{(int)powerup}"), maxWidth: ShopCard.TextWidth).AtHeight(DescriptionY),
            new PurchaseButtons(card, coinsPressed, () => BtnUpgradeForVideoPressed(powerup)),
            powerup == Powerup.Shield ? null : LevelBar(card));
    }

    static UiImage LevelBar(UiRect card)
    {
        var empty = card.Picture("ui/shop/level-pips", Palette.Dusk).Element.AtHeight(LevelY);
        var filled = empty.Picture("ui/shop/level-pips", Palette.Gold);
        // The gold pips lie over the dusk ones, and FillAmount shows them up to the level.
        filled.Mode = UiImage.Modes.FilledFromLeft;
        return filled;
    }
}
