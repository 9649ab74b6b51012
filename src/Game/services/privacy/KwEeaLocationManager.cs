namespace Cinderclimb;

/// <summary>Asks the Java side whether the player is in the European Economic Area.</summary>
public static class KwEeaLocationManager
{
    public const string METHOD_REQUEST_LOCATION = "KwEEALocationManagerRequestLocation";
    public const string METHOD_IS_LOCATION_IN_EEA_OR_UKNOWN = "KwEEALocationManagerIsLocationInEEAOrUknown";
    public const string METHOD_IS_LOCATION_RECEIVED = "KwEEALocationManagerIsLocationReceived";

    static Action<bool>? requestCallback;
    static bool isRequestAvailable = true;

    public static bool IsLocationInEeaOrUnknown => false;
    public static bool IsLocationReceived => false;

    /// <summary>While a request waits for its answer, another is ignored and its callback never runs.</summary>
    public static void RequestIsEeaLocation(Action<bool>? callback)
    {
        if (!isRequestAvailable) return;
        isRequestAvailable = false;
        requestCallback = callback;
        KwJavaCall.Prepare(METHOD_REQUEST_LOCATION, KwPrivacySettings.PublisherId,
            KwPrivacySettings.MaxSecondsBeforeEeaLocationResponse, KwAndroidJavaCallback.ProxyCallback(LocationReceived));
    }

    public static void LocationReceived(bool isInside)
    {
        isRequestAvailable = true;
        requestCallback?.Invoke(isInside);
    }
}
