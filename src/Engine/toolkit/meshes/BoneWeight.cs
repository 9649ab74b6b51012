namespace Cinderclimb.Engine;

/// <summary>The one or two bones that move a vertex of a skinned mesh, and the share of each.</summary>
public readonly record struct BoneWeight(int Bone, float Weight = 1, int OtherBone = 0, float OtherWeight = 0)
{
    public BoneWeight ShiftedBy(int bones) => this with { Bone = Bone + bones, OtherBone = OtherBone + bones };
}
