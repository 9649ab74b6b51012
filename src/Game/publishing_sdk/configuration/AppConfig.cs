/*
 * Forwards each read to the one AppConfigAsset, so callers need not hold the asset themselves. The
 * first read of a property loads it and throws FileNotFoundException if the settings are missing;
 * later reads use the loaded instance. Nothing is copied here, so a field changed on the asset
 * shows at the next read.
 */
namespace Cinderclimb;

/// <summary>The values of the build's <see cref="AppConfigAsset"/>, read-only.</summary>
public static class AppConfig
{
    public static AppChannel CHANNEL => AppConfigAsset.Instance.CHANNEL;
    public static string BYTE_DANCE_VIDEO_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_VIDEO_AD_ID;
    public static string BYTE_DANCE_INTERS_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_INTERS_AD_ID;
    public static string VERSION => AppConfigAsset.Instance.VERSION;
    public static BuildType BUILD_TYPE => AppConfigAsset.Instance.BUILD_TYPE;
    /// <summary>
    /// Text, not a date: "230830" stands for 30 August 2023.
    /// </summary>
    public static string BUILD_DATE_TIME => AppConfigAsset.Instance.BUILD_DATE_TIME;
    /// <summary>
    /// Stays -1 unless the asset sets it, as do the two QSDK channel ids below.
    /// </summary>
    public static int BYTE_DANCE_ANDROID_CHANNEL_ID => AppConfigAsset.Instance.BYTE_DANCE_ANDROID_CHANNEL_ID;
    public static int DOUYIN_QSDK_CHANNEL_ID => AppConfigAsset.Instance.DOUYIN_QSDK_CHANNEL_ID;
    public static int KUAISHOU_QSDK_CHANNEL_ID => AppConfigAsset.Instance.KUAISHOU_QSDK_CHANNEL_ID;
    public static bool KUAISHOU_GE_IS_ON => AppConfigAsset.Instance.KUAISHOU_GE_IS_ON;
    public static string KUAISHOU_GE_ACCESS_TOKEN => AppConfigAsset.Instance.KUAISHOU_GE_ACCESS_TOKEN;
    public static int KUAISHOU_GE_VERSION => AppConfigAsset.Instance.KUAISHOU_GE_VERSION;
    public static bool BYTE_DANCE_GE_IS_ON => AppConfigAsset.Instance.BYTE_DANCE_GE_IS_ON;
    public static string BYTE_DANCE_GE_ACCESS_TOKEN => AppConfigAsset.Instance.BYTE_DANCE_GE_ACCESS_TOKEN;
    public static string BYTE_DANCE_GE_AES_KEY => AppConfigAsset.Instance.BYTE_DANCE_GE_AES_KEY;
    public static int BYTE_DANCE_GE_VERSION => AppConfigAsset.Instance.BYTE_DANCE_GE_VERSION;
}
