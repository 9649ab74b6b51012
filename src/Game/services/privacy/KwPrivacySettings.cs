/*
 * Holds the values that tune the consent flow and its server requests. Callers use the static
 * shortcuts, which read the shared instance at each call.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwPrivacyManager"/>.</summary>
public sealed class KwPrivacySettings : ScriptableSingletonV2<KwPrivacySettings>
{
    public CrossPlatformID appID = new(), secretKey = new();

    /// <summary>The user-storage server's https addresses, which end in "/api".</summary>
    public string productionServerUri = "", developmentServerUri = "";

    /// <summary>The publisher's page, whose path is "/terms_and_policy".</summary>
    public string termsOfUseUri = "";

    /// <summary>
    /// The wait before a post that the server didn't take is sent again.
    /// </summary>
    public float secondsForSendDataOnServer = 10;
    public string publisherID = "";
    public float maxSecondsBeforeEeaLocationResponse = 2;
    /// <summary>
    /// Anything below the popups' least delay of 0.1 seconds, such as this -1, gives that least
    /// delay.
    /// </summary>
    public float additionalDelayBeforeFirstGDPRPopup = -1;
    public AndroidBuildSettings androidSettings = new();

    public static string AppId => Instance.appID.value;
    public static string SecretKey => Instance.secretKey.value;
    public static string TermsOfUseUri => Instance.termsOfUseUri;
    public static float SecondsForSendDataOnServer => Instance.secondsForSendDataOnServer;
    public static string PublisherId => Instance.publisherID;
    public static float MaxSecondsBeforeEeaLocationResponse => Instance.maxSecondsBeforeEeaLocationResponse;
    public static float AdditionalDelayBeforeFirstGDPRPopup => Instance.additionalDelayBeforeFirstGDPRPopup;
    public static bool IsDebugBuild => App.IsDebugBuild;
    /// <summary>
    /// Debug builds talk to the development server. Either address must pass SecureTransport, or
    /// its requests are answered with null unsent.
    /// </summary>
    public static string ServerUri => IsDebugBuild ? Instance.developmentServerUri : Instance.productionServerUri;
}
