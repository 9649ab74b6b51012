/*
 * Splits an area into consecutive slices along one axis and hands each to a cell, whose handlers
 * may include another layouter, so a whole tree is laid out from its root down. A root takes its
 * area in Initialize, on its first frame or after a turn; a nested one is given its area through
 * RepositionForCell. Both ways end in the OccupiedPixels setter, which gathers the cells and calls
 * UpdateLayout. ResetLayouter must come before Initialize if a root is to be laid out again, as an
 * area that is already set makes Initialize return.
 */
namespace Cinderclimb;

/// <summary>
/// Shares its length among the cells of its direct children, from its origin on. A root takes the virtual screen.
/// </summary>
public sealed class GUILayouter : Component, ILayoutCellHandler
{
    /// <summary>The first cell stands at the far end: on the right, or at the top.</summary>
    public bool isInversed;

    GUILayoutCell[] cells = [];
    Rect? occupiedPixels;
    bool isDirty;

    public GUILayouterType Type { get; set; }
    public GUILayouterRotationType RotationType { get; init; }
    public bool IsRootLayouter { get; init; }

    public Rect? OccupiedPixels
    {
        get => occupiedPixels;
        set
        {
            occupiedPixels = value;
            // Once cells are found, the list is kept until ResetLayouter empties it, so a cell
            // added later isn't placed before then.
            if (cells.Length == 0) cells = [.. Owner.Children.SelectMany(child => child.Components).OfType<GUILayoutCell>()];
            UpdateLayout();
        }
    }

    public void Initialize()
    {
        // Only a root: a nested one that its cell laid out while hidden has forgotten that at its creation, and would
        // otherwise stretch over the whole screen when shown.
        if (!IsRootLayouter || occupiedPixels != null) return;
        int width = ScreenDimensions.Width, height = ScreenDimensions.Height;
        int shorter = Math.Min(width, height), longer = Math.Max(width, height);
        var rotation = RotationType == GUILayouterRotationType.Both ? GUIOrientationManager.CurrentRotationType : RotationType;
        OccupiedPixels = rotation == GUILayouterRotationType.Landscape
            ? new Rect(0, 0, longer, shorter)
            : new Rect(0, 0, shorter, longer);
    }

    public void ResetLayouter() => (occupiedPixels, cells) = (null, []);

    public void RepositionForCell(LayoutCellInfo info)
    {
        if (Enum.IsDefined(info.type)) OccupiedPixels = info.cellRect;
        // Slices are counted from the layouter's origin, so a Left anchor in a cell 200 wide puts
        // that origin at -100, the cell's left edge.
        Owner.LocalPosition = info.Direction * info.cellRect.Size / 2;
    }

    public void UpdateLayout()
    {
        if (occupiedPixels is not { } area || !cells.FirstOrDefault().IsAlive()) return;
        bool horizontal = Type == GUILayouterType.Horizontal;
        int whole = (int)(horizontal ? area.Width : area.Height), direction = isInversed ? -1 : 1;
        float perWeight = LengthPerWeight(whole);

        // With 800 to share between a fixed 100 and one flexible cell, the middles are 50 and 450;
        // inversed, position starts at 800 and they are 750 and 350.
        int position = isInversed ? whole : 0;
        foreach (var cell in cells.Where(cell => cell.IsAlive()))
        {
            float length = LengthOf(cell, whole, perWeight), middle = position + direction * length / 2;
            var slice = horizontal
                ? Rect.Around(new(middle, 0), new(length, area.Height))
                : Rect.Around(new(0, middle), new(area.Width, length));
            // The step is cut to a whole number just as LengthPerWeight cuts the lengths it
            // subtracts, so the flexible cells are sized for the room that is really left.
            position += direction * (int)length;
            cell.Reposition(Type, Enum.IsDefined(cell.Type) ? slice : default);
        }
    }

    protected override void OnCreated()
    {
        if (IsRootLayouter) GUIOrientationManager.OnDeviceOrientationChanged += Turn;
        ResetLayouter();
    }

    protected override void OnEnabled()
    {
        if (!isDirty) return;
        isDirty = false;
        StartRoutine(InitializeLater());
    }

    protected override void OnFirstFrame()
    {
        if (IsRootLayouter) ShowOnlyIfMadeFor(GUIOrientationManager.CurrentRotationType);
        Initialize();
    }

    protected override void OnDestroyed() => GUIOrientationManager.OnDeviceOrientationChanged -= Turn;

    static float LengthOf(GUILayoutCell cell, int whole, float perWeight) => cell.sizeValue * cell.Type switch
    {
        GUILayoutCellType.FixedSize => 1,
        GUILayoutCellType.RelativeFixedSize => whole,
        GUILayoutCellType.Flexible => perWeight,
        _ => 0,
    };

    /// <summary>Negative when the other cells take more than there is.</summary>
    float LengthPerWeight(int whole)
    {
        var live = Array.FindAll(cells, cell => cell.IsAlive());
        var flexible = Array.FindAll(live, cell => cell.Type == GUILayoutCellType.Flexible);
        // Flexible cells count as 0 here. Of 800, a fixed 100 and a relative 0.25 leave 500, so
        // weights 1 and 3 get 125 and 375.
        int remaining = whole - live.Sum(cell => (int)LengthOf(cell, whole, perWeight: 0));
        float weights = flexible.Sum(cell => cell.sizeValue);
        if (weights > 0) return remaining / weights;
        if (flexible.Length > 0 && remaining >= 1) CustomDebug.LogError($"{Owner.Name}: Weights for flexible cells is 0!");
        return 0;
    }

    void Turn(GUILayouterRotationType rotation)
    {
        ShowOnlyIfMadeFor(rotation);
        ResetLayouter();
        // The routine is started only while running; otherwise the flag leaves that to OnEnabled.
        if (IsRunning) StartRoutine(InitializeLater());
        else isDirty = true;
    }

    void ShowOnlyIfMadeFor(GUILayouterRotationType rotation)
    {
        if (RotationType != GUILayouterRotationType.Both) Owner.Active = RotationType == rotation;
    }

    IEnumerator<Wait> InitializeLater()
    {
        yield return Wait.EndOfFrame;
        Initialize();
    }
}
