namespace Cinderclimb;

/// <summary>A toast manager that a scene may hold. It adds nothing of its own: <see cref="ToastGUI"/> shows the toasts.</summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>;
