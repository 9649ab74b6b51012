/*
 * Pairs event names with the counts at which they are sent.
 * AnalyticsManager.IncreaseEventCounterAndLogOnValues stores a count under a name and, when the
 * count equals an entry of the list passed with it, sends the name with the count attached, so 3
 * sessions give session_count_3. A value between two entries sends nothing.
 */
namespace Cinderclimb;

/// <summary>The names of the publisher's analytics events, and the counts at which its counters report.</summary>
public static class CvAnalyticsKeys
{
    public const string VIDEO_SHOW = "video_show";
    public const string INTERSTITIAL_SHOW = "interstitial_show";
    public const string VIDEO_REQUEST = "video_request";
    public const string INTERSTITIAL_REQUEST = "interstitial_request";
    public const string AF_ADMOB_LOAD = "af_admob_load";
    public const string ADMOB_LOAD = "admob_load";
    public const string IRONSOURCE_INTERSTITIAL_SHOW = "ironsource_interstitial_show";
    public const string IRONSOURCE_VIDEO_SHOW = "ironsource_video_show";
    public const string AF_IRONSOURCE_SHOW = "af_ironsource_show";
    public const string IRONSOURCE_SHOW = "ironsource_show";
    /// <summary>
    /// Also part of the Prefs key, bk.analitics.session_count, so a new value here would start the
    /// count afresh.
    /// </summary>
    public const string SESSION_COUNT = "session_count";
    public const string MATCHES_L_COUNT = "matches_l_count";
    public const string MATCHES_A_COUNT = "matches_a_count";
    public const string MATCHES_COUNT = "matches_count";
    public const string SETTINGS_POPUP_TERMS_OF_USE_CLICK = "settings_popup_terms_of_use_click";

    public static readonly int[] ADMOB_LOAD_TRIGGERS = [20, 35, 50];
    public static readonly int[] IRONSOURCE_SHOW_TRIGGERS = [10, 20, 30];
    public static readonly int[] SESSION_COUNT_TRIGGERS = [3, 10, 15, 20, 30];

    /// <summary>For all three match counters: story, arcade and both.</summary>
    public static readonly int[] MATCHES_COUNT_TRIGGERS = [1, 3, 7, 15, 30, 60, 80, 100];
}
