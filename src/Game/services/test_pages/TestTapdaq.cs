/*
 * Shows the Tapdaq settings and whether an interstitial is available, read anew on each OnGui
 * call. The show button calls the manager whatever the availability row says.
 */
namespace Cinderclimb;

/// <summary>The test page of <see cref="KwTapdaqManager"/>.</summary>
public sealed class TestTapdaq : NetworkTestPage
{
    protected override void OnGui()
    {
        Row(0.05f, $"AppID = {KwTapdaqSettings.AppID}");
        Row(0.13f, $"ClientKey = {KwTapdaqSettings.ClientKey}");
        Row(0.21f, $"Placement Tag = {KwTapdaqSettings.PlacementTag}");
        if (InitializeRow(0.29f)) KwTapdaqManager.Initialize();
        StateRow(0.37f, "Interstitial Avalaible", KwTapdaqManager.IsInterstitialAvailable);
        if (Row(0.45f, "Show Interstitial")) KwTapdaqManager.ShowInterstitial();
    }
}
