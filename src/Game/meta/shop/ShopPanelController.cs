namespace Cinderclimb;

/// <summary>The shop's tab switcher. Each time it is shown it opens the tab that its opener left in the model.</summary>
public sealed partial class ShopPanelController : UiComponent
{
    public const int MasksTab = 0, PowerupsTab = 1, CoinsTab = 2;

    /// <summary>A tab's button, the line under it while it is shut, its page, and the event logged when it opens.</summary>
    sealed record Tab(UiRect Button, UiRect Line, UiRect Scroll, string OpenedEvent);

    readonly List<Tab> tabs = [];

    protected override void OnEnabled() => ActivateTab(DataManager.Instance.shopContentIndex);

    public void BtnMasksPressed() => ActivateTab(MasksTab);
    public void BtnPowerupsPressed() => ActivateTab(PowerupsTab);
    public void BtnCoinsPressed() => ActivateTab(CoinsTab);

    public void ActivateTab(int tabIndex)
    {
        for (int i = 0; i < tabs.Count; i++)
        {
            var (tab, open) = (tabs[i], i == tabIndex);
            if (open) AnalyticsManager.Instance.LogBkGameEvent(tab.OpenedEvent);
            tab.Line.Active = !open;
            tab.Scroll.Active = open;
            tab.Button.SetPressable(!open);
        }
    }
}
