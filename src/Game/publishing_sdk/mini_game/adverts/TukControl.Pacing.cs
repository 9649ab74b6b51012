namespace Cinderclimb;

// When an advert that the player didn't ask for may show, and which.
public sealed partial class TukControl
{
    // The kinds that can stand for an interstitial, by the ad server's names.
    const string Inters = "inters", NativeInters = "nativeInters", IntersVideo = "intersVideo";
    const string IncentiveVideo = "incentiveVideo", SplashAdvert = "splashAdvert";

    /// <summary>Unix milliseconds of the last showing; 0 before the first.</summary>
    long Inlasttime, Vdlasttime;

    /// <summary>Seconds between a granted request and its interstitial. It holds until the next is drawn.</summary>
    float delayedtime;

    /// <summary>The kind that was chosen last for an interstitial.</summary>
    public string interstFalg { get; private set; } = Inters;

    /// <summary>The requests for an interstitial so far, shown or not.</summary>
    public int InStartNum { get; private set; }

    /// <summary>The requests for a hidden video so far.</summary>
    public int VdStartNum { get; private set; }

    /// <summary>The hidden videos shown so far.</summary>
    public int VdCount { get; private set; }

    /// <summary>Chooses the kind of the next interstitial, and says whether it can show.</summary>
    public bool getIntersFlag()
    {
        interstFalg = getInterstControl();
        bool ready = KindOf(interstFalg) is not { } kind || IsReady(kind);
        Log($"getIntersFlag--------->{ready}");
        return ready;
    }

    public string getInterstControl()
    {
        string choice = interstEnableSwitch ? DrawByWeight() : Inters;
        Log($"getInterstControl--------->{choice}");
        return choice;
    }

    public void showInterst()
    {
        int request = InStartNum++;
        if (request < interstStartNum || !IsMultiple(request, interstIntervalNum) || !HasPassed(interstIntervalTime, Inlasttime))
            return;

        Log($"showInterst--------->Success:{interstFalg}");
        Inlasttime = QuxelSdk.UnixMilliseconds;
        if (delayedSwitch && ejectionEndTime != 0 && (interstIntervalNum == 0 || IsMultiple(request, ejectionInterval)))
            delayedtime = Rng.Range(ejectionTime, ejectionEndTime) / 1000f;
        if (KindOf(interstFalg) is { } kind) HttpRequest.Instance.DelayTime(delayedtime, 1, () => Slot(kind)?.show());
    }

    public void showHiddenVideo()
    {
        VdStartNum++;
        bool belowLimit = videolimitNum == 0 || VdCount < videolimitNum;
        if (!videoSwitch || !getHiddenVideoFlag() || !belowLimit || !HasPassed(videoIntervalTime, Vdlasttime)) return;

        Log("showHiddenVideo--------->Success:");
        Slot(TukAdType.HiddenVideo)?.show();
        VdCount++;
        Vdlasttime = QuxelSdk.UnixMilliseconds;
    }

    string DrawByWeight()
    {
        (string Name, int Weight)[] kinds =
        [
            (Inters, intersRatio), (NativeInters, nativeIntersRatio), (IntersVideo, intersVideoRatio),
            (IncentiveVideo, incentiveVideoRatio), (SplashAdvert, splashAdvertRatio),
        ];
        kinds = Array.FindAll(kinds, kind => kind.Weight > 0);
        int draw = Rng.Range(0, kinds.Sum(kind => kind.Weight));
        foreach (var (name, weight) in kinds)
        {
            if (draw < weight) return name;
            draw -= weight;
        }
        return Inters;
    }

    /// <summary>None for the splash advert, which is always ready and shows nothing.</summary>
    static TukAdType? KindOf(string name) => name switch
    {
        Inters => TukAdType.Interst,
        NativeInters => TukAdType.NativeInterst,
        IntersVideo => TukAdType.InterstVideo,
        IncentiveVideo => TukAdType.HiddenVideo,
        _ => null,
    };

    /// <summary>An interval of 0 sets no condition.</summary>
    static bool IsMultiple(int count, int interval) => interval == 0 || count % interval == 0;

    static bool HasPassed(int seconds, long since) => since == 0 || QuxelSdk.UnixMilliseconds - since > seconds * 1000L;
}
