namespace Cinderclimb;

/// <summary>A batch whose parts are its bones, so that moving them costs no new merge.</summary>
public sealed class rvSkinnedBatchedInstance : rvBatchedInstance
{
    protected override MeshRenderer NewRenderer() => new SkinnedMeshRenderer();

    protected override void Merge(List<rvBatchObject> batchedParts)
    {
        base.Merge(batchedParts);
        List<SceneObject> bones = [];
        List<Affine> bindPoses = [];
        List<BoneWeight> weights = [];
        foreach (var part in batchedParts)
        {
            var (toPart, before, source) = (PlacementOf(part).Inverse, bones.Count, part.Mesh!);
            if (part.Renderer is SkinnedMeshRenderer skinned && source.BoneWeights.Length > 0)
            {
                bones.AddRange(skinned.Bones);
                bindPoses.AddRange(source.BindPoses.Select(pose => pose * toPart));
                weights.AddRange(source.BoneWeights.Select(weight => weight.ShiftedBy(before)));
            }
            else
            {
                bones.Add(part.Owner);
                bindPoses.Add(toPart);
                weights.AddRange(Enumerable.Repeat(new BoneWeight(before), source.VertexCount));
            }
        }
        (((SkinnedMeshRenderer)Renderer).Bones, mesh.BindPoses, mesh.BoneWeights) = ([.. bones], [.. bindPoses], [.. weights]);
    }

    // A part that is merged at scale 0 could never grow out of it again.
    protected override Affine PlacementOf(rvBatchObject part) =>
        base.PlacementOf(part) is { Determinant: not 0 } placement ? placement : Affine.Identity;
}
