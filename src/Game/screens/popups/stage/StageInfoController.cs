/*
 * Drives the popup before a story stage, where a shield can be had for a video or for coins.
 * UpdateBtnBuySield chooses the offer and records it in videoAvailable, and BtnBuyShieldPressed
 * acts on that record, so that the player pays only what the button showed. Coins and a finished
 * video both end in IncrementShields, which renews the offer. Playing and leaving share one
 * closing routine.
 */
namespace Cinderclimb;

/// <summary>The popup before a story stage: its stars, its dots prize, a shield to buy, and play.</summary>
public sealed partial class StageInfoController : Component
{
    const float PrizeRowHeight = 32;

    enum CloseAction { Leave, Play }

    /// <summary>
    /// The offer last drawn on the button, which may differ from what VideoButton answers now.
    /// </summary>
    bool videoAvailable;

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    protected override void OnFirstFrame()
    {
        foreach (var star in stars.Take(dm.StageStars(dm.activeStage))) star.Sprite = Assets.Sprite("ui/prizes/star");
        lblStage.SetParams(dm.activeStage + 1);
        lblBonusSpinDescription.textKey = $"str.bonusDescription.{dm.prizeIndex}";
        lblShieldDescription.SetParams(dm.pwShieldEffect);
        UpdateBtnBuySield();

        presentation.Park();
        if (dm.StageSpinGained(dm.activeStage)) LeaveOutPrizeRow();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) BtnClosePressed();
    }

    public void BtnPlayPressed() => StartRoutine(HideContentAndClose(CloseAction.Play));
    public void BtnClosePressed() => StartRoutine(HideContentAndClose(CloseAction.Leave));

    public void BtnBuyShieldPressed()
    {
        // Also when the first click only found the video gone: the second must not pay a price that was never seen.
        if (!DoubleClickGuard.Admits()) return;
        // A button showing the price takes coins even if a video has turned up since. A button
        // showing a video plays it, or, if it has gone, only changes to the price and charges
        // nothing.
        if (!videoAvailable) BuyShieldForCoins();
        else if (VideoButton.VideoAvailable) btnBuyShield.Play(AdPlaceFinished);
        else UpdateBtnBuySield();
    }

    void BuyShieldForCoins()
    {
        if (!dm.ChangeCoinsCountBy(-dm.pwShieldCost, true))
        {
            Manager.ShowCoinsShop(forceCoinsPopup: true);
            return;
        }
        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.bought_shield);
        IncrementShields();
    }

    void AdPlaceFinished(bool finished)
    {
        if (finished)
        {
            ShieldReward.LogVideo();
            IncrementShields();
        }
        else UpdateBtnBuySield();
    }

    void IncrementShields()
    {
        Manager.PlayBuySound();
        dm.pwShieldsCount++;
        UpdateBtnBuySield();
    }

    void UpdateBtnBuySield()
    {
        lblShieldsCount.text = $"{ShieldReward.Owned}";
        // At the maximum the button is disabled and videoAvailable keeps its old value, as no
        // offer is made.
        if (ShieldReward.Owned >= dm.pwShieldsCountMax)
        {
            btnBuyShield.DisableChestBtnWithCaptionKey("str.btn.upgrade.max");
            return;
        }

        // The video look is put back first, also after a coin offer; without a video the lines
        // below replace its icon and caption.
        btnBuyShield.EnableChestBtnWithVideo();
        videoAvailable = VideoButton.VideoAvailable;
        if (videoAvailable) return;
        btnBuyShield.IconShown = false;
        lblBtnBuyShield.textKey = "str.btn.buy.coins";
        lblBtnBuyShield.SetParams(dm.pwShieldCost);
    }

    void LeaveOutPrizeRow()
    {
        // Taking 32 off the height moves each edge in by 16, so the upper part goes down by 16 and
        // the lower part up by 16, which closes the gap.
        presentation.bgSize -= new Size(0, PrizeRowHeight);
        prizeRow.Active = false;
        abovePrize.Y -= PrizeRowHeight / 2;
        belowPrize.Y += PrizeRowHeight / 2;
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose(CloseAction closeAction)
    {
        yield return presentation.Close(stopPausedSounds: true);
        if (closeAction == CloseAction.Play) Manager.PlayStoryGame();
        else Manager.gameState = GameState.GameOver;
    }
}
