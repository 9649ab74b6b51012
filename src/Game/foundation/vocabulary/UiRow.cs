namespace Cinderclimb;

/// <summary>
/// Keeps an element's active children side by side from left to right, and gives the element their joint width.
/// </summary>
public sealed class UiRow : UiComponent
{
    public float Gap { get; set; }

    protected override void OnLayout() => Arrange();

    /// <summary>Lays the row out now, without waiting for the end of the frame.</summary>
    public void Arrange()
    {
        float width = -Gap;
        for (int i = 0; i < Element.Children.Count; i++)
        {
            if (Element.Child(i) is not { Active: true } child) continue;
            // A label's own turn to take its size comes after its parent's.
            child.Find<TextFieldNew>()?.textComponent.FitIfStale();
            width += child.Width + Gap;
        }
        Element.Sized(MathF.Max(0, width), Element.SizeDelta.Y);

        float left = -width / 2;
        for (int i = 0; i < Element.Children.Count; i++)
        {
            if (Element.Child(i) is not { Active: true } child) continue;
            child.X = left + child.Width * child.Pivot.X;
            left += child.Width + Gap;
        }
    }
}
