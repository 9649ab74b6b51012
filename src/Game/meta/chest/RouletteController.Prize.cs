/*
 * Turns the sector where the wheel stopped into a reward, stores it, shows it and may double it.
 * AnimateSector calls ProcessPrize while the wheel is still in view, which fills rewardType and
 * rewardValue and sets up the prize's elements. SetContentType then decides on the offer to double
 * and calls PreparePrizeView. A watched video credits the reward a second time, and
 * BtnClaimPressed chooses the next view.
 */
namespace Cinderclimb;

// The prize view. A prize is stored the moment the wheel stops; claiming it only moves on.
public sealed partial class RouletteController
{
    RouletteContentType rewardType = RouletteContentType.Undefined;

    /// <summary>A count, a mask's index, or for coins a multiple of the wheel's base amount.</summary>
    int rewardValue;

    public required UiRect imagePrizeIcon { get; init; }
    public required UiRect prizeCoins { get; init; }
    public required UiImage prizeCoinsPile { get; init; }
    public required TextFieldNew lblPrizeCoins { get; init; }
    public required UIMaskController prizePicture { get; init; }
    public required UiRect prizeGift { get; init; }
    public required StarsEffectController starsEffect { get; init; }
    public required UiRect prizeFooter { get; init; }
    public required UiRect buttonTray { get; init; }
    public required UiRect btnClaim { get; init; }

    bool GiftIsWrapped => prizeGift.Active;
    /// <summary>
    /// Coins have their own group; masks, energy and shields share the picture.
    /// </summary>
    UiRect WonItem => rewardType == RouletteContentType.Coins ? prizeCoins : prizePicture.Element;

    /// <summary>
    /// Read when the prize view is set up. Masks are not doubled, and neither is a prize won in a
    /// run of instant starts.
    /// </summary>
    bool CanDouble =>
        rewardType != RouletteContentType.Prize && instantStarts == 0 && dm.tutorialComplete && VideoButton.VideoAvailable;

    public void BtnClaimPressed()
    {
        if (AnnounceCoins()) Manager.PlayBuySound();
        tutorialMask.EndStep(TutorialStage.RouletteClose);
        // The count is read before it is lowered. Starting from 3, claims lead to Spin, Spin and
        // Close, leaving 2, 1 and 0.
        Leave(instantStarts switch { 0 => NextAction.ShowChest, 1 => NextAction.Close, _ => NextAction.Spin });
        if (instantStarts > 0) instantStarts--;
    }

    /// <summary>Coins are stored quietly, so that the counters don't give the prize away. This lets them catch up.</summary>
    bool AnnounceCoins() => rewardType == RouletteContentType.Coins && dm.ChangeCoinsCountBy(0, true);

    void PreparePrizeView()
    {
        Arrange(PrizeLayout);
        // A wrapped gift starts with the short tray even if doubling is on offer; UnwrapGift
        // lengthens it when the button arrives.
        buttonTray.Sized(buttonTray.Width, btnOpenDouble.Owner.Active && !GiftIsWrapped ? LongTray : ShortTray);
        btnOpenDouble.EnableChestBtnWithVideo();
    }

    void ProcessPrize(int prizeIndex)
    {
        var sector = ContentOf(prizeIndex);
        // A sector of type Prize only stands for a gift box. What is drawn from the box replaces
        // it, and may be of another type.
        bool wrapped = sector.type == RouletteContentType.Prize;
        var reward = wrapped ? GiftBox.Draw() : sector;
        (rewardType, rewardValue) = (reward.type, reward.value);
        // Storing comes before any animation, so the reward doesn't depend on the player pressing
        // claim.
        CreditReward();
        ShowReward(rewardValue);

        // UnwrapGift leaves the gift at half size, so scales are reset for the next prize. Then
        // both items are hidden, and WonItem, which depends on the new rewardType, is shown unless
        // it is wrapped.
        prizeCoins.LocalScale = prizePicture.Owner.LocalScale = prizeGift.LocalScale = Vector2.One;
        prizeCoins.Active = prizePicture.Owner.Active = false;
        prizeGift.Active = wrapped;
        WonItem.Active = !wrapped;
    }

    void CreditReward()
    {
        if (rewardType == RouletteContentType.Coins) dm.ChangeCoinsCountBy(rewardValue * dm.rouletteMoneyBaseValue, false);
        else if (rewardType == RouletteContentType.Prize) MaskReward.Give(rewardValue);
        else if (rewardType == RouletteContentType.Energy) dm.energyCount += rewardValue;
        else if (rewardType == RouletteContentType.Shield) ShieldReward.Give(rewardValue);
    }

    void ShowReward(int value)
    {
        // The mask controller and the plain image sit on one element. The controller is off for
        // energy and shields, whose sprite is set directly.
        prizePicture.Enabled = rewardType == RouletteContentType.Prize;
        switch (rewardType)
        {
            case RouletteContentType.Coins:
                int coins = value * dm.rouletteMoneyBaseValue;
                Show(prizeCoinsPile, PileOf(coins));
                lblPrizeCoins.text = CoinText.Leading(coins);
                lblDescription.Show("str.spins.coins", coins);
                break;
            case RouletteContentType.Prize:
                prizePicture.maskIndex = value;
                prizePicture.Element.SizeDelta = prizePicture.Owner.Get<UiImage>().Sprite!.Size * MaskZoom;
                lblDescription.Show(dm.MaskInfo(value)!.nameKey);
                break;
            case RouletteContentType.Energy or RouletteContentType.Shield:
                Show(prizePicture.Owner.Get<UiImage>(), PictureOf(rewardType, value), PrizeZoom);
                string counted = rewardType == RouletteContentType.Energy ? "str.spins.energy" : "str.spins.shields";
                lblDescription.ShowCount(counted, value);
                break;
        }
    }

    void DoubleVideoFinished(bool finished)
    {
        if (finished)
        {
            AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.watched_video + AnalyticsKeys._double);
            DoublePrize();
        }
        // The offer stays only if the video was broken off and another is available. After a
        // doubling it goes, so a prize is doubled once at most.
        if (!finished && VideoButton.VideoAvailable) btnOpenDouble.EnableChestBtnWithVideo();
        else StartRoutine(HideBtnDoubleReward());
    }

    void DoublePrize()
    {
        // The same amount is credited again while rewardValue stays as it was, so only the display
        // needs the factor: 3 shields are given twice and shown as 6.
        CreditReward();
        ShowReward(2 * rewardValue);
        Celebrate();
    }

    void Celebrate()
    {
        UnlockEffect.Play(Element, imagePrizeIcon);
        Play("wheel/prize");
    }
}
