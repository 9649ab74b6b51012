namespace Cinderclimb;

/// <summary>The store's rating popup, which is never available.</summary>
public static class KwRatePopupManager
{
    public static bool IsAvalaiblePopUp => false;

    public static void ShowPopUp() { }
}
