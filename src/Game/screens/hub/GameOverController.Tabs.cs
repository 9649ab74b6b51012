/*
 * Switches the hub between its three pages. The tab handlers record in the model what should be
 * shown, then call SetActiveContent, which sets OpenTab and makes the pages, the offers and the
 * tab buttons agree with it. dm.arcadeActive is left alone by the shop, so closing the shop can
 * return to the tab that was open before. Entering a tab may also start the map's replay of a
 * newly unlocked stage.
 */
namespace Cinderclimb;

public sealed partial class GameOverController
{
    UiRect screenShop = null!, screenStory = null!, screenArcade = null!;
    UiRect btnShop = null!, btnStory = null!, btnArcade = null!;
    ShopPanelController shopPanel = null!;
    ScrollLevelsController scrollStoryController = null!;

    public HubTab OpenTab { get; private set; }

    public void BtnArcadePressed()
    {
        dm.arcadeActive = true;
        SetActiveContent(HubTab.Arcade);
        ShowInterstitial();
    }

    public void BtnStoryPressed()
    {
        if (tutorialMask.EndStep(TutorialStage.Story)) Manager.touchesEnabled = false;
        dm.arcadeActive = false;
        SetActiveContent(HubTab.Story);
        ShowMissedUnlock();
        ShowInterstitial();
    }

    public void BtnShopPressed()
    {
        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.shop_pressed);
        btnShopBadge.Active = false;
        if (tutorialMask.EndStep(TutorialStage.Shop))
        {
            dm.shopContentIndex = ShopPanelController.PowerupsTab;
            Manager.touchesEnabled = false;
        }
        else dm.shopContentIndex = dm.masksToUnlock > 0 ? ShopPanelController.MasksTab : ShopPanelController.CoinsTab;
        SetActiveContent(HubTab.Shop);
        ShowInterstitial();
    }

    public void BtnShopClosePressed()
    {
        if (OpenTab != HubTab.Shop) return;
        if (dm.arcadeActive) BtnArcadePressed();
        else BtnStoryPressed();
    }

    public void BtnMoreCoinsPressed()
    {
        if (OpenTab == HubTab.Shop)
        {
            shopPanel.BtnCoinsPressed();
            return;
        }
        // A closed shop gets its tab through the model's index, written before the page turns
        // active; an open one is told directly, as above.
        dm.shopContentIndex = ShopPanelController.CoinsTab;
        SetActiveContent(HubTab.Shop);
    }

    /// <summary>While a tab is held, the open one already looks closed.</summary>
    public void BtnMenuDown(HubTab held)
    {
        // Enabling the others gives them the normal, closed look, while the held tab is left as it
        // is. BtnMenuUp then restores the rule that the open tab can't be pressed.
        foreach (var tab in Enum.GetValues<HubTab>())
            if (tab != held) ButtonOf(tab).Get<UiButton>().Interactable = true;
    }

    public void BtnMenuUp()
    {
        foreach (var tab in Enum.GetValues<HubTab>()) ButtonOf(tab).SetPressable(tab != OpenTab);
    }

    void SetActiveContent(HubTab tab)
    {
        OpenTab = tab;
        screenShop.Active = tab == HubTab.Shop;
        screenStory.Active = tab == HubTab.Story;
        screenArcade.Active = tab == HubTab.Arcade;
        blockOffersTransform.Active = tab != HubTab.Shop;
        // Must follow the change of OpenTab, from which it works out the tab to block.
        BtnMenuUp();
        if (dm.tutorialStage == TutorialStage.SecondStage) scrollStoryController.AnimateNewStage(AnimateNewStageCallback);
        UpdateGreenButtons();
    }

    /// <summary>A stage won while the arcade tab was the open one would otherwise stay locked on the map.</summary>
    void ShowMissedUnlock()
    {
        if (!dm.tutorialComplete || !scrollStoryController.AwaitsReplay) return;
        Manager.touchesEnabled = false;
        // AwaitsReplay means that a stage is still to be unlocked, so the callback comes after the
        // animation and touches stay off until then.
        scrollStoryController.AnimateNewStage(_ => Manager.touchesEnabled = true);
    }

    UiRect ButtonOf(HubTab tab) => tab switch { HubTab.Shop => btnShop, HubTab.Story => btnStory, _ => btnArcade };
}
