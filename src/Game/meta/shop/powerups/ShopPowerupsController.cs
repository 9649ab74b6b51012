/*
 * Sells the power-ups and redraws the cards after each sale. A press for coins goes through
 * BuyForCoins and one for a video through AdPlaceFinished; on success both call HandOver, which
 * changes the model, redraws the cards from it and animates the one bought. OnCreated fills the
 * texts that stay fixed and settles whether videos are on offer; OnEnabled refreshes the rest at
 * each showing. During the tutorial's shield step the shield is free, and buying it moves the
 * tutorial on.
 */
using static System.FormattableString;

namespace Cinderclimb;

/// <summary>The shop's page that sells shields and upgrades the timed power-ups, for coins or for a video.</summary>
public sealed partial class ShopPowerupsController : UiComponent
{
    const float HighlightDelay = 0.3f;
    const int MaxLevel = 10;

    /// <summary>One card. The shield has no level bar.</summary>
    sealed record Block(UiRect Card, BlockIcon Icon, TextFieldNew Description, PurchaseButtons Buttons, UiImage? LevelBar);

    readonly Dictionary<Powerup, Block> blocks = [];
    /// <summary>
    /// Settled at creation: false when the model says so or when the page is created during the
    /// shield step, and it then stays off for this page's life.
    /// </summary>
    bool upgradeForAds;

    /// <summary>
    /// Set by AddTo before the page joins the row, so OnCreated can rely on them.
    /// </summary>
    TextFieldNew lblShieldsCount = null!, lblScoreBoosterValue = null!;

    static DataManager dm => DataManager.Instance;
    static bool AtShieldStep => dm.tutorialStage == TutorialStage.BuyShield;

    /// <summary>
    /// Null when the shop isn't under a game-over screen, and the highlights are then skipped.
    /// </summary>
    GameOverController? goController => Owner.FindAbove<GameOverController>();

    protected override void OnCreated()
    {
        blocks[Powerup.Shield].Description.SetParams(dm.pwShieldEffect);
        blocks[Powerup.ScoreBooster].Description.SetParams(dm.powerupScoreAdd);
        lblScoreBoosterValue.text = Invariant($"+{dm.powerupScoreAdd}");
        upgradeForAds = dm.upgradeForAds && !AtShieldStep;
    }

    protected override void OnEnabled()
    {
        // Shields also come from the chest and the hub's video, so the limit may have been reached in the meantime.
        UpdateBlocks();
        UpdateVideoButtons();
        Element.At(0, 0);
        if (AtShieldStep) StartRoutine(HighlightBtnShield());
        else GameStateController.instance.touchesEnabled = true;
    }

    /// <summary>
    /// The price is settled here, before BuyForCoins ends the shield step, so the tutorial's shield
    /// stays free.
    /// </summary>
    public void btnBuyShield() => BuyForCoins(Powerup.Shield, AtShieldStep ? 0 : dm.pwShieldCost);

    public void btnUpgradeCoinsAddict() => BuyForCoins(Powerup.CoinAddict, dm.pwCoinAddictUpgradeCost);
    public void btnUpgradeFreeze() => BuyForCoins(Powerup.Freeze, dm.pwFreezeUpgradeCost);
    public void btnUpgradeMagnet() => BuyForCoins(Powerup.Magnet, dm.pwMagnetUpgradeCost);
    public void btnUpgradeScoreBooster() => BuyForCoins(Powerup.ScoreBooster, dm.pwScoreBoosterUpgradeCost);

    public void BtnUpgradeForVideoPressed(Powerup powerup)
    {
        if (!DoubleClickGuard.Admits()) return;
        if (VideoButton.VideoAvailable) blocks[powerup].Buttons.VideoHalf.Play(finished => AdPlaceFinished(powerup, finished));
        else UpdateVideoButtons();
    }

    void BuyForCoins(Powerup powerup, int price)
    {
        if (!DoubleClickGuard.Admits()) return;

        // Ended before HandOver, so that its redraw already shows the shield's usual offer in
        // place of the free one.
        if (powerup == Powerup.Shield && AtShieldStep) EndShieldStep();
        // On false nothing is handed over, and the coins popup opens.
        if (dm.ChangeCoinsCountBy(-price, true)) HandOver(powerup);
        else GameStateController.instance.ShowCoinsShop(false);
    }

