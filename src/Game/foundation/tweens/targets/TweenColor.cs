using System.Diagnostics.CodeAnalysis;

namespace Cinderclimb;

/// <summary>Tweens the colour of whatever an object shows: a sprite, a text, a shape, or else its mesh's material.</summary>
public sealed class TweenColor : Tweener
{
    /// <summary>At or below this opacity a sprite or text isn't drawn at all.</summary>
    const float Invisible = 0.01f;

    public Action? OnColorChanged;
    public Color beginColor = Color.White.WithAlpha(0), endColor = Color.White;

    /// <summary>The channels that change: red, green, blue and opacity.</summary>
    public bool[] useChanelMask = [true, true, true, true];

    Component? tinted;
    bool needHandleMeshRenderer;

    /// <summary>The tween's own object unless another is set.</summary>
    [AllowNull]
    public SceneObject Target
    {
        get => field.IfAlive() ?? Owner;
        set => (field, tinted) = (value, null);
    }

    public override string TargetName => Target.Name;
    public bool IsReferenceSetUp => Tinted != null;
    public bool IsOnlyAlphaTween => useChanelMask is [false, false, false, true];

    /// <summary>Black when the target shows nothing.</summary>
    public Color CurrentColor
    {
        get => Tinted switch
        {
            MeshSpriteBase toolkitSprite => toolkitSprite.color,
            SpriteTextMesh textMeshLabel => textMeshLabel.color,
            ColorQuad quad => quad.TintColor,
            DrawableMesh drawableMesh => drawableMesh.Color,
            MeshRenderer { Material: { } shared } => shared.Color,
            ITweenColor objectColor => objectColor.Color,
            _ => Color.Black,
        };
        set
        {
            var color = ApplyChanelMask(value, CurrentColor);
            switch (tinted)
            {
                case MeshSpriteBase toolkitSprite: toolkitSprite.color = color; break;
                case SpriteTextMesh textMeshLabel when textMeshLabel.color != color: textMeshLabel.color = color; break;
                case ColorQuad quad: quad.TintColor = color; break;
                case DrawableMesh drawableMesh: drawableMesh.Color = color; break;
                case MeshRenderer { Material: { } shared }: shared.Color = color; break;
                case ITweenColor objectColor: objectColor.Color = color; break;
            }
            if (needHandleMeshRenderer && tinted is SpriteBaseMesh shown) shown.CachedRenderer.Enabled = color.A > Invisible;
            OnColorChanged?.Invoke();
        }
    }

    Component? Tinted
    {
        get
        {
            InitReference(force: false);
            return tinted;
        }
    }

    public static TweenColor SetColor(SceneObject go, Color color, float duration)
    {
        var tween = InitGO<TweenColor>(go, duration);
        tween.InitReference(force: true);
        (tween.beginColor, tween.endColor) = (tween.CurrentColor, color);
        tween.Play(forward: true);
        return tween;
    }

    public void InitReference(bool force)
    {
        if (!force && tinted.IsAlive() && tinted is SpriteBaseMesh or ColorQuad or DrawableMesh) return;
        var target = Target;
        tinted = target.Find<MeshSpriteBase>() ?? target.Find<SpriteTextMesh>() ?? target.Find<ColorQuad>()
            ?? target.Find<DrawableMesh>() ?? target.Find<ITweenColor>() as Component ?? TintableRenderer(target);
    }

    public Color ApplyChanelMask(Color value, Color source) => new(
        useChanelMask[0] ? value.R : source.R,
        useChanelMask[1] ? value.G : source.G,
        useChanelMask[2] ? value.B : source.B,
        useChanelMask[3] ? value.A : source.A);

    // A batch hides and shows the renderers of its parts itself. The target's counts too: a tween on another object
    // would otherwise show a batched part's own renderer, and the part would be drawn twice.
    protected override void OnFirstFrame() =>
        needHandleMeshRenderer = (Owner.Find<rvBatchObject>() ?? Target.Find<rvBatchObject>()) == null;

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        CurrentColor = Color.Lerp(beginColor, endColor, factor);

    static MeshRenderer? TintableRenderer(SceneObject target)
    {
        if (target.Find<MeshRenderer>() is not { } renderer) return null;
        if (renderer.Material?.HasProperty(Shader.Color) == true) return renderer;
        CustomDebug.LogError("Wrong material!");
        return null;
    }
}
