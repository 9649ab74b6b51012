namespace Cinderclimb;

/// <summary>Scales its object's mesh sprite and position to the screen.</summary>
public sealed class SpriteSetter : PositionSetter
{
    public SizeFactor spriteFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize()
    {
        SizeHelper.RecalculateSizeSprite(Owner.Find<MeshSpriteBase>(), spriteFactorType, Fit.DontFit, roundFloatPreference);
        base.UpdateSize();
    }
}
