using StbImageSharp;

namespace Cinderclimb.Engine;

/// <summary>An image of RGBA bytes, top row first. It never changes, so a host may upload it once.</summary>
public sealed class Texture(int width, int height, byte[] pixels) : EngineObject
{
    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<byte> Pixels => pixels;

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
        new StbImageWriteSharp.ImageWriter().WritePng(pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
    }

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeJpeg(int quality)
    {
        using var file = new MemoryStream();
        new StbImageWriteSharp.ImageWriter()
            .WriteJpg(pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file, quality);
        return file.ToArray();
    }

    /// <summary>Lets the host free its copy.</summary>
    public void Destroy() => IsDestroyed = true;
}
