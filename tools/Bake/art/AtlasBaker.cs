using static System.FormattableString;

namespace Cinderclimb.Bake;

/// <summary>Packs every sprite into one texture, so that a whole frame of play draws in a few batches.</summary>
static class AtlasBaker
{
    const int Width = 1024;

    /// <summary>Writes atlas.png, and atlas.txt with a line per frame: name, rectangle, pivot, border.</summary>
    public static void Bake(string content, string output)
    {
        var sprites = SpriteSource.ReadAll(Path.Combine(content, "art"));
        var (texture, places) = ShelfPacker.Pack(sprites.SelectMany(sprite => sprite.Frames), Width);
        texture.Save(Path.Combine(output, "atlas.png"));
        File.WriteAllLines(Path.Combine(output, "atlas.txt"),
            from sprite in sprites
            from frame in sprite.Frames
            let pivot = sprite.Pivot ?? [frame.Width / 2f, frame.Height / 2f]
            let numbers = (float[])[places[frame].X, places[frame].Y, frame.Width, frame.Height, .. pivot, .. sprite.Border]
            select $"{sprite.Name}\t{string.Join('\t', numbers.Select(number => Invariant($"{number}")))}");
    }
}
