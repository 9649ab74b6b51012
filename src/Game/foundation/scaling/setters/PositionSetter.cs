namespace Cinderclimb;

/// <summary>Scales its object's local position to the screen.</summary>
public class PositionSetter : SizeSetter
{
    public SizeFactor positionFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize() => SizeHelper.RecalculatePosition(Owner, positionFactorType, roundFloatPreference);
}
