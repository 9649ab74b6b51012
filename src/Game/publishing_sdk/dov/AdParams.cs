namespace Cinderclimb;

/// <summary>A report on one advert: which it is, and what became of it.</summary>
public sealed record AdParams
{
    public const int AD_TYPE_UNKNOW = 0, AD_TYPE_SPLASH = 1, AD_TYPE_BANNER = 2, AD_TYPE_INTERSTITIAL = 3, AD_TYPE_VIDEO = 4;
    public const int AD_TYPE_NATIVEBIG = 5, AD_TYPE_FLOAT_ICON = 6, AD_TYPE_NATIVE_LUCENCY = 7;

    public const int AD_LOAD_SUCCESS = 501, AD_LOAD_FAILED = 502;
    public const int AD_SHOW_SUCCESS = 504, AD_SHOW_FAILED = 505, AD_CLICK = 506, AD_CLOSE = 507;

    public string? platform, adCode, adSource;
    public int adType, adStatus;
    public string? error;
}
