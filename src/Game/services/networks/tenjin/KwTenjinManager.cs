/*
 * Offers the same consent, start and event calls as the other networks, but their bodies are
 * empty, so they can be called in any order and with any values.
 */
namespace Cinderclimb;

/// <summary>An attribution network that takes events with one value.</summary>
public static class KwTenjinManager
{
    public const string METHOD_INIT = "KwTenjinManagerInit";
    public const string METHOD_SET_USER_CONSENT = "KwTenjinManagerSetUserConsent";
    public const string METHOD_LOG_EVENT = "KwTenjinManagerLogEvent";
    public const string METHOD_LOG_EVENT_WITH_PARAM = "KwTenjinManagerLogEventWithParam";

    public static void SetUserConsent(bool isConsentAvailable) { }

    public static void Initialize() { }

    public static void LogEvent(string eventName, string value) { }
}
