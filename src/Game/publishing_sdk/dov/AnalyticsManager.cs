using Cinderclimb;

namespace DovSDK;

/// <summary>An analytics service that a build of the Dov channel may carry.</summary>
public interface IAnalyticsBackEnd
{
    void Login(string userId);
    void TrackAdEvent(AdParams report);
    void TrackEvent(string eventName, string data);
}

/// <summary>The Dov channel's own analytics. With no back-end in the build, it reports nothing.</summary>
public sealed class AnalyticsManager
{
    const string BackEndClass = "DovGravityEngine";

    readonly IAnalyticsBackEnd? _analyticsInterface = CreateBackEnd();

    public static AnalyticsManager Instance => field ??= new();

    public void Login(string userId) => _analyticsInterface?.Login(userId);
    public void TrackAdEvent(AdParams report) => _analyticsInterface?.TrackAdEvent(report);
    public void TrackEvent(string eventName, string data) => _analyticsInterface?.TrackEvent(eventName, data);

    static IAnalyticsBackEnd? CreateBackEnd()
    {
        if (!GameSetting.Instance.isGravityEngine) return null;
        try
        {
            return ClassFinder.Create<IAnalyticsBackEnd>(BackEndClass)
                ?? throw new TypeLoadException($"This build has no class {BackEndClass}");
        }
        catch (Exception fault)
        {
            EngineLog.Warning($"DOVSDK AnalyticsManager _analyticsInterface Exception:{fault.GetBaseException().Message}");
            return null;
        }
    }
}
