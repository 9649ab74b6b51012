/*
 * Takes events by name or by advert revenue and passes them to the senders of the networks that
 * the caller's flags select. Until Initialize has run, both log methods only append to
 * delayedEvents; Initialize then starts the four senders, counts the session and replays the queue
 * in order of arrival. Counters live in Prefs, so they go on from one session to the next, and
 * they feed the same LogUIEvent.
 */
using System.Globalization;
using static System.FormattableString;

namespace Cinderclimb;

/// <summary>Fans analytics events out to their networks, and holds them back until the services have started.</summary>
public sealed class AnalyticsManager : SingletonComponentV2<AnalyticsManager>
{
    public const string TRANSACTION_CURRENCY = "USD";
    public const string PLAYER_PREFS_PREFIX = "bk.analitics.";

    internal enum EventType { UIEvent, BannerAdRevenue }

    internal sealed record EventInfo(
        EventType eventType, AnalyticsNetwork network = default, string eventName = "", float revenue = 0);

    internal readonly List<EventInfo> delayedEvents = [];

    public bool IsInitialized { get; private set; }

    /// <summary>The networks must have been told the player's consent before this.</summary>
    public void Initialize()
    {
        if (IsInitialized) return;
        // Set before the replay below: while it is false, LogUIEvent would add to delayedEvents
        // during the loop over it, which throws. It also keeps a second call from counting the
        // session twice.
        IsInitialized = true;
        KwAppsflyerManager.Initialize();
        KwFacebookManager.Initialize();
        KwTapjoyManager.Initialize();
        KwTenjinManager.Initialize();
        IncreaseEventCounterAndLogOnValues(
            AnalyticsNetwork.AppsFlyer, CvAnalyticsKeys.SESSION_COUNT, CvAnalyticsKeys.SESSION_COUNT_TRIGGERS);

        foreach (var delayed in delayedEvents)
        {
            if (delayed.eventType == EventType.UIEvent) LogUIEvent(delayed.network, delayed.eventName);
            else LogBannerAdRevenue(delayed.revenue);
        }
        delayedEvents.Clear();
    }

    /// <summary>The way of every event in <see cref="AnalyticsKeys"/>.</summary>
    public void LogBkGameEvent(string eventName) => LogUIEvent(AnalyticsNetwork.Engine | AnalyticsNetwork.Facebook, eventName);

    public void LogUIEvent(AnalyticsNetwork network, string eventName)
    {
        if (!IsInitialized)
        {
            delayedEvents.Add(new EventInfo(EventType.UIEvent, network, eventName));
            return;
        }
        // The flags are tested one by one, so a combined value reaches several networks and
        // Undefined reaches none.
        if (network.HasFlag(AnalyticsNetwork.AppsFlyer)) KwAppsflyerManager.LogEvent(eventName);
        if (network.HasFlag(AnalyticsNetwork.Tenjin)) KwTenjinManager.LogEvent(eventName, "");
        if (network.HasFlag(AnalyticsNetwork.Engine)) EngineAnalytics.Send(eventName);
        if (network.HasFlag(AnalyticsNetwork.Facebook)) KwFacebookManager.LogEvent(eventName);
        if (network.HasFlag(AnalyticsNetwork.Tapjoy)) KwTapjoyManager.LogEvent(eventName);
    }

    /// <summary>Counts one more, for good, and sends "NAME_COUNT" when the count is one of the milestones.</summary>
    public void IncreaseEventCounterAndLogOnValues(AnalyticsNetwork network, string eventName, IReadOnlyList<int>? triggerValues)
    {
        string key = PLAYER_PREFS_PREFIX + eventName;
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        // The count is stored even before Initialize; only the event waits. With triggers 3 and
        // 10, a count of 3 sends session_count_3 and a count of 4 sends nothing; null triggers
        // only count.
        if (triggerValues?.Contains(count) == true) LogUIEvent(network, Invariant($"{eventName}_{count}"));
    }

    public void LogBannerAdRevenue(float revenue)
    {
        if (!IsInitialized)
        {
            delayedEvents.Add(new EventInfo(EventType.BannerAdRevenue, revenue: revenue));
            return;
        }
        // Revenue goes to AppsFlyer alone, and the invariant culture keeps the decimal point: 0.5
        // is never sent as 0,5.
        KwAppsflyerManager.LogRichEvent(CvAnalyticsKeys.AF_ADMOB_LOAD, new Dictionary<string, string>
        {
            ["af_currency"] = TRANSACTION_CURRENCY,
            ["af_revenue"] = revenue.ToString(CultureInfo.InvariantCulture),
            ["af_quantity"] = "1",
        });
    }
}
