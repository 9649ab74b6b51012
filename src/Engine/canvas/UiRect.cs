namespace Cinderclimb.Engine;

/// <summary>A canvas element: a rectangle placed by anchors, which are fractions of its parent's rectangle.</summary>
public sealed class UiRect : SceneObject
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, anchoredPosition, sizeDelta;

    public UiRect(string name, SceneObject? parent = null) : base(name, parent) => UpdateWorld();

    public Vector2 AnchorMin { get => anchorMin; set => Set(out anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(out anchorMax, value); }

    /// <summary>The point of the rectangle that is its origin, as fractions from its bottom left.</summary>
    public Vector2 Pivot { get => pivot; set => Set(out pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(out anchoredPosition, value); }

    /// <summary>The size beyond that spanned by the anchors: the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(out sizeDelta, value); }

    public float X { get => anchoredPosition.X; set => AnchoredPosition = anchoredPosition with { X = value }; }
    public float Y { get => anchoredPosition.Y; set => AnchoredPosition = anchoredPosition with { Y = value }; }

    /// <summary>The rectangle in the element's own space.</summary>
    public Rect Rect { get; private set; }

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>The upright box around the rectangle in the world.</summary>
    public Rect WorldBounds => LocalToWorld.Apply(Rect);

    /// <summary>Multiplies the colours of this element and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    Rect ParentRect => (Parent as UiRect)?.Rect ?? default;
    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    public UiRect Child(int index) => (UiRect)Children[index];

    /// <summary>Covers the parent, leaving a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        (anchoredPosition, sizeDelta) = (new Vector2(margin) * (Vector2.One - 2 * pivot), new Vector2(-2 * margin));
        UpdateWorld();
        return this;
    }

    /// <summary>
    /// Hangs the element on one point of its parent: (0, 0) is the bottom left, (0.5, 1) the middle of the top.
    /// </summary>
    public UiRect Anchor(float x, float y)
    {
        anchorMin = anchorMax = new Vector2(x, y);
        UpdateWorld();
        return this;
    }

    public UiRect At(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public UiRect Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    private protected override void Place(double localX, double localY) =>
        anchoredPosition = new Vector2((float)localX, (float)localY) - AnchorPoint;

    private protected override bool Resolve(ref double localX, ref double localY)
    {
        var position = AnchorPoint + anchoredPosition;
        (localX, localY) = (position.X, position.Y);
        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var before = Rect;
        Rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        return Rect != before;
    }

    void Set(out Vector2 target, Vector2 value)
    {
        target = value;
        UpdateWorld();
    }
}
