using System.Globalization;

namespace Cinderclimb;

/// <summary>The slot of one kind of advert. It goes round the kind's ids to keep one loaded; a platform subclasses it.</summary>
public abstract class TukAdInterface
{
    public const string TAG = "DOVSDK-Mini-AD:";

    const float ReloadInterval = 5;

    /// <summary>After this many failed loads in a row the slot gives up.</summary>
    const int MostFailures = 10;

    /// <summary>The control's id lists as they were when the slot started.</summary>
    public AdUnitIds Ids { get; private set; } = new();

    public TukAdType adtype { get; private set; }
    public bool isload { get; private set; }
    public bool isShow { get; private set; }

    /// <summary>The id that was asked for last.</summary>
    public string? adid { get; private set; }

    public int nextnum { get; private set; }
    public int failnum { get; private set; }

    public void Init(TukAdType kind)
    {
        (adtype, Ids) = (kind, TukControl.Instance.Ids);
        loadAD(kind);
        HttpRequest.Instance.DelayTime(ReloadInterval, HttpRequest.ForEver, () => loadAD(kind));
    }

    public void loadAD(TukAdType kind)
    {
        if (isload || failnum >= MostFailures) return;
        // The hidden video shares the rewarded video's ids, and keeps one ahead of it.
        int turn = nextnum++ + (kind == TukAdType.HiddenVideo ? 1 : 0);
        string[] list = Ids.Of(kind);
        if (list.Length > 0) load(adid = list[turn % list.Length]);
    }

    public virtual void OnLoad(bool loaded, string? msg) => (isload, failnum) = (loaded, loaded ? 0 : failnum + 1);

    public virtual void OnShow(bool shown, string? msg) => (isShow, failnum) = (shown, 0);

    public virtual void OnClose()
    {
        (isload, isShow, failnum) = (false, false, 0);
        loadAD(adtype);
    }

    public virtual void OnClick() { }

    public virtual bool isLoad() => isload;

    /// <summary>Has the platform load one ad unit, and report to <see cref="OnLoad"/>.</summary>
    protected abstract void load(string id);

    public virtual void show() { }
    public virtual void show(string msg) { }
    public virtual void show(float posX, float posY) { }
    public abstract void hide();

    /// <param name="adType">One of the types of <see cref="AdParams"/>, which are numbered unlike the kinds.</param>
    public void AdCallback(string id, int adStatus, int adType)
    {
        var report = new AdParams
        {
            platform = "weixin",
            adCode = id,
            adSource = adType.ToString(CultureInfo.InvariantCulture),
            adType = adType,
            adStatus = adStatus,
            error = "",
        };
        DovSDKManager.Bridge.Report(report);
        if (report is { adType: AdParams.AD_TYPE_BANNER, adStatus: AdParams.AD_CLOSE }) TukControl.Instance.bannerCloseNum++;
        DovSDK.AnalyticsManager.Instance.TrackAdEvent(report);
    }

    public void RewardCallBack(string code) => DovSDKManager.Bridge.OnRewardVideo?.Invoke(code);
}
