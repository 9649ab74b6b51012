/*
 * Holds an image in one row-by-row array, which callers change through the indexer's reference and
 * Save writes as a PNG.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Cinderclimb.Bake;

/// <summary>A grid of pixels, top row first; a pixel is 0xAABBGGRR.</summary>
sealed class Picture(int width, int height)
{
    readonly uint[] pixels = new uint[width * height];

    public int Width => width;
    public int Height => height;

    public ref uint this[int x, int y] => ref pixels[y * width + x];

    public void Save(string path)
    {
        using var file = File.Create(path);
        // On a little-endian machine 0xAABBGGRR lies in memory as R, G, B, A, the order the writer
        // expects.
        byte[] bytes = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
