/*
 * Prepares attribution events as a name with two arrays, one of parameter names and one of values.
 * LogEvent is a short form that builds a dictionary of one entry and goes through LogRichEvent.
 */
namespace Cinderclimb;

/// <summary>An attribution network that takes events with parameters.</summary>
public static class KwAppsflyerManager
{
    public const string METHOD_INIT = "KwAppsflyerInit";
    public const string METHOD_SET_USER_CONSENT = "KwAppsflyerSetUserConsent";
    public const string METHOD_LOG_RICH_EVENT = "KwAppsflyerLogRichEvent";
    public const string METHOD_GET_USER_ID = "KwAppsflyerGetUserID";

    public static void SetUserConsent(bool isConsentAvailable) { }

    public static void Initialize() { }

    public static void LogEvent(string eventName, string? value = null) =>
        LogRichEvent(eventName, new Dictionary<string, string> { ["af_param_1"] = value ?? "" });

    public static void LogRichEvent(string eventName, IReadOnlyDictionary<string, string>? parameters)
    {
        if (parameters == null) return;
        // The arrays are matched by index, so value 0 belongs to key 0. An empty dictionary still
        // prepares a call, with two empty arrays.
        KwJavaCall.Prepare(METHOD_LOG_RICH_EVENT, eventName, parameters.Keys.ToArray(), parameters.Values.ToArray());
    }

    public static string KwAppsFlyerGetAppsFlyerUID() => "";
}
