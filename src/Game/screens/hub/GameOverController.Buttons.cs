/*
 * Handles presses on the hub's buttons and keeps its badges, offers and level labels in step with
 * the player's data. A handler that opens a popup asks the manager for it first and then for an
 * interstitial, which is shown only after the tutorial. UpdateContent fills in everything but the
 * level, and UpdateOffers is run again when a video ends or turns out to be unavailable.
 */
namespace Cinderclimb;

// The buttons, badges and labels around the tabs.
public sealed partial class GameOverController
{
    UiRect btnMissions = null!, btnMissionsBadge = null!, btnShopBadge = null!, btnVideoBadge = null!, btnShareScore = null!;
    UiRect btnRouletteFull = null!, btnRoulette = null!, btnVideo = null!, btnRouletteFullBadge = null!, btnRouletteBadge = null!;
    UiRect btnLeaders = null!;
    TextFieldNew lblLevelValue = null!, lblScoreMultValue = null!, lblMaxLevelValue = null!;
    TextFieldNew lblScoreValue = null!, lblBestValue = null!;
    UiImage imageLevelProgressBar = null!;

    /// <summary>
    /// Worked out anew on each read, so it turns false as soon as the shields reach their maximum,
    /// even with a video ready.
    /// </summary>
    static bool ShieldVideoAvailable => AdvertisingManager.Instance.IsVideoAvailable && dm.pwShieldsCount < dm.pwShieldsCountMax;

    public void BtnSettingsPressed()
    {
        Manager.ShowSettings();
        ShowInterstitial();
    }

    public void BtnRefillEnergyPressed()
    {
        Manager.ShowEnergyRefill();
        ShowInterstitial();
    }

    public void BtnSpinRoulettePressed()
    {
        dm.activeStage = -1;
        Manager.ShowRoulette(0);
        ShowInterstitial();
    }

    public void BtnMissionsPressed()
    {
        // Subscribed before the popup opens, and only if this press ended the missions step, so
        // that closing it leads on to the second stage.
        if (tutorialMask.EndStep(TutorialStage.Missions)) MissionsController.OnClosed += AnimateSecondStage;
        Manager.ShowMissions();
        ShowInterstitial();
    }

    public void BtnHighScoresPressed() => PluginManager.Instance.ShowLeaderboard();

    /// <summary>The game shares no scores, and keeps the button hidden.</summary>
    public void BtnShareScorePressed() { }

    public void BtnVideoPressed()
    {
        // The last shield may have been bought in a popup since the button was put up.
        if (!ShieldVideoAvailable)
        {
            UpdateOffers();
            return;
        }
        // Set before the video plays, so the badge goes even if the player breaks it off.
        dm.videoViewed = true;
        AdvertisingManager.Instance.ShowVideo(AdPlaceFinished);
    }

    void AdPlaceFinished(bool finished)
    {
        // The video can end after the hub has been replaced, when its buttons must no longer be
        // touched.
        if (IsDestroyed) return;
        if (finished)
        {
            Manager.PlayBuySound();
            ShieldReward.LogVideo();
            dm.pwShieldsCount++;
        }
        // Runs for an unfinished video too. If the shield just given was the last allowed, the
        // video button goes and the chest takes the whole row.
        UpdateOffers();
    }

    static void ShowInterstitial()
    {
        if (dm.tutorialComplete) AdvertisingManager.Instance.ShowInterstitial();
    }

    void UpdateLevelProgress(bool withPrevLevel)
    {
        // Level and score must come from the same moment, both previous or both current, or the
        // bar would measure one against the other's range.
        int level = withPrevLevel ? dm.playerPrevLevel : dm.playerLevel;
        lblMaxLevelValue.SetParams(dm.playerMaxLevel);
        ShowLevel(level);
        imageLevelProgressBar.FillAmount = dm.NextLevelProgressOnLevel(level, withPrevLevel ? dm.prevAllScore : dm.allScore);
    }

    void ShowLevel(int level)
    {
        lblLevelValue.text = $"{level}";
        lblScoreMultValue.SetParams(level);
    }

    void UpdateContent()
    {
        btnShareScore.Active = lblNewRecord.Active = false;
        lblScoreTransform.Active = lblScoreValue.Owner.Active = gamePlayed;
        logoTransform.Active = !gamePlayed;
        lblBestValue.text = $"{dm.bestScore}";
        // The count starts from zero here; AfterGame runs UpdateScore when the run scored.
        lblScoreValue.text = "0";
        UpdateOffers();
        UpdateMissionsCount();
    }

    void UpdateOffers()
    {
        UpdateGreenButtons();
        UpdateShopBadge();
    }

    /// <summary>The chest and the shield video stand side by side, or the chest takes the whole row.</summary>
    void UpdateGreenButtons()
    {
        bool offersShield = dm.tutorialComplete && ShieldVideoAvailable;
        btnRoulette.Active = btnVideo.Active = offersShield;
        // Before the tutorial is complete both layouts are hidden, not just the video.
        btnRouletteFull.Active = dm.tutorialComplete && !offersShield;
        if (!dm.tutorialComplete) return;
        UpdateBtnRouletteContent();
        btnVideoBadge.Active = !dm.videoViewed;
    }

    /// <summary>
    /// Depends on which chest button is active, so the buttons must be switched before this is
    /// called.
    /// </summary>
    void UpdateBtnRouletteContent() => ShowCount(btnRouletteFull.Active ? btnRouletteFullBadge : btnRouletteBadge, dm.freeSpins);

    /// <summary>
    /// Masks to unlock show the badge even during the tutorial; the daily video needs all three of
    /// its conditions.
    /// </summary>
    void UpdateShopBadge() =>
        btnShopBadge.Active = dm.masksToUnlock > 0 || dm.tutorialComplete && dm.dailyVideoAvailable && dm.showShopBadge;

    /// <summary>
    /// The slot is not read, since the total is taken afresh.
    /// </summary>
    void UpdateMissionsCount(int slot = -1) => ShowCount(btnMissionsBadge, dm.completedMissionsCount);

    void LblBtnLeadersResized(TextFieldNew label) => btnLeaders.LineUpFace(gap: 1);

    static void ShowCount(UiRect badge, int count)
    {
        // A count of 0 hides the badge, and 3 shows it with "3".
        badge.Active = count > 0;
        badge.Caption().text = $"{count}";
    }
}
