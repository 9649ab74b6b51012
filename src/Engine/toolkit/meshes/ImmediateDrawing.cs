namespace Cinderclimb.Engine;

/// <summary>
/// Draws over the picture as it stands. Call it from a drawing hook, or from a routine at the end of the frame.
/// </summary>
public static class ImmediateDrawing
{
    public static void Draw(MeshRenderer part, Material material, in Affine worldPose)
    {
        if (part.Mesh is not { } mesh) return;
        var painter = FrameLoop.Picture.Painter;
        var before = painter.Transform;
        painter.Transform = painter.View * worldPose;
        painter.Mesh(mesh, part.PosedVertices(), material);
        painter.Transform = before;
    }
}
