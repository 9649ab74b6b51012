namespace Cinderclimb;

/// <summary>The scene's anchor for the native device helper.</summary>
public sealed class BkDeviceInfo : Component;
