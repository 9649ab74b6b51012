namespace Cinderclimb;

/// <summary>A rectangle of one colour. The colour is its material's, so quads that share one change together.</summary>
public sealed class ColorQuad : Component
{
    public Vector2 Size { get; init; } = Vector2.One;

    public Color TintColor
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (Owner != null) Refresh();
        }
    } = Color.White;

    protected override void OnCreated() => Refresh();

    void Refresh()
    {
        var renderer = Owner.Find<MeshRenderer>() ?? Owner.Add<MeshRenderer>();
        renderer.Mesh ??= Mesh.Quad(Rect.Around(Vector2.Zero, Size));
        (renderer.Material ??= new Material(Shader.Flat)).SetColor(Shader.TintColor, TintColor);
    }
}
