namespace Cinderclimb;

/// <summary>A button of a native popup.</summary>
public readonly record struct KwAndroidButtonOnPopup(
    string label, Action? clickCallback = null, KwAndroidButtonOnPopup.ButtonIndex index = default)
{
    public enum ButtonIndex { Positive, Negative, Neutral }
}