    /// <summary>
    /// The video takes the place of the coins, so none are charged. An unfinished one gives
    /// nothing, but the buttons are refreshed either way.
    /// </summary>
    void AdPlaceFinished(Powerup powerup, bool finished)
    {
        if (finished)
        {
            string item = powerup == Powerup.Shield ? AnalyticsKeys._shield : AnalyticsKeys._upgrade;
            AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.watched_video + item);
            HandOver(powerup);
        }
        UpdateVideoButtons();
    }

    void HandOver(Powerup powerup)
    {
        switch (powerup)
        {
            case Powerup.Shield: BuyShield(); break;
            case Powerup.CoinAddict: UpgradeCoinsAddict(); break;
            case Powerup.Freeze: UpgradeFreeze(); break;
            case Powerup.Magnet: UpgradeMagnet(); break;
            case Powerup.ScoreBooster: UpgradeScoreBooster(); break;
        }
        // Comes after the change, since a new level brings a new price and may be the last.
        UpdateBlocks();
        blocks[powerup].Icon.AnimateBlockIcon();
    }

    static void BuyShield()
    {
        GameStateController.instance.PlayBuySound();
        // Logged just for shields got before the tutorial is complete, whether by coins or by
        // video.
        if (!dm.tutorialComplete) AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.bought_shield);
        ShieldReward.Give(1);
    }

    static void UpgradeCoinsAddict() => Upgrade(() => dm.pwCoinAddictLevel++, AnalyticsKeys.upgraded_addict);
    static void UpgradeFreeze() => Upgrade(() => dm.pwFreezeLevel++, AnalyticsKeys.upgraded_freeze);
    static void UpgradeMagnet() => Upgrade(() => dm.pwMagnetLevel++, AnalyticsKeys.upgraded_magnet);
    static void UpgradeScoreBooster() => Upgrade(() => dm.pwScoreBoosterLevel++, AnalyticsKeys.upgraded_score);

    static void Upgrade(Action raiseLevel, string upgradedEvent)
    {
        SoundController.instance.PlayAudioClip(Assets.Clip("ui/upgrade"), 1, 1);
        raiseLevel();
        AnalyticsManager.Instance.LogBkGameEvent(upgradedEvent);
    }

    void UpdateBlocks()
    {
        UpdateShieldBlock(blocks[Powerup.Shield].Buttons);
        UpdateButtonWithPowerupLevel(blocks[Powerup.CoinAddict], dm.pwCoinAddictLevel, dm.pwCoinAddictUpgradeCost);
        UpdateButtonWithPowerupLevel(blocks[Powerup.Freeze], dm.pwFreezeLevel, dm.pwFreezeUpgradeCost);
        UpdateButtonWithPowerupLevel(blocks[Powerup.Magnet], dm.pwMagnetLevel, dm.pwMagnetUpgradeCost);
        UpdateButtonWithPowerupLevel(blocks[Powerup.ScoreBooster], dm.pwScoreBoosterLevel, dm.pwScoreBoosterUpgradeCost);
    }

    void UpdateShieldBlock(PurchaseButtons buttons)
    {
        lblShieldsCount.text = Invariant($"{ShieldReward.Owned}");
        if (AtShieldStep) buttons.ShowFree();
        else if (ShieldReward.Owned >= dm.pwShieldsCountMax) buttons.ShowMax();
        else buttons.ShowPrice("str.btn.buy.coins", dm.pwShieldCost, upgradeForAds);
    }

    void UpdateButtonWithPowerupLevel(Block block, int level, int upgradeCost)
    {
        // The cast keeps the fraction: level 3 gives 0.3, where whole numbers would give 0.
        block.LevelBar!.FillAmount = (float)level / MaxLevel;
        if (level >= MaxLevel) block.Buttons.ShowMax();
        else block.Buttons.ShowPrice("str.btn.upgrade.coins", upgradeCost, upgradeForAds);
    }

    void UpdateVideoButtons()
    {
        // With no videos on offer the video halves stay hidden and need no refresh.
        if (!upgradeForAds) return;
        foreach (var block in blocks.Values) block.Buttons.VideoHalf.Refresh();
    }

    IEnumerator<Wait> HighlightBtnShield()
    {
        yield return Wait.Seconds(HighlightDelay);
        var (card, button) = (blocks[Powerup.Shield].Card, blocks[Powerup.Shield].Buttons.Single);
        // The distance from card to button is divided by the canvas scale to get canvas units,
        // then taken 6 lower. At scale 2, a button 80 below the card's position gives -40 and then
        // -46.
        var underCaption = (button.Position - card.Position) / Canvas.Scale - new Vector2(0, 6);
        goController?.HighlightBtn(card, highlight: true, directionUp: true, underCaption);
    }

    void EndShieldStep()
    {
        // Once the stage has moved on AtShieldStep is false, so later shields cost their price.
        dm.tutorialStage++;
        GameStateController.instance.touchesEnabled = false;
        goController?.HighlightBtn(blocks[Powerup.Shield].Card, highlight: false);
        goController?.HighlightBtnStory();
    }
}
