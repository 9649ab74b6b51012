/*
 * Passes the offerwall's answers on as events: start-up, showing, closing, and currency earned or
 * spent. SetUserConsent must come before Initialize, which prepares the start call and then the
 * call with the placement callbacks. ContentDidPresent filters by the placement tag from
 * KwTapjoySettings, while the other handlers pass their value straight on.
 */
using static Cinderclimb.KwAndroidJavaCallback;

namespace Cinderclimb;

/// <summary>An offerwall network with a currency of its own, which also takes events.</summary>
public static class KwTapjoyManager
{
    public const string METHOD_INIT = "KwTapjoyInit";
    public const string METHOD_SET_USER_CONSENT = "KwTapjoySetUserConsent";
    public const string METHOD_LOG_EVENT = "KwTapjoyLogEvent";
    public const string METHOD_SHOW_CONTENT_FOR_PLACEMENT = "KwTapjoyShowContentForPlacement";
    public const string METHOD_SET_CONTENT_FOR_PLACEMENT_CALLBACKS = "KwTapjoySetContentForPlacementCallbacks";
    public const string METHOD_GET_CURRENCY_BALANCE = "KwTapjoyGetCurrencyBalance";
    public const string METHOD_SPEND_CURRENCY = "KwTapjoySpendCurrency";

    static bool isConsentSpecified;

    public static event Action<bool>? OnTapjoyInitialized, OnTapjoyOfferwallShow;
    public static event Action<int>? OnTapjoyFinish, OnTapjoyEarnCurrency, OnTapjoySpendCurrency;

    public static bool IsOfferwallAvailable => true;

    /// <summary>
    /// Opens the guard for Initialize whichever answer the player gave.
    /// </summary>
    public static void SetUserConsent(bool isConsentAvailable) => isConsentSpecified = true;

    public static void Initialize()
    {
        if (!ConsentGuard.Allows(isConsentSpecified)) return;
        KwJavaCall.Prepare(METHOD_INIT, ProxyCallback(TapjoyIsInitialized));
        // The last three handlers each take one int, so only their order separates the total on
        // closing from the amounts earned and spent.
        KwJavaCall.Prepare(METHOD_SET_CONTENT_FOR_PLACEMENT_CALLBACKS, ProxyCallback(ContentDidPresent),
            ProxyCallback(ContentDidDismiss), ProxyCallback(ContentEarnCurrency), ProxyCallback(ContentSpendCurrency));
    }

    public static void LogEvent(
        string eventName, string? category = null, string? parameter1 = null, string? parameter2 = null)
    { }

    public static void LogEvent(string eventName, string? category, string? parameter1, string? parameter2, int value) { }

    public static void ShowOfferwall() { }

    public static void GetCurrencyBalance() { }

    public static void SpendCurrency(int amount) { }

    static void TapjoyIsInitialized(bool success) => OnTapjoyInitialized?.Invoke(success);

    static void ContentDidPresent(string placement, bool shown)
    {
        // Only the offerwall's own placement counts. With the tag "wall", an answer for "shop" is
        // dropped, and so is "Wall", because the comparison is case-sensitive.
        if (placement == KwTapjoySettings.OfferwallPlacementTag) OnTapjoyOfferwallShow?.Invoke(shown);
    }

    /// <summary>
    /// Carries the total currency, unlike the two handlers below, which carry an amount.
    /// </summary>
    static void ContentDidDismiss(int totalCurrency) => OnTapjoyFinish?.Invoke(totalCurrency);

    static void ContentEarnCurrency(int amount) => OnTapjoyEarnCurrency?.Invoke(amount);

    static void ContentSpendCurrency(int amount) => OnTapjoySpendCurrency?.Invoke(amount);
}
