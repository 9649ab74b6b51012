using static Cinderclimb.TukAdType;

namespace Cinderclimb;

/// <summary>The ad control of a mini game: it serves from a slot for each kind that the server has switched on.</summary>
public sealed partial class TukControl
{
    public const string TAG = "DOVSDK-Mini-Tuk:";

    static readonly TukAdType[] StartOrder =
    [
        Splash, NativeSplash, Banner, NativeBanner, Interst, InterstVideo, NativeInterst,
        Reward, HiddenVideo, NativeBig, FloatIcon, NativeLucency,
    ];

    public static TukControl Instance => field ??= new();

    /// <summary>Set by the platform's bridge.</summary>
    public TukManageAdInterface? vovManageAd { get; set; }

    public int bannerCloseNum { get; set; }

    public void Init()
    {
        Log($"InitAD--------->{isAdSwitch}");
        if (!isAdSwitch) return;
        foreach (var kind in StartOrder) Slot(kind)?.Init(kind);
    }

    public void showSplash() => Slot(Splash)?.show();

    public void showBnner(string position) => Slot(Banner)?.show(position);
    public void hideBnner() => Slot(Banner)?.hide();

    public bool getVideoFlag() => IsReady(Reward);
    public void showReward() => Slot(Reward)?.show();

    public bool getHiddenVideoFlag() => IsReady(HiddenVideo);

    public bool getIntersVideoFlag() => IsReady(InterstVideo);
    public void showIntersVideo() => Slot(InterstVideo)?.show();

    public bool getNativeIntersFlag() => IsReady(NativeInterst);
    public void showNativeInters() => Slot(NativeInterst)?.show();

    public bool getNativeSplashFlag() => IsReady(NativeSplash);
    public void showNativeSplash() => Slot(NativeSplash)?.show();

    public void showNativeBanner(string position) => Slot(NativeBanner)?.show(position);
    public void hideNativeBanner() => Slot(NativeBanner)?.hide();

    public bool getBigNativeFlag() => IsReady(NativeBig);
    public void showBigNative() => Slot(NativeBig)?.show();
    public void hideBigNative() => Slot(NativeBig)?.hide();

    public bool getFloatIconFlag() => IsReady(FloatIcon);
    public void showFloatIcon(float posX, float posY) => Slot(FloatIcon)?.show(posX, posY);
    public void hideFloatIcon() => Slot(FloatIcon)?.hide();

    public bool getNativeLucencyFlag() => IsReady(NativeLucency);
    public void showNativeLucency(float posX, float posY) => Slot(NativeLucency)?.show(posX, posY);
    public void hideNativeLucency() => Slot(NativeLucency)?.hide();

    bool IsReady(TukAdType kind) => Slot(kind)?.isLoad() ?? false;

    /// <summary>None for a kind that is switched off, or that the platform lacks.</summary>
    TukAdInterface? Slot(TukAdType kind) => IsOn(kind) ? vovManageAd?.GetAd(kind) : null;

    bool IsOn(TukAdType kind) => kind switch
    {
        Splash => splashSwitch,
        NativeSplash => nativeSplashSwitch,
        Banner => bannerSwitch,
        NativeBanner => nativeBannerSwitch,
        Interst => intersSwitch,
        InterstVideo => intersVideoSwitch,
        NativeInterst => nativeIntersSwitch,
        Reward => videoSwitch,
        HiddenVideo => videoEnableSwitch,
        NativeBig => nativeBigSwitch,
        FloatIcon => floatSwitch,
        NativeLucency => nativeLucencySwitch,
        _ => false,
    };

    static void Log(string line) => EngineLog.Info(TAG + line);
}
