namespace Cinderclimb;

/// <summary>The ad configuration of a mini game, as the channel's ad server sends it.</summary>
public sealed class AdvertParams
{
    public bool advertSwitch;
    public string? ip;
    public AdSwitch? adSwitch;
    public AdvertIdMini? advertIdMini;
    public AdBannerControl? adBannerControl;
    public AdIntersControl? adIntersControl;
    public AdCombineControl? adCombineControl;
    public AdCombineDelayed? adCombineDelayed;
    public AdIncentiveVideoControl? adIncentiveVideoControl;
    public AdInoutControlEntity? adInoutControlEntity;
    public AdDynamicNativeInters? adDynamicNativeInters;
    public AdVirtualKeyControl? adVirtualKeyControl;
    public AdReturnKeyControl? adReturnKeyControl;
}

/// <summary>How the server files a section of the configuration.</summary>
public abstract class AdSection
{
    public string? id, configTypeValue;
    public int channelId, configType;
}

public sealed class AdSwitch : AdSection
{
    public bool bannerSwitch, intersSwitch, splashSwitch, videoSwitch, intersVideoSwitch, floatSwitch, customSwitch;
    public bool nativeBannerSwitch, nativeIntersSwitch, nativeBigSwitch, nativeLucencyAdvertSwitch, nativeSplashSwitch;
    public bool disableRealnameSwitch, jumpRealnameSwitch, rebootSkipLoginSwitch;
}

/// <summary>Each text is a list of ad-unit ids with ";" between them.</summary>
public sealed class AdvertIdMini
{
    public int channelId;
    public bool enableSwitch;
    public string? bannerAdvertId, intersAdvertId, incentiveVideoAdvertId;
    public string? nativeBannerAdvertId, nativeIntersAdvertId, nativeBigPictureAdvertId, floatIconAdvertId;
}

public sealed class AdBannerControl : AdSection
{
    public int refreshRate, loadIntervalTime, maxCloseNum;
    public string? priority;
}

public sealed class AdIntersControl : AdSection
{
    public int startNum, intervalNum, intervalTime;
}

public sealed class AdCombineControl : AdSection
{
    public bool enableSwitch;
    public int intersRatio, nativeIntersRatio, intersVideoRatio, splashAdvertRatio, incentiveVideoRatio;
}

public sealed class AdCombineDelayed : AdSection
{
    public bool delayedSwitch;
    public int ejectionTime, ejectionInterval, ejectionEndTime;
}

public sealed class AdIncentiveVideoControl : AdSection
{
    public bool enableSwitch;
    public int startNum, intervalTime, limitNum;
}

public sealed class AdInoutControlEntity
{
    public bool enableSwitch;
    public string? popupType;
    public int channelId, intervalNum, intervalTime, intersRatio, nativeIntersRatio, nativeSplashRatio, splashAdvertRatio;
}

public sealed class AdDynamicNativeInters : AdSection
{
    public bool nativePasterSwitch, nativePasterMaskSwitch;
    public string? nativePasterBigPicStyle;
    public int nativePasterStartNumber, nativePasterMostNumber, nativePasterIntervalTime, nativePasterIntervalNumber;
    public int nativePasterHeightRatio;

    public bool nativeIntersSwitch, nativeIntersRandomStyleSwitch;
    public int nativeIntersStartNumber, nativeIntersMaxNumber, nativeIntersIntervalTime, nativeIntersIntervalNumber;

    public bool nativeLucencySwitch, nativeLucencyMaskSwitch;
    public int nativeLucencyStartNumber, nativeLucencyMaxNumber, nativeLucencyIntervalTime, nativeLucencyIntervalNumber;
    public int nativeLucencyHeightRatio;

    public bool nativeSplashSwitch;
    public int nativeSplashStartNumber, nativeSplashMaxNumber, nativeSplashIntervalTime, nativeSplashIntervalNumber;
}

public sealed class AdVirtualKeyControl
{
    public bool virtualKeySwitch, virtualProbability;
}

public sealed class AdReturnKeyControl
{
    public bool returnKeySwitch;
    public int returnProbability;
    public string? popupType;
}
