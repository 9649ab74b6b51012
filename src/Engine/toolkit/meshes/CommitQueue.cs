namespace Cinderclimb.Engine;

/// <summary>Work on meshes that is put off until just before the frame is drawn, so that many changes cost one rebuild.</summary>
public static class CommitQueue
{
    static Queue<Action> Builds => field ??= [];
    static Queue<Action> Merges => field ??= [];

    public static void Add(Action build) => Builds.Enqueue(build);

    /// <summary>For work that needs every mesh in its final shape.</summary>
    public static void AddLast(Action merge) => Merges.Enqueue(merge);

    internal static void Flush()
    {
        while (Builds.TryDequeue(out var work) || Merges.TryDequeue(out work)) EngineLog.Guard(work);
    }
}
