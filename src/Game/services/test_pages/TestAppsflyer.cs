/*
 * Shows the two Appsflyer settings as rows, and initializes the manager or logs a fixed test event
 * when a button is pressed.
 */
namespace Cinderclimb;

/// <summary>The test page of <see cref="KwAppsflyerManager"/>.</summary>
public sealed class TestAppsflyer : NetworkTestPage
{
    protected override void OnGui()
    {
        Row(0.21f, $"APP ID = {KwAppsflyerSettings.AppID}");
        Row(0.29f, $"DEV KEY = {KwAppsflyerSettings.DevKey}");
        if (InitializeRow(0.45f)) KwAppsflyerManager.Initialize();
        if (SendEventRow(0.61f)) KwAppsflyerManager.LogEvent("TEST", "080");
    }
}
