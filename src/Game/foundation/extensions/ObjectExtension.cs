using System.Diagnostics.CodeAnalysis;

namespace Cinderclimb;

/// <summary>The none test for a reference of any type.</summary>
public static class ObjectExtension
{
    public static bool IsNull([NotNullWhen(false)] this object? candidate) =>
        candidate is null or EngineObject { IsDestroyed: true };
}
