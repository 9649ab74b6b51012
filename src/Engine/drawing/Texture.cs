using StbImageSharp;

namespace Cinderclimb.Engine;

/// <summary>An image to draw from.</summary>
public sealed partial class Texture(int width, int height, byte[] pixels) : EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>Replaced as a whole when a placeholder is filled.</summary>
    public Bitmap Content { get; private set; } = new(width, height, pixels);

    public int Width => Content.Width;
    public int Height => Content.Height;
    public ReadOnlySpan<byte> Pixels => Content.Pixels;

    /// <summary>The image in a PNG or JPEG file; none when it can't be read.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own.
            return null;
        }
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        new StbImageWriteSharp.ImageWriter()
            .WritePng(Content.Pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
    }

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeJpeg(int quality)
    {
        using var file = new MemoryStream();
        new StbImageWriteSharp.ImageWriter()
            .WriteJpg(Content.Pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file, quality);
        return file.ToArray();
    }

    /// <summary>Lets the host free its copy.</summary>
    public void Destroy() => IsDestroyed = true;
}
