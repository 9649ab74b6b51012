namespace Cinderclimb.Engine;

/// <summary>Shows a mesh whose vertices follow other objects, its bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    Vector2[] posed = [];
    Affine[] bonePoses = [];

    /// <summary>One for each of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    protected internal override float Reach => base.Reach < 0 ? -1 : float.PositiveInfinity;

    public override ReadOnlySpan<Vector2> PosedVertices()
    {
        if (Mesh is not { BoneWeights.Length: > 0 } mesh) return base.PosedVertices();
        Array.Resize(ref posed, mesh.VertexCount);
        Array.Resize(ref bonePoses, Bones.Length);

        var toLocal = Owner.DrawnPose().Inverse;
        for (int i = 0; i < Bones.Length; i++) bonePoses[i] = toLocal * Bones[i].DrawnPose() * mesh.BindPoses[i];
        for (int i = 0; i < posed.Length; i++)
        {
            var (bone, weight, other, otherWeight) = mesh.BoneWeights[i];
            posed[i] = bonePoses[bone].Apply(mesh.Vertices[i]) * weight + bonePoses[other].Apply(mesh.Vertices[i]) * otherWeight;
        }
        return posed;
    }
}
