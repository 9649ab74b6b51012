namespace Cinderclimb.Engine;

/// <summary>The engine's analytics service: hands named events to the host, and keeps none.</summary>
public static class EngineAnalytics
{
    /// <summary>While this is off, events are dropped.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Send(string eventName)
    {
        if (Enabled) App.Host.AnalyticsEvent(eventName);
    }
}
