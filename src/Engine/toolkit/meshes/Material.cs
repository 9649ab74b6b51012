namespace Cinderclimb.Engine;

/// <summary>A shader with values for its properties. A property that the shader lacks reads as none, or as white.</summary>
public sealed class Material(Shader shader) : GraphicsAsset
{
    Dictionary<string, Texture?> textures = [];
    Dictionary<string, Color> colors = [];

    public Shader Shader { get; set; } = shader;

    public Texture? MainTexture { get => GetTexture(Shader.MainTexture); set => SetTexture(Shader.MainTexture, value); }
    public Color Color { get => GetColor(Shader.Color); set => SetColor(Shader.Color, value); }

    /// <summary>With the scale, the part of the main texture that coordinates from 0 to 1 stand for.</summary>
    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>Among meshes and particles of one order, those of a higher queue are drawn later.</summary>
    public int RenderQueue { get; set; }

    internal Texture? SecondTexture => GetTexture(Shader.Lightmap) ?? GetTexture(Shader.Occlusion) ?? GetTexture(Shader.Gradient);

    internal Color Tint => Color * GetColor(Shader.TintColor) * (Shader.IsLit ? Lighting.Ambient.WithAlpha(1) : Color.White);

    public bool HasProperty(string name) => Shader.Properties.Contains(name);

    public Texture? GetTexture(string name) => HasProperty(name) ? textures.GetValueOrDefault(name).IfAlive() : null;
    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    public Color GetColor(string name) => HasProperty(name) ? colors.GetValueOrDefault(name, Color.White) : Color.White;
    public void SetColor(string name, Color color) => colors[name] = color;

    public Material Copy() => new(Shader)
    {
        Name = Name,
        textures = new(textures),
        colors = new(colors),
        MainTextureOffset = MainTextureOffset,
        MainTextureScale = MainTextureScale,
        RenderQueue = RenderQueue,
    };
}
