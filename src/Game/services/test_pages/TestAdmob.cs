/*
 * Redraws its rows on each OnGui call, reading the banner's availability afresh, and calls
 * KwAdmobManager when a button is pressed.
 */
namespace Cinderclimb;

/// <summary>The test page of <see cref="KwAdmobManager"/>.</summary>
public sealed class TestAdmob : NetworkTestPage
{
    /// <summary>
    /// Remembers what this page last asked for, not whether a banner is on screen.
    /// </summary>
    bool bannerButtonShow;

    protected override void OnGui()
    {
        Row(0.29f, $"KEY = {KwAdmobSettings.AppKey}");
        Row(0.37f, $"UNIT = {KwAdmobSettings.UnitID}");
        if (InitializeRow(0.45f)) KwAdmobManager.Initialize();
        StateRow(0.53f, "Banner Load", KwAdmobManager.IsBannerAvailable);
        if (!Row(0.61f, bannerButtonShow ? "Hide Banner" : "Show Banner")) return;
        bannerButtonShow = !bannerButtonShow;
        if (bannerButtonShow) KwAdmobManager.ShowBanner();
        else KwAdmobManager.HideBanner();
    }
}
