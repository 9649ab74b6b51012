/*
 * Opens popups and the loading overlay over the canvas, and tracks which popups are up. The usual
 * opener goes through Show, which locks input and hands on to InstantiatePopup; that builds the
 * popup and notes it in a free slot. AnyPopupOpen reads the slots, and OnFrame uses it to decide
 * whether the back key belongs to a popup or to the screen. The overlay is held apart from the
 * slots and sets the input lock itself.
 */
namespace Cinderclimb;

// An opener locks input; the popup unlocks it when it has opened, and destroys itself when it has closed.
public sealed partial class GameStateController
{
    /// <summary>A slot whose popup is destroyed is free. A fifth popup works, but is not tracked.</summary>
    readonly UiRect?[] popups = new UiRect?[4];

    /// <summary>
    /// Not in the slots, so it does not count for AnyPopupOpen; the back key is ignored under it
    /// because input is locked.
    /// </summary>
    UiRect? loadingOverlay;

    public required Template settingsPopupTemplate { get; init; }
    public required Template sharingPopupTemplate { get; init; }
    public required Template shopPopupTemplate { get; init; }
    public required Template coisShopPopupTemplate { get; init; }
    public required Template roulettePopupTemplate { get; init; }
    public required Template creditsPopupTemplate { get; init; }
    public required Template pausePopupTemplate { get; init; }
    public required Template saveGamePopupTemplate { get; init; }
    public required Template energyRefillTemplate { get; init; }
    public required Template stageInfoTemplate { get; init; }
    public required Template stageResultsTemplate { get; init; }
    public required Template stageDefeatSubTemplate { get; init; }
    public required Template newLevelPopupTemplate { get; init; }
    public required Template rateUsPopupTemplate { get; init; }
    public required Template askNotificationsPopupTemplate { get; init; }
    public required Template loadingOverlayTemplate { get; init; }
    public required Template confirmExitTemplate { get; init; }
    public required Template missionsPopupTemplate { get; init; }
    public required Template languagesPopupTemplate { get; init; }
    public required Template dailyRewardTemplate { get; init; }
    public required Template promofetchPopupTemplate { get; init; }

    public bool AnyPopupOpen => Array.Exists(popups, static popup => popup.IsAlive());

    /// <summary>
    /// Does not lock input itself, so a caller that needs the lock must hold it already or come
    /// through Show. Slots are reused, not ordered: if the popup in slot 0 is gone while slot 1 is
    /// alive, the next goes into slot 0. With all four alive the index is -1 and nothing is stored.
    /// </summary>
    public UiRect InstantiatePopup(Template template)
    {
        var popup = InstantiateOverCanvas(template);
        int slot = Array.FindIndex(popups, static tracked => !tracked.IsAlive());
        if (slot >= 0) popups[slot] = popup;
        return popup;
    }

    public void ShowStageInfo() => Show(stageInfoTemplate);
    public void ShowEnergyRefill() => Show(energyRefillTemplate);
    public void ShowDailyReward() => Show(dailyRewardTemplate);
    public void ShowSettings() => Show(settingsPopupTemplate);
    public void ShowMissions() => Show(missionsPopupTemplate);
    public void ShowLanguages() => Show(languagesPopupTemplate);
    public void ShowPause() => Show(pausePopupTemplate);
    public void ShowConfirmExit() => Show(confirmExitTemplate);
    public void ShowSaveGame() => Show(saveGamePopupTemplate);
    public void ShowStageResults() => Show(stageResultsTemplate);
    public void ShowShop() => Show(shopPopupTemplate);
    public void ShowSharing() => Show(sharingPopupTemplate);
    public void ShowCredits() => Show(creditsPopupTemplate);
    public void ShowRateUs() => Show(rateUsPopupTemplate);

    /// <summary>Marks the moment to ask about reminders. It opens nothing, since the game has none to send.</summary>
    public void ShowAskNotif() { }

    public void ShowStageDefeat()
    {
        Show(stageDefeatSubTemplate);
        if (DataManager.Instance.tutorialComplete) AdvertisingManager.Instance.ShowInterstitial();
    }

    public void ShowNewLevel()
    {
        // Holds the hub's score count until ResumeGameOver lets it go on; away from the hub this
        // does nothing.
        Hub?.updateScorePaused = true;
        Show(newLevelPopupTemplate);
    }

    public void ShowRoulette(int instantStarts)
    {
        // The number is set once the popup is built, so code that runs during the building cannot
        // see it yet.
        Show(roulettePopupTemplate).Get<RouletteController>().instantStarts = instantStarts;
    }

    public void ShowPromofetchPopup(Action<bool>? callback)
    {
        Show(promofetchPopupTemplate).Get<PromofetchPopupController>().callbackClose = callback;
    }

    /// <summary>Shows coins where the player already is, if that can be done and a popup is not forced.</summary>
    public void ShowCoinsShop(bool forceCoinsPopup)
    {
        // A hub on screen takes the request first. Otherwise only the canvas's last child is
        // searched for a shop panel, and an empty canvas or a child without one falls through to
        // the popup.
        if (!forceCoinsPopup && Hub is { } hub) hub.BtnMoreCoinsPressed();
        else if (!forceCoinsPopup && mainCanvas.Children is [.., var top] && top.Find<ShopPanelController>() is { } shop)
            shop.BtnCoinsPressed();
        else InstantiatePopup(coisShopPopupTemplate);
    }

    public void ShowLoadingOverlay(bool show)
    {
        // A repeated call must not touch the lock: hiding an overlay that is not up would
        // otherwise unlock input that a popup has just locked.
        if (show == loadingOverlay.IsAlive()) return;
        touchesEnabled = !show;
        loadingOverlay?.Destroy();
        loadingOverlay = show ? InstantiateOverCanvas(loadingOverlayTemplate) : null;
    }

    UiRect Show(Template template)
    {
        // Writing the lock also clears a timed one, which could otherwise run out and unlock input
        // while the popup is still opening.
        touchesEnabled = false;
        return InstantiatePopup(template);
    }
}
