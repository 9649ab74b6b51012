namespace Cinderclimb;

/// <summary>Scales its object to the screen.</summary>
public sealed class ScaleSetter : SizeSetter
{
    public SizeFactor scaleFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize() => SizeHelper.RecalculateScale(Owner, scaleFactorType, roundFloatPreference);
}
