/*
 * Shows the Tenjin key, and initializes the manager or logs a fixed test event on a button press.
 */
namespace Cinderclimb;

/// <summary>The test page of <see cref="KwTenjinManager"/>.</summary>
public sealed class TestTenjin : NetworkTestPage
{
    protected override void OnGui()
    {
        Row(0.21f, $"API KEY = {KwTenjinSettings.ApiKey}");
        if (InitializeRow(0.29f)) KwTenjinManager.Initialize();
        if (SendEventRow(0.37f)) KwTenjinManager.LogEvent("TEST", "054");
    }
}
