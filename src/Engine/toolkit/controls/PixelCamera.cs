namespace Cinderclimb.Engine;

/// <summary>Marks its object's camera as the one by whose screen pixels the meshes of some layers are sized.</summary>
public sealed class PixelCamera : Component
{
    public int LayerMask { get; init; } = ~0;

    /// <summary>World units to a screen pixel.</summary>
    public float PixelSize => 2 * Owner.Get<Camera>().HalfHeight / Screen.Height;

    public static PixelCamera? For(int layer) =>
        Scenes.FindAll<PixelCamera>().Find(camera => (camera.LayerMask >> layer & 1) != 0);
}
