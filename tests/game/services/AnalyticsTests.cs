/*
 * Checks which events reach the engine's analytics and which reach AppsFlyer through Java, and
 * when. Events logged before StartServices are held back and replayed when it runs. Simulator
 * collects the engine's events, while JavaSide notes the calls that Attributed turns into readable
 * lines.
 */
namespace Cinderclimb.Tests;

public class AnalyticsTests
{
    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    static void StartServices() => GDPR.Initialize(_ => Analytics.Initialize());

    /// <summary>
    /// The arguments of a call are the event's name, the keys and the values, the last two as
    /// arrays matched by position.
    /// </summary>
    static IEnumerable<string> Attributed(JavaSide java) => java.ArgumentsOf(KwAppsflyerManager.METHOD_LOG_RICH_EVENT)
        .Select(sent => $"{sent[0]} {Pairs((string[])sent[1]!, (string[])sent[2]!)}");

    static string Pairs(string[] keys, string[] values) => string.Join(' ', keys.Zip(values, (key, value) => $"{key}={value}"));

    [Fact]
    public void EventsWaitForTheStartAndAreReplayedOnceInOrderAfterTheSessionsMilestone()
    {
        var sim = Simulator.Start();
        var java = new JavaSide();
        // With two sessions stored, this start is the third, which is a milestone. A second
        // StartServices must neither count a fourth nor replay anything.
        Prefs.SetInt("bk.analitics.session_count", 2);
        Analytics.LogBkGameEvent("first");
        Analytics.LogBannerAdRevenue(0.25f);
        Analytics.LogUIEvent(AnalyticsNetwork.AppsFlyer | AnalyticsNetwork.Engine, "second");
        Analytics.LogUIEvent(AnalyticsNetwork.Firebase, "nowhere");
        Assert.Empty(sim.AnalyticsEvents);
        Assert.Empty(java.Calls);

        StartServices();
        StartServices();
        Analytics.LogUIEvent(AnalyticsNetwork.Engine | AnalyticsNetwork.Firebase, "third");
        sim.Step();

        Assert.Equal(["first", "second", "third"], sim.AnalyticsEvents);
        Assert.Equal(
            ["session_count_3 af_param_1=", "af_admob_load af_currency=USD af_revenue=0.25 af_quantity=1", "second af_param_1="],
            Attributed(java));
        Assert.Equal(3, Prefs.GetInt("bk.analitics.session_count"));
        Assert.Empty(Analytics.delayedEvents);
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void ACounterOutlivesRestartsAndReportsOnlyItsMilestones()
    {
        var sim = Simulator.Start();
        // Without trigger values the counter only goes up, here to 1, and that must survive the
        // restart.
        Analytics.IncreaseEventCounterAndLogOnValues(AnalyticsNetwork.Engine, "runs", triggerValues: null);
        sim = sim.Restart();
        for (int run = 2; run <= 8; run++)
        {
            // Count 3 is reached before the services start, so runs_3 is held back and replayed
            // here; runs_7 goes out directly.
            if (run == 5) StartServices();
            Analytics.IncreaseEventCounterAndLogOnValues(AnalyticsNetwork.Engine, "runs", CvAnalyticsKeys.MATCHES_COUNT_TRIGGERS);
        }
        Assert.Equal(["runs_3", "runs_7"], sim.AnalyticsEvents);
    }
}
