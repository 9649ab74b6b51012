/*
 * Turns one definition of a sprite collection into mesh vertices, colours and a material. The
 * setters only queue a commit, so several changes in a frame cost one Commit, which takes quads
 * from the subclass, then scales, rounds and tints them. The collection counts this component as a
 * user from OnCreated to OnDestroyed, and SetSprite moves that claim when the collection changes.
 */
namespace Cinderclimb;

/// <summary>A sprite of a collection, shown as a mesh.</summary>
public abstract class MeshSpriteBase : SpriteBaseMesh, ISpriteCollectionForceBuild, ILayoutCellHandler
{
    /// <summary>A layout cell then only places it, and doesn't resize it.</summary>
    public bool isLayoutSizeLocked;

    SpriteCollectionData? collection;

    public SpriteCollectionData? Collection { get => collection; init => collection = value; }
    public int spriteId { get; set { field = value; QueueCommit(); } }
    public Color color { get; set { field = value; QueueCommit(); } } = Color.White;
    public Vector2 scale { get; set { field = value; QueueCommit(); } } = Vector2.One;

    /// <summary>In its object's own space, at its scale.</summary>
    public Rect Bounds => Affine.From(0, 0, 0, scale.X, scale.Y).Apply(UnscaledBounds);

    /// <summary>
    /// Null without a collection or for an index out of range; Commit then writes an empty mesh and
    /// clears the material.
    /// </summary>
    protected SpriteDefinition? Definition => collection?.Definitions.ElementAtOrDefault(spriteId);
    protected abstract Rect UnscaledBounds { get; }

    public void SetSprite(SpriteCollectionData? newCollection, int newSpriteId)
    {
        if (newCollection != collection)
        {
            collection.RemoveRetain(this);
            newCollection.AddRetain(this);
        }
        (collection, spriteId) = (newCollection, newSpriteId);
    }

    public bool UsesSpriteCollection(SpriteCollection other) => collection == other;

    public void ForceBuild() => QueueCommit();

    public void RepositionForCell(LayoutCellInfo info)
    {
        if (isLayoutSizeLocked) Owner.LocalPosition = info.Align(Owner.LocalPosition, Bounds.Size);
        else Fill(info.cellRect.Size);
    }

    protected override void OnCreated()
    {
        collection.AddRetain(this);
        QueueCommit();
    }

    protected override void OnDestroyed()
    {
        collection.RemoveRetain(this);
        base.OnDestroyed();
    }

    protected abstract void Fill(Vector2 size);

    protected abstract QuadList QuadsOf(SpriteDefinition definition);

    protected override void Commit()
    {
        var (mesh, definition) = (CachedMesh, Definition);
        var material = definition == null ? null : collection!.MaterialOf(definition);
        (definition == null ? [] : QuadsOf(definition)).WriteTo(mesh);
        // Scaling comes before rounding, so that the final corners land on whole units: 3 at scale
        // 1.5 is 4.5, which floors to 4.
        foreach (ref var vertex in mesh.Vertices.AsSpan()) vertex = Shifted(vertex * scale);

        // Premultiplied blending needs the alpha already in the colour: white at alpha 0.5 becomes
        // 0.5 in all four channels.
        var tint = material?.Shader.Blend == Blend.Premultiplied ? (color * color.A).WithAlpha(color.A) : color;
        mesh.Colors = [.. Enumerable.Repeat(tint, mesh.VertexCount)];
        mesh.RecalculateBounds();
        SetMaterial(material);
        MeshWritten();
    }
}
