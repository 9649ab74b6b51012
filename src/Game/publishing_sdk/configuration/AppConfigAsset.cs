namespace Cinderclimb;

/// <summary>Which channel this build is for, its version, and the ids and switches that some channels need.</summary>
public sealed class AppConfigAsset
{
    public const string ResourceName = "QuxelDevTool_AppConfig";

    static AppConfigAsset? _instance;

    public AppChannel CHANNEL = AppChannel.Dov;
    public string BYTE_DANCE_VIDEO_AD_ID = "";
    public string BYTE_DANCE_INTERS_AD_ID = "";
    public string VERSION = "1.0.0";
    public BuildType BUILD_TYPE = BuildType.Release;

    /// <summary>Year, month and day, two digits each.</summary>
    public string BUILD_DATE_TIME = "230830";

    public int BYTE_DANCE_ANDROID_CHANNEL_ID = -1;
    public int DOUYIN_QSDK_CHANNEL_ID = -1;
    public int KUAISHOU_QSDK_CHANNEL_ID = -1;
    public bool KUAISHOU_GE_IS_ON = true;
    public string KUAISHOU_GE_ACCESS_TOKEN = "";
    public int KUAISHOU_GE_VERSION = 1;
    public bool BYTE_DANCE_GE_IS_ON = true;
    public string BYTE_DANCE_GE_ACCESS_TOKEN = "";
    public string BYTE_DANCE_GE_AES_KEY = "";
    public int BYTE_DANCE_GE_VERSION;

    public static AppConfigAsset Instance => _instance ??= Assets.Settings<AppConfigAsset>(ResourceName)
        ?? throw new FileNotFoundException($"The settings {ResourceName} are missing");
}
