namespace Cinderclimb;

/// <summary>The test page of <see cref="KwTapjoyManager"/>.</summary>
public sealed class TestTapjoy : NetworkTestPage
{
    protected override void OnGui()
    {
        Row(0.29f, $"KEY = {KwTapjoySettings.AppKey}");
        if (InitializeRow(0.45f)) KwTapjoyManager.Initialize();
    }
}
