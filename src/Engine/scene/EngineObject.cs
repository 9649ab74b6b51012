using System.Diagnostics.CodeAnalysis;

namespace Cinderclimb.Engine;

/// <summary>Something that the engine can destroy while references to it remain.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; protected internal set; }
}

/// <summary>The test by which a destroyed object counts as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };

    /// <summary>Null for a destroyed object, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? candidate) where T : EngineObject => candidate.IsAlive() ? candidate : null;
}
