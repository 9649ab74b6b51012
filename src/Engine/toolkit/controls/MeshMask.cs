namespace Cinderclimb.Engine;

/// <summary>Hides whatever of the meshes below its object lies outside a rectangle around it.</summary>
public class MeshMask : Component
{
    /// <summary>A new size holds from the next <see cref="Build"/>.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Rect Area { get; private set; }

    public void Build() => Area = Rect.Around(Vector2.Zero, Size);

    protected override void OnCreated() => Build();
}
