namespace Cinderclimb;

/// <summary>A mask that takes the size of its layout cell.</summary>
public sealed class SpriteMask : MeshMask, ILayoutCellHandler
{
    public void RepositionForCell(LayoutCellInfo info)
    {
        Size = info.cellRect.Size;
        Build();
    }
}
