namespace Cinderclimb;

/// <summary>Scales its object's mask and position to the screen.</summary>
public sealed class MaskSetter : PositionSetter
{
    public SizeFactor maskFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize()
    {
        SizeHelper.RecalculateMask(Owner.Find<MeshMask>(), maskFactorType, roundFloatPreference);
        base.UpdateSize();
    }
}
