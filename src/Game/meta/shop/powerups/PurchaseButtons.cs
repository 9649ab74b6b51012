/*
 * Builds both forms of the foot once and switches between them. ShowFree, ShowMax and ShowPrice go
 * through ShowSingle, which fills the wide button and brings it up; ShowPrice may then swap in the
 * pair. The coins half runs the same action as the wide button, while the video half has its own.
 */
namespace Cinderclimb;

/// <summary>The foot of a power-up's card: one wide button for coins, or a pair that offers coins and a video.</summary>
public sealed class PurchaseButtons
{
    const float CoinsHalfWidth = 36, HalfGap = 2, VideoHalfWidth = ShopCard.ButtonWidth - CoinsHalfWidth - HalfGap;

    /// <summary>The halves are narrow, so their captions may come closer to the frame than others.</summary>
    const float BorrowedMargin = 3;

    readonly UiRect coinsHalf;

    public PurchaseButtons(UiRect card, Action coinsPressed, Action videoPressed)
    {
        var holder = card.Group("buttons").AtFoot();
        Single = holder.Button(null, ShopCard.ButtonWidth, ButtonStyle.Main, coinsPressed);
        // Each half is shifted by half of the other's width and the gap, so the pair is as wide as
        // Single: were the video half 50, coins would span -44 to -8 and video -6 to 44.
        coinsHalf = holder.Button(null, CoinsHalfWidth, ButtonStyle.Main, coinsPressed).At(-(VideoHalfWidth + HalfGap) / 2, 0);
        VideoHalf = holder.VideoButton("str.adUpgrade", VideoHalfWidth, videoPressed, icon: "video-small")
            .At((CoinsHalfWidth + HalfGap) / 2, 0);
        foreach (var half in (UiRect[])[coinsHalf, VideoHalf.Element]) half.Caption().maxWidth += BorrowedMargin;
        foreach (var button in (UiRect[])[Single, coinsHalf]) button.Sized(button.Width, VideoHalf.Element.Height);
    }

    public UiRect Single { get; }
    public VideoButton VideoHalf { get; }

    public void ShowFree() => ShowSingle("str.free", pressable: true);
    public void ShowMax() => ShowSingle("str.btn.upgrade.max", pressable: false);

    public void ShowPrice(string key, int price, bool split)
    {
        ShowSingle(key, pressable: true, price);
        coinsHalf.Caption().text = CoinText.Leading(price);
        // Must come last, as ShowSingle has just hidden the pair.
        Split(split);
    }

    void ShowSingle(string key, bool pressable, params object[] args)
    {
        Single.Caption().Show(key, args);
        Single.SetPressable(pressable);
        Split(false);
    }

    void Split(bool split) => (Single.Active, coinsHalf.Active, VideoHalf.Owner.Active) = (!split, split, split);
}
