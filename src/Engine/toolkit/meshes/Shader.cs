namespace Cinderclimb.Engine;

/// <summary>A fixed way of drawing a mesh: its blending, and which of a material's properties it heeds.</summary>
/// <param name="IsLit">Whether <see cref="Lighting.Ambient"/> tints it.</param>
public sealed record Shader(Blend Blend, IReadOnlyList<string> Properties, bool IsLit = false)
{
    public const string MainTexture = "_MainTex", Color = "_Color", TintColor = "_TintColor";

    /// <summary>Second textures. With no programs to run, a renderer samples them at the vertices only.</summary>
    public const string Lightmap = "_Lightmap", Occlusion = "_AO", Gradient = "_GradientTex";

    public static readonly Shader Textured = new(Blend.Alpha, [MainTexture, Gradient]);
    public static readonly Shader Premultiplied = new(Blend.Premultiplied, [MainTexture, Gradient]);
    public static readonly Shader Flat = new(Blend.Alpha, [TintColor]);
    public static readonly Shader Lit = new(Blend.Alpha, [MainTexture, Color, Lightmap], IsLit: true);
}
