namespace Cinderclimb.Engine;

/// <summary>A bitmap font for text meshes. Its measures are mesh units, from the pen at the bottom of the line.</summary>
public sealed class MeshFont
{
    /// <param name="Channel">In a packed font, the colour that picks the texture's channel with this glyph.</param>
    public readonly record struct Glyph(Rect Box, Rect Uv, float Advance, Color32 Channel = default);

    public readonly record struct KerningPair(char First, char Second, float Amount);

    /// <summary>The character whose glyph stands in for those that the font lacks.</summary>
    public const char Fallback = '\0';

    public required string Name { get; init; }
    public Material? Material { get; init; }
    public Dictionary<char, Glyph> Glyphs { get; init; } = [];
    public List<KerningPair> Kerning { get; init; } = [];
    public float LineHeight { get; init; } = Font.LineHeight;

    /// <summary>From version 2 on, a centred text is moved onto whole texels.</summary>
    public int Version { get; init; } = 2;

    public Vector2 TexelSize { get; init; } = Vector2.One;
    public Vector2 MeshOffset { get; init; }

    /// <summary>How many gradients, each running downwards, stand side by side in the material's gradient texture.</summary>
    public int GradientCount { get; init; }

    public bool HasTextureGradients => GradientCount > 0;
    public bool IsPacked { get; init; }
    public bool IsPremultiplied => Material?.Shader.Blend == Blend.Premultiplied;
    public SpriteCollection? SpriteCollection { get; init; }

    /// <summary>Half the height in pixels of the screen that it was made for.</summary>
    public float HalfTargetHeight { get; init; } = Screen.DefaultHeight / 2f;

    /// <summary>One over the half-height of the camera that shows a texel as a pixel of that screen.</summary>
    public float InverseOrthographicSize => 1 / (HalfTargetHeight * TexelSize.Y);

    /// <summary>Fonts that take its place, by <see cref="Toolkit.CurrentPlatform"/>.</summary>
    public Dictionary<string, MeshFont> PlatformFonts { get; init; } = [];

    public MeshFont Instance => PlatformFonts.GetValueOrDefault(Toolkit.CurrentPlatform, this);

    /// <summary>One of the game's own fonts, on the same texture and at one unit to a pixel of art.</summary>
    public static MeshFont Of(Font font)
    {
        var glyphs = font.Characters.ToDictionary(entry => entry.Character, entry => new Glyph(
            entry.Glyph.Box with { Y = entry.Glyph.Box.Y + Font.LineHeight / 2 },
            font.Texture.UvOf(entry.Glyph.Source),
            entry.Glyph.Advance));
        glyphs[Fallback] = glyphs.GetValueOrDefault('?');
        glyphs['\n'] = default;
        var material = new Material(Shader.Textured)
        {
            Name = Toolkit.InternalResourcePrefix + font.Name,
            MainTexture = font.Texture,
        };
        return new MeshFont { Name = $"{font.Name} data", Material = material, Glyphs = glyphs };
    }

    public Glyph GlyphOf(char character) =>
        Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs.GetValueOrDefault(Fallback);

    public float KerningOf(char first, char second)
    {
        foreach (var pair in Kerning)
            if (pair.First == first && pair.Second == second) return pair.Amount;
        return 0;
    }
}
