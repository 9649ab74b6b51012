namespace Cinderclimb;

/// <summary>A short notice, shown the bound channel's way.</summary>
public static class SdkToast
{
    /// <summary>Seconds.</summary>
    public const float UsualDuration = 1.5f;

    public static int Toast(string text, bool blocksRaycasts = false, float duration = UsualDuration) =>
        QuxelSdk.Instance.ShowToast(text, blocksRaycasts, duration);
}
