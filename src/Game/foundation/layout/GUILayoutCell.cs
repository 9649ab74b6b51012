namespace Cinderclimb;

/// <summary>What a cell's size value means: virtual pixels, a weight in what is left, or a fraction of the whole.</summary>
public enum GUILayoutCellType { FixedSize, Flexible, RelativeFixedSize }

/// <summary>One slice of a <see cref="GUILayouter"/>. It moves to the slice's middle and tells its handlers.</summary>
public class GUILayoutCell : Component
{
    public float sizeValue;

    readonly List<ILayoutCellHandler> layoutHandlers = [];

    public GUILayoutCellType Type { get; set; }
    public AnchorType CellContentAnchor { get; set; } = AnchorType.Center;

    /// <summary>Of each, the first component that can handle a cell does so.</summary>
    public List<SceneObject?> LayoutHandlerObjects { get; init; } = [];

    /// <summary>Until the first layout, whatever its template gave it.</summary>
    public Rect ReceivedRect { get; set; }

    public GUILayouterType ReceivedType { get; private set; }
    public string CachedName => field ??= Owner.Name;
    public SceneObject CachedTransform => Owner;

    /// <summary>Set while the game runs, in the pixels of a low-density screen. A template sets the field.</summary>
    public float SizeValue
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            MultiplyRetinaSize();
        }
    }

    /// <summary>The size value as it is, on any screen.</summary>
    public float FixedSizeValue { get => sizeValue; set => sizeValue = value; }

    public void Reposition(GUILayouterType type, Rect rect)
    {
        (ReceivedType, ReceivedRect) = (type, rect);
        if (type == GUILayouterType.Horizontal) Owner.SetLocalPositionX(rect.Center.X);
        else if (type == GUILayouterType.Vertical) Owner.SetLocalPositionY(rect.Center.Y);

        if (layoutHandlers.Count == 0) FindHandlers();
        foreach (var handler in layoutHandlers)
            if (!handler.IsNull()) handler.RepositionForCell(new LayoutCellInfo(type, CellContentAnchor, rect));
    }

    public virtual void MultiplyRetinaSize()
    {
        if (Type == GUILayoutCellType.FixedSize && Screen.IsHighDensity) sizeValue *= 2;
    }

    protected override void OnCreated()
    {
        FindHandlers();
        MultiplyRetinaSize();
    }

    void FindHandlers()
    {
        foreach (var listed in LayoutHandlerObjects)
        {
            if (listed.IfAlive()?.Find<ILayoutCellHandler>() is not { } handler)
            {
                Owner.Name = $"{CachedName}(NOT_FOUND_HANDLERS)";
                CustomDebug.LogWarning($"no handlers found in GUILayoutCell references, gameObject name = {CachedName}");
            }
            else if (!layoutHandlers.Contains(handler)) layoutHandlers.Add(handler);
        }
    }
}
