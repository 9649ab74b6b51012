namespace Cinderclimb;

/// <summary>The swipes that the native side recorded: none.</summary>
public static class KwSwipeHandlerManager
{
    public static void Update() { }

    public static string PopHistory() => "";
}
