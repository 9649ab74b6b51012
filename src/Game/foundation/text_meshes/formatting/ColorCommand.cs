namespace Cinderclimb;

/// <summary>The style that glyphs are given while a text is laid out.</summary>
public sealed class GlyphStyler(int gradientCount, int gradient)
{
    public Color32 TopColor { get; set; } = Color32.White;
    public Color32 BottomColor { get; set; } = Color32.White;

    /// <summary>Which of the font's texture gradients.</summary>
    public float Gradient { get; set; } = gradient;

    public float TexU => Gradient / Math.Max(1, gradientCount);
}

/// <summary>Changes the style from one character of a text on.</summary>
public abstract record ColorCommand
{
    public abstract void Apply(GlyphStyler styler);
}

/// <summary>Sets the colours of the glyphs' upper and lower edges.</summary>
public sealed record SetColorCommand(Color32 topColor, Color32 bottomColor) : ColorCommand
{
    /// <summary>What a command that can't be read shows in.</summary>
    public static readonly Color32 ErrorColor = new(255, 0, 255);

    public override void Apply(GlyphStyler styler) => (styler.TopColor, styler.BottomColor) = (topColor, bottomColor);
}

/// <summary>Chooses one of the font's texture gradients.</summary>
public sealed record SetTexUCommand(float texU) : ColorCommand
{
    public override void Apply(GlyphStyler styler) => styler.Gradient = texU;
}

/// <summary>At most one command for each character, by its index.</summary>
public sealed class ColorCommandSet : Dictionary<int, ColorCommand>
{
    /// <summary>Moves the commands from an index on.</summary>
    public void Shift(int from, int by)
    {
        var moved = this.Where(entry => entry.Key >= from).ToList();
        foreach (var (index, _) in moved) Remove(index);
        foreach (var (index, command) in moved) this[index + by] = command;
    }
}
