/*
 * Keeps the Tenjin configuration in one shared instance, whose key callers read through a static
 * shortcut.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwTenjinManager"/>.</summary>
public sealed class KwTenjinSettings : ScriptableSingletonV2<KwTenjinSettings>
{
    public CrossPlatformID apiKey = new();
    public AndroidBuildSettings androidSettings = new();

    public static string ApiKey => Instance.apiKey.value;
}
