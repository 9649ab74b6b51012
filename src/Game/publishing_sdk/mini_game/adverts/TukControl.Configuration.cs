using System.Text.Json;

namespace Cinderclimb;

// The working values, and how the server's configuration fills them. A section that it leaves out changes nothing.
public sealed partial class TukControl
{
    public AdvertParams? advertParams;

    public bool isAdSwitch, customSwitch;
    public bool splashSwitch, bannerSwitch, intersSwitch, intersVideoSwitch, videoSwitch, floatSwitch;
    public bool nativeSplashSwitch, nativeBannerSwitch, nativeIntersSwitch, nativeBigSwitch, nativeLucencySwitch;

    public int refreshRate = 30, loadIntervalTime, bannermaxCloseNum;
    public string? priority;

    public int interstStartNum, interstIntervalNum, interstIntervalTime;

    public bool interstEnableSwitch;
    public int intersRatio, nativeIntersRatio, intersVideoRatio, incentiveVideoRatio, splashAdvertRatio;

    public bool delayedSwitch;
    public int ejectionTime, ejectionEndTime, ejectionInterval;

    public bool videoEnableSwitch;
    public int videoStartNum, videolimitNum, videoIntervalTime;

    public AdUnitIds Ids { get; private set; } = new();

    public void analysisTukControlData(string? json)
    {
        if (string.IsNullOrEmpty(json)) return;
        Log(json);
        try
        {
            advertParams = QJson.FromJson<AdvertParams>(json);
        }
        catch (JsonException fault)
        {
            EngineLog.Warning($"{TAG}Exception-analysisTukControlData:{fault.Message}");
            return;
        }
        if (advertParams is { advertSwitch: true }) Apply(advertParams);
        Init();
    }

    public static string[] shuffleIds(string[] ids) => [.. ids.OrderBy(_ => Rng.Value)];

    void Apply(AdvertParams config)
    {
        isAdSwitch = true;
        if (config.adSwitch is { } switches) Apply(switches);
        if (config.advertIdMini is { } lists) Ids = AdUnitIds.From(lists);
        if (config.adBannerControl is { } banner)
        {
            (refreshRate, loadIntervalTime) = (banner.refreshRate, banner.loadIntervalTime);
            (priority, bannermaxCloseNum) = (banner.priority, banner.maxCloseNum);
        }
        if (config.adIntersControl is { } pace)
            (interstStartNum, interstIntervalNum, interstIntervalTime) = (pace.startNum, pace.intervalNum, pace.intervalTime);
        if (config.adCombineControl is { } mix)
        {
            (interstEnableSwitch, intersRatio, nativeIntersRatio) = (mix.enableSwitch, mix.intersRatio, mix.nativeIntersRatio);
            (intersVideoRatio, incentiveVideoRatio) = (mix.intersVideoRatio, mix.incentiveVideoRatio);
            splashAdvertRatio = mix.splashAdvertRatio;
        }
        if (config.adCombineDelayed is { } delay)
        {
            (delayedSwitch, ejectionInterval) = (delay.delayedSwitch, delay.ejectionInterval);
            (ejectionTime, ejectionEndTime) = (delay.ejectionTime, delay.ejectionEndTime);
        }
        if (config.adIncentiveVideoControl is { } video)
        {
            (videoEnableSwitch, videoStartNum) = (video.enableSwitch, video.startNum);
            (videolimitNum, videoIntervalTime) = (video.limitNum, video.intervalTime);
        }
    }

    void Apply(AdSwitch on)
    {
        (splashSwitch, nativeSplashSwitch) = (on.splashSwitch, on.nativeSplashSwitch);
        (bannerSwitch, nativeBannerSwitch) = (on.bannerSwitch, on.nativeBannerSwitch);
        (intersSwitch, nativeIntersSwitch) = (on.intersSwitch, on.nativeIntersSwitch);
        (videoSwitch, intersVideoSwitch) = (on.videoSwitch, on.intersVideoSwitch);
        (nativeBigSwitch, nativeLucencySwitch) = (on.nativeBigSwitch, on.nativeLucencyAdvertSwitch);
        (floatSwitch, customSwitch) = (on.floatSwitch, on.customSwitch);
    }
}
