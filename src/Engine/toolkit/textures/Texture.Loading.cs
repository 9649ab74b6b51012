namespace Cinderclimb.Engine;

/// <summary>What a texture shows for coordinates beyond its edges.</summary>
public enum TextureWrap { Repeat, Clamp }

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter { Nearest, Linear }

// What textures that are loaded while the game runs need beyond those of the art.
public sealed partial class Texture
{
    public static Texture White => field ??= new(1, 1, [255, 255, 255, 255]);

    public TextureFormat Format { get; init; }

    /// <summary>A wish only: no renderer of ours draws from smaller copies.</summary>
    public bool HasMipMaps { get; init; }

    public TextureWrap Wrap { get; set; }
    public TextureFilter Filter { get; set; }

    /// <summary>The entry of <see cref="NativeImages"/> that it stands for; 0 for none.</summary>
    public nint NativeHandle { get; private set; }

    /// <summary>A transparent texture, which can be drawn now and filled later.</summary>
    public static Texture Blank(int width, int height, bool mipMaps = false, TextureFormat format = TextureFormat.RGBA32) =>
        new(width, height, new byte[width * height * 4]) { HasMipMaps = mipMaps, Format = format };

    /// <summary>Blank for as long as the handle has no image.</summary>
    public static Texture OverNative(nint handle, int width, int height, bool mipMaps)
    {
        var texture = Blank(width, height, mipMaps);
        texture.SwitchToNative(handle);
        return texture;
    }

    /// <summary>May be called from any thread.</summary>
    public void SwitchToNative(nint handle) => (NativeHandle, Content) = (handle, NativeImages.Find(handle) ?? Content);

    /// <summary>Takes the size and pixels of an image file. False, with nothing changed, when that can't be read.</summary>
    public bool LoadImage(byte[] file)
    {
        if (Decode(file) is not { } decoded) return false;
        Content = decoded.Content;
        return true;
    }

    public void PremultiplyAlpha()
    {
        byte[] pixels = [.. Pixels];
        foreach (ref var pixel in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan()))
            pixel = pixel.Premultiplied();
        Content = Content with { Pixels = pixels };
    }

    public Texture Copy() => new(Width, Height, Content.Pixels)
    {
        Name = Name,
        Format = Format,
        HasMipMaps = HasMipMaps,
        Wrap = Wrap,
        Filter = Filter,
    };

    /// <summary>A box of pixels as texture coordinates.</summary>
    public Rect UvOf(Rect source) => new(source.X / Width, source.Y / Height, source.Width / Width, source.Height / Height);

    public Color32 PixelAt(int x, int y)
    {
        var pixel = Pixels[((Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4)..];
        return new(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    // Nudged, so that rounding never takes a place on a pixel's edge for the pixel before it.
    internal Color Sample(Vector2 uv) => PixelAt((int)(uv.X * Width + 0.01f), (int)(uv.Y * Height + 0.01f));
}
