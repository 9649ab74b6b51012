namespace Cinderclimb.Engine;

/// <summary>
/// What a canvas element shows. Parents are drawn before their children, and earlier siblings before later ones.
/// </summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether a press on it goes to its button or scroll view, or to nothing, instead of to what lies beneath.
    /// </summary>
    public bool TakesPointer { get; set; }

    /// <summary>Canvas units by which a small graphic is easier to hit than it looks.</summary>
    public float PointerMargin { get; set; }

    /// <summary>The painter is set to the element's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}
