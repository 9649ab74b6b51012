namespace Cinderclimb;

/// <summary>The picture on a card of the shop, which sparkles and swells when its goods are handed over.</summary>
public sealed class BlockIcon(StarsEffectController effect) : UiComponent
{
    const float PulseScale = 1.1f, PulseTime = 0.1f, SparkleTime = 0.4f;

    public static BlockIcon AddTo(UiRect showcase, string sprite)
    {
        var icon = showcase.Picture(sprite).Element;
        var effect = StarsEffectController.AddTo(showcase, showcase.Width - 8, showcase.Height - 8, Palette.Gold);
        (effect.activateEmitterOnStart, effect.timeout) = (false, SparkleTime);
        return icon.Add(new BlockIcon(effect));
    }

    // A change of tab cuts a pulse short.
    protected override void OnEnabled() => Owner.LocalScale = Vector2.One;

    public void AnimateBlockIcon()
    {
        effect.ActivateEmitter();
        Owner.Animate().ScaleTo(PulseScale, PulseTime, Easing.easeOut, ScaleIconBack());
    }

    IEnumerator<Wait> ScaleIconBack()
    {
        Owner.Animate().ScaleTo(1, PulseTime, Easing.easeIn);
        yield break;
    }
}
