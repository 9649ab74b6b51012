namespace Cinderclimb.Tests;

public class ServiceStartTests
{
    const string SessionsKey = "bk.analitics.session_count";

    [Fact]
    public void TheTitleStartsTheServicesOnceReplaysWhatWaitedAndGoesOn()
    {
        var sim = Simulator.Boot(new Setup { Saved = new() });
        var java = new JavaSide();
        // Logged before the title is pressed, so these two events have to wait and later arrive in
        // the order they were made.
        AnalyticsManager.Instance.LogUIEvent(AnalyticsNetwork.AppsFlyer | AnalyticsNetwork.Engine, "first");
        AnalyticsManager.Instance.LogUIEvent(AnalyticsNetwork.AppsFlyer, "second");

        sim.Press("title").UntilHub();
        GameStateController.instance.gameState = GameState.MainMenu;
        sim.Run(3);

        Assert.Equal(["first", "second"], java.ArgumentsOf(KwAppsflyerManager.METHOD_LOG_RICH_EVENT).Select(sent => sent[0]));
        Assert.Equal(1, Prefs.GetInt(SessionsKey));
        Assert.True(AdvertisingManager.Instance.isAdsInitialized);
        Assert.False(App.QuitRequested);

        // Nobody was asked for consent, so nothing is shown and nothing leaves the engine.
        Assert.Empty(java.Popups);
        Assert.Empty(sim.AnalyticsEvents);

        // The saved count survives the restart, so a second press takes it from 1 to 2.
        sim.Restart().Press("title");
        Assert.Equal(2, Prefs.GetInt(SessionsKey));
    }

    [Fact]
    public void AVideoReportsWhetherItWasWatchedEvenAfterTheCallbackIsReset()
    {
        var sim = Hub.Open();
        var ads = AdvertisingManager.Instance;
        List<bool> results = [];
        ads.ShowVideo(results.Add);
        // Resetting while the video is still open must not lose its result: the first true comes
        // from here.
        ads.ResetVideoCallback();
        sim.WatchVideo();
        ads.ShowVideo(results.Add);
        sim.CloseVideoEarly();
        // Without a callback the video still plays, and the list stays at two results.
        ads.ShowVideo(null);
        sim.WatchVideo();
        Assert.Equal([true, false], results);

        sim.Channel.Videos = Desktop.VideoSupply.None;
        Assert.False(ads.IsVideoAvailable);
        // With no video to show, false arrives at once, with no watching or closing step.
        ads.ShowVideo(results.Add);
        Assert.Equal([true, false, false], results);
    }
}
