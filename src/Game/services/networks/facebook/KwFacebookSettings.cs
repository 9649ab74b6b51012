/*
 * Holds the social network's app id, display name, client token and build options, with the app id
 * readable through a static getter.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwFacebookManager"/>.</summary>
public sealed class KwFacebookSettings : ScriptableSingletonV2<KwFacebookSettings>
{
    public const string FB_PREFIX_URL_SCHEME = "fb";

    public CrossPlatformID appID = new();
    public string displayName = "", clientToken = "";
    public bool linkFrameworks;
    public AndroidBuildSettings androidSettings = new();

    public static string AppID => Instance.appID.value;
}
