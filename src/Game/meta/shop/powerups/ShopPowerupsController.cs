using static System.FormattableString;

namespace Cinderclimb;

/// <summary>The shop's page that sells shields and upgrades the timed power-ups, for coins or for a video.</summary>
public sealed partial class ShopPowerupsController : UiComponent
{
    const float HighlightDelay = 0.3f;

    /// <summary>Seconds within which a second press is the other half of a double click, not a second purchase.</summary>
    const float RepeatGuard = 0.35f;

    /// <summary>One card. The shield has no level bar.</summary>
    sealed record Block(UiRect Card, BlockIcon Icon, TextFieldNew Description, PurchaseButtons Buttons, UiImage? LevelBar);

    readonly Dictionary<Powerup, Block> blocks = [];
    bool upgradeForAds;
    double nextPurchaseTime;

    TextFieldNew lblShieldsCount = null!, lblScoreBoosterValue = null!;

    static DataManager dm => DataManager.Instance;
    static int ShieldsShown => dm.pwShieldsCount + dm.tutorShields;
    static bool AtShieldStep => dm.tutorialStage == TutorialStage.BuyShield;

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

    public void btnBuyShield() => BuyForCoins(Powerup.Shield, AtShieldStep ? 0 : dm.pwShieldCost);

    public void btnUpgrade(Powerup powerup) => BuyForCoins(powerup, PowerupUpgrade.Of(powerup).Cost());

    public void BtnUpgradeForVideoPressed(Powerup powerup)
    {
        if (VideoButton.VideoAvailable) blocks[powerup].Buttons.VideoHalf.Play(finished => AdPlaceFinished(powerup, finished));
        else UpdateVideoButtons();
    }

    void BuyForCoins(Powerup powerup, int price)
    {
        if (Clock.UnscaledTime < nextPurchaseTime) return;
        nextPurchaseTime = Clock.UnscaledTime + RepeatGuard;

        if (powerup == Powerup.Shield && AtShieldStep) EndShieldStep();
        if (dm.ChangeCoinsCountBy(-price, true)) HandOver(powerup);
        else GameStateController.instance.ShowCoinsShop(false);
    }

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
        if (powerup == Powerup.Shield) BuyShield();
        else Upgrade(PowerupUpgrade.Of(powerup));
        UpdateBlocks();
        blocks[powerup].Icon.AnimateBlockIcon();
    }

    static void BuyShield()
    {
        GameStateController.instance.PlayBuySound();
        if (!dm.tutorialComplete) AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.bought_shield);
        ShieldReward.Give(1);
    }

    static void Upgrade(PowerupUpgrade upgrade)
    {
        SoundController.instance.PlayAudioClip(Assets.Clip("ui/upgrade"), 1, 1);
        upgrade.SetLevel(upgrade.Level() + 1);
        AnalyticsManager.Instance.LogBkGameEvent(upgrade.UpgradedEvent);
    }

    void UpdateBlocks()
    {
        foreach (var (powerup, block) in blocks)
        {
            if (powerup == Powerup.Shield) UpdateShieldBlock(block.Buttons);
            else UpdateButtonWithPowerupLevel(block, PowerupUpgrade.Of(powerup));
        }
    }

    void UpdateShieldBlock(PurchaseButtons buttons)
    {
        lblShieldsCount.text = Invariant($"{ShieldsShown}");
        if (AtShieldStep) buttons.ShowFree();
        else if (ShieldsShown >= dm.pwShieldsCountMax) buttons.ShowMax();
        else buttons.ShowPrice("str.btn.buy.coins", dm.pwShieldCost, upgradeForAds);
    }

    void UpdateButtonWithPowerupLevel(Block block, PowerupUpgrade upgrade)
    {
        block.LevelBar!.FillAmount = (float)upgrade.Level() / PowerupUpgrade.MaxLevel;
        if (upgrade.Level() >= PowerupUpgrade.MaxLevel) block.Buttons.ShowMax();
        else block.Buttons.ShowPrice("str.btn.upgrade.coins", upgrade.Cost(), upgradeForAds);
    }

    void UpdateVideoButtons()
    {
        if (!upgradeForAds) return;
        foreach (var block in blocks.Values) block.Buttons.VideoHalf.Refresh();
    }

    IEnumerator<Wait> HighlightBtnShield()
    {
        yield return Wait.Seconds(HighlightDelay);
        var (card, button) = (blocks[Powerup.Shield].Card, blocks[Powerup.Shield].Buttons.Single);
        var underCaption = (button.Position - card.Position) / Canvas.Scale - new Vector2(0, 6);
        goController?.HighlightBtn(card, highlight: true, directionUp: true, underCaption);
    }

    void EndShieldStep()
    {
        dm.tutorialStage++;
        GameStateController.instance.touchesEnabled = false;
        goController?.HighlightBtn(blocks[Powerup.Shield].Card, highlight: false);
        goController?.HighlightBtnStory();
    }
}
