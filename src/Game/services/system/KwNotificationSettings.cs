/*
 * Holds the icon's file name in the settings singleton and reads it through a static method.
 */
namespace Cinderclimb;

/// <summary>The look of local notifications.</summary>
public sealed class KwNotificationSettings : ScriptableSingletonV2<KwNotificationSettings>
{
    public string iconFileName = "";

    public static string IconFileName() => Instance.iconFileName;
}
