namespace Cinderclimb.Engine;

/// <summary>The native side of the application, whose methods are called by name.</summary>
public interface INativeActivity
{
    object? Call(string method, params object?[] arguments);
}
