/*
 * Turns the .sprites drawings below a folder into named lists of frames, coloured through the
 * folder's palette.txt. ReadAll loads the palette first, then cuts each file into headings and the
 * bodies below them, and Read turns each such pair into a sprite. Within a body, blank lines
 * separate strips, and ReadStrip cuts a strip into the frames that stand side by side in it. Any
 * mistake ends the reading with a SourceException at the line concerned.
 */
using System.Buffers.Binary;
using System.Globalization;

namespace Cinderclimb.Bake;

/// <summary>A named sprite or animation, read from a text drawing (see content/art/README.md).</summary>
sealed record SpriteSource(string Name, List<Picture> Frames, float[]? Pivot, float[] Border)
{
    public const int MaxWidth = 512;

    public static List<SpriteSource> ReadAll(string folder)
    {
        var palette = ReadPalette(Path.Combine(folder, "palette.txt"));
        var sprites = new Dictionary<string, SpriteSource>();
        foreach (string file in SourceLine.Files(folder, "*.sprites"))
        {
            // The file's path becomes part of the name, with forward slashes on every system: '=
            // idle' in hero/run.sprites gives 'hero/run/idle'.
            string prefix = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            var lines = SourceLine.Read(file);
            for (int i = 0; i < lines.Count; i++)
            {
                if (lines[i].Text.Length == 0) continue;
                var body = lines.Skip(i + 1).TakeWhile(line => !IsHeading(line)).ToList();
                var sprite = Read(prefix, lines[i], body, palette);
                if (!sprites.TryAdd(sprite.Name, sprite)) throw lines[i].Fault($"'{sprite.Name}' is drawn twice");
                // Moves to the last line of the body, so that the loop's own step reaches the next
                // heading.
                i += body.Count;
            }
        }
        return [.. sprites.Values];
    }

    /// <summary>
    /// Lines come without trailing blanks, so the space after '=' proves that a name follows, and
    /// Words[1] exists.
    /// </summary>
    static bool IsHeading(SourceLine line) => line.Text.StartsWith("= ", StringComparison.Ordinal);

    static Dictionary<char, uint> ReadPalette(string file)
    {
        var palette = new Dictionary<char, uint>();
        foreach (var line in SourceLine.Read(file).Where(line => line.Text.Length > 0))
        {
            if (line.Words is not [[var symbol], { Length: 8 } hex, ..]
                || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgba))
                throw line.Fault("expected a character and a colour as RRGGBBAA");
            // Reversing the bytes puts alpha on top and red at the bottom, as pictures hold them:
            // FF000080 becomes 0x800000FF.
            if (!palette.TryAdd(symbol, BinaryPrimitives.ReverseEndianness(rgba)))
                throw line.Fault($"'{symbol}' is listed twice");
        }
        return palette;
    }

    static SpriteSource Read(string prefix, SourceLine heading, List<SourceLine> body, Dictionary<char, uint> palette)
    {
        // Bodies end only at a heading, so this can fail only for a file's first line that is not
        // blank.
        if (!IsHeading(heading)) throw heading.Fault("expected '= name' before the first drawing");
        float[]? pivot = null;
        float[] border = [0, 0, 0, 0];
        foreach (string option in heading.Words.Skip(2))
        {
            // 'pivot=3,4' splits into 'pivot', '3' and '4', so the patterns check the count of
            // values along with the name.
            switch (option.Split('=', ','))
            {
                case ["pivot", .. { Length: 2 } values]: pivot = [.. values.Select(heading.Parse)]; break;
                case ["border", .. { Length: 4 } values]: border = [.. values.Select(heading.Parse)]; break;
                default: throw heading.Fault($"'{option}' is neither pivot=X,Y nor border=LEFT,BOTTOM,RIGHT,TOP");
            }
        }

        var frames = new List<Picture>();
        for (int i = 0; i < body.Count; i++)
        {
            var strip = body.Skip(i).TakeWhile(line => line.Text.Length > 0).ToList();
            if (strip.Count > 0) frames.AddRange(ReadStrip(strip, palette));
            // Lands on the blank line after the strip, which the loop's own step then passes over.
            i += strip.Count;
        }
        if (frames.Count == 0) throw heading.Fault("the sprite has no drawing");
        return new SpriteSource($"{prefix}/{heading.Words[1]}", frames, pivot, border);
    }

    /// <summary>
    /// The rows must not be empty. The words of the first row set the number and widths of the
    /// frames, and the row count sets their height: 'ab cde' over four rows starts a 2x4 and a 3x4
    /// frame.
    /// </summary>
    public static Picture[] ReadStrip(List<SourceLine> rows, Dictionary<char, uint> palette)
    {
        Picture[] frames = [.. rows[0].Words.Select(word => new Picture(word.Length, rows.Count))];
        if (frames.Any(frame => frame.Width > MaxWidth)) throw rows[0].Fault($"a frame is at most {MaxWidth} wide");
        foreach (var (y, row) in rows.Index())
        {
            string[] words = row.Words;
            if (!words.Select(word => word.Length).SequenceEqual(frames.Select(frame => frame.Width)))
                throw row.Fault("this row's frames differ in number or width from the first row's");
            foreach (var (frame, word) in frames.Zip(words))
                foreach (var (x, symbol) in word.Index())
                    frame[x, y] = palette.TryGetValue(symbol, out uint color)
                        ? color
                        : throw row.Fault($"'{symbol}' is not in the palette");
        }
        return frames;
    }
}
