namespace Cinderclimb;

/// <summary>The loading pictures that a build carries.</summary>
public sealed class KwSplashSettings : ScriptableSingletonV2<KwSplashSettings>
{
    public string[] splashNames = [];
    public bool additionalScreens;
    public List<SplashInfo>? splashInfos;

    public static List<SplashInfo> SplashInfos => Instance.splashInfos ??= [];
}
