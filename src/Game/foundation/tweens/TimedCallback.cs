namespace Cinderclimb;

/// <summary>A callback, and the factor at which a tween raises it on its way up.</summary>
public readonly record struct TimedCallback(TweenCallback? callback, float time);
