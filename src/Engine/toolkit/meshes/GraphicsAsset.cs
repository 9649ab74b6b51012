namespace Cinderclimb.Engine;

/// <summary>A mesh or a material: shared by reference, and told from its equals by a number.</summary>
public abstract class GraphicsAsset : EngineObject
{
    static int made;

    public string Name { get; set; } = "";
    public int InstanceId { get; } = ++made;

    public void Destroy() => IsDestroyed = true;
}
