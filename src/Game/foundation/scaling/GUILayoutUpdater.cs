namespace Cinderclimb;

/// <summary>A marker on templates; it does nothing.</summary>
public sealed class GUILayoutUpdater : Component;
