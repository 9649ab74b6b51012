namespace Cinderclimb;

/// <summary>The scene's anchor for the native notification helper.</summary>
public sealed class BkNotifications : Component;
