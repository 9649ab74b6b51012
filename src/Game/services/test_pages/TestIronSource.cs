/*
 * Shows the key, the version and what is available, asking KwIronSourceManager anew on each OnGui
 * call. The two show buttons call the manager whatever the availability rows say, which lets a
 * tester try both cases.
 */
namespace Cinderclimb;

/// <summary>The test page of <see cref="KwIronSourceManager"/>.</summary>
public sealed class TestIronSource : NetworkTestPage
{
    protected override void OnGui()
    {
        Row(0.05f, $"KEY = {KwIronSourceSettings.AppKey}");
        if (InitializeRow(0.13f)) KwIronSourceManager.Initialize();
        StateRow(0.21f, "Interstitial Avalaible", KwIronSourceManager.IsInterstitialAvailable);
        if (Row(0.29f, "Show Interstitial")) KwIronSourceManager.ShowInterstitial();
        StateRow(0.37f, "Video Avalaible", KwIronSourceManager.IsVideoAvailable);
        if (Row(0.45f, "Show Video")) KwIronSourceManager.ShowVideo();
        Row(0.53f, $"Version == {KwIronSourceManager.GetVersion()}");
    }
}
