/*
 * Sorts colliders into a fixed table of cells by the bounds of their shapes. Moves are only noted,
 * and the next query refreshes those shapes and cells before it searches. Distant places share
 * cells, so a result is only a candidate that the caller must still test.
 */
namespace Cinderclimb.Engine;

/// <summary>Finds the colliders near a place. The grid wraps around, so an endless climb never makes it grow.</summary>
sealed class ColliderGrid
{
    const int Side = 64;

    readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    readonly List<Collider> moved = [];
    readonly List<Collider> found = [];
    long queries;

    public void MarkMoved(Collider collider) => moved.Add(collider);

    /// <summary>The candidates in a box on some layers, valid until the next query.</summary>
    public List<Collider> Near(Rect box, int layerMask)
    {
        Refresh();
        found.Clear();
        queries++;
        var range = Wrapped(CellRange.Of(box));
        for (int y = range.Bottom; y <= range.Top; y++)
            for (int x = range.Left; x <= range.Right; x++)
                foreach (var collider in Cell(x, y))
                {
                    // A collider can lie in several cells; the query's number lets it be found
                    // once.
                    if (collider.LastQuery == queries || (layerMask >> collider.Owner.Layer & 1) == 0) continue;
                    collider.LastQuery = queries;
                    found.Add(collider);
                }
        return found;
    }

    public void Refresh()
    {
        foreach (var collider in moved)
        {
            collider.UpdateShape();
            if (collider.IsRunning) File(collider, Wrapped(CellRange.Of(collider.Shape.Bounds)));
        }
        moved.Clear();
    }

    public void File(Collider collider, CellRange range)
    {
        var old = collider.Cells;
        if (range == old) return;
        for (int y = old.Bottom; y <= old.Top; y++)
            for (int x = old.Left; x <= old.Right; x++) Cell(x, y).Remove(collider);
        for (int y = range.Bottom; y <= range.Top; y++)
            for (int x = range.Left; x <= range.Right; x++) Cell(x, y).Add(collider);
        collider.Cells = range;
    }

    /// <summary>
    /// Beyond 64 cells a side the range would come round to the same cells and file a collider
    /// twice.
    /// </summary>
    static CellRange Wrapped(CellRange range) =>
        range with { Right = Math.Min(range.Right, range.Left + Side - 1), Top = Math.Min(range.Top, range.Bottom + Side - 1) };

    /// <summary>
    /// The mask wraps negative coordinates too: -1 becomes 63, and 64 becomes 0.
    /// </summary>
    List<Collider> Cell(int x, int y) => cells[(y & (Side - 1)) * Side + (x & (Side - 1))] ??= [];
}
