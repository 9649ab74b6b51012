namespace Cinderclimb;

/// <summary>Scales its object's box collider and position to the screen.</summary>
public sealed class ColliderSetter : PositionSetter
{
    public SizeFactor colliderFactorType = SizeFactor.MinFactor;
    public Fit colliderFitType;

    protected override void UpdateSize()
    {
        SizeHelper.RecalculateCollider(Owner.Find<BoxCollider>(), colliderFactorType, colliderFitType, roundFloatPreference);
        base.UpdateSize();
    }
}
