/*
 * Unpacks all tables of the font into memory, then maps character codes to glyph indices, and
 * answers each query from those two dictionaries. Advance and Outline look the character up
 * directly, so a caller has to ask Has first. Outline finds the glyph's bytes through the loca
 * table and decodes them in the order in which they are stored: contour ends, instructions, flags,
 * x and then y. Numbers in the file are big-endian.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Cinderclimb.Bake;

/// <summary>Reads TrueType outlines from a WOFF 1 file: as much of the format as a pixel font uses.</summary>
sealed class WoffFile
{
    const int HeaderSize = 44, DirectoryEntrySize = 20, SegmentedCoverage = 12;

    readonly Dictionary<string, byte[]> tables = [];
    readonly Dictionary<int, int> glyphIndices = [];

    public WoffFile(string path)
    {
        byte[] file = File.Exists(path) ? File.ReadAllBytes(path) : throw new SourceException(path, 1, "the font is missing");
        if (!file.AsSpan().StartsWith("wOFF"u8)) throw new SourceException(path, 1, "this is not a WOFF 1 font");
        for (int i = 0; i < UInt16(file, 12); i++) ReadTable(file, HeaderSize + i * DirectoryEntrySize);
        if (!tables.ContainsKey("glyf")) throw new SourceException(path, 1, "the font has no TrueType outlines");
        // Needs the cmap table, so it comes after all tables are read.
        ReadCharacterMap();
    }

    public int UnitsPerEm => UInt16(tables["head"], 18);

    public bool Has(char character) => glyphIndices.ContainsKey(character);

    /// <summary>
    /// Each full entry takes 4 bytes, the advance first. Glyphs past the last full entry share its
    /// advance, hence the Min.
    /// </summary>
    public int Advance(char character) =>
        UInt16(tables["hmtx"], 4 * Math.Min(glyphIndices[character], UInt16(tables["hhea"], 34) - 1));

    /// <summary>The character's contours as polygons in font units, y up.</summary>
    public List<(int X, int Y)[]> Outline(char character)
    {
        int index = glyphIndices[character];
        // A glyph ends where the next begins; equal offsets mean that it has no outline, as with a
        // space.
        byte[] data = tables["glyf"][GlyphOffset(index)..GlyphOffset(index + 1)];
        if (data.Length == 0) return [];
        int contours = (short)UInt16(data, 0);
        if (contours < 0) throw new InvalidDataException($"'{character}' is a composite glyph");

        // The file stores each contour's last point. Adding 1 makes it an exclusive end, so 3 and
        // 7 become 4 and 8 and cut the points into 0..4 and 4..8.
        int[] ends = [.. Enumerable.Range(0, contours).Select(contour => UInt16(data, 10 + 2 * contour) + 1)];
        int instructions = 10 + 2 * contours;
        int at = instructions + 2 + UInt16(data, instructions);
        // The last end is also the number of points. Each of the three reads moves 'at' to where
        // the next one starts, so their order matters.
        byte[] flags = ReadFlags(data, ref at, ends[^1]);
        int[] xs = ReadCoordinates(data, ref at, flags, isByte: 0x02, sameOrPositive: 0x10);
        int[] ys = ReadCoordinates(data, ref at, flags, isByte: 0x04, sameOrPositive: 0x20);
        (int X, int Y)[] points = [.. xs.Zip(ys)];
        return [.. ends.Prepend(0).Zip(ends, (start, end) => points[start..end])];
    }

    void ReadTable(byte[] file, int entry)
    {
        // A directory entry holds the tag, offset, stored length and full length, 4 bytes each. A
        // table is compressed only if it is stored shorter than its full length.
        int offset = Int32(file, entry + 4), storedLength = Int32(file, entry + 8);
        byte[] table = new byte[Int32(file, entry + 12)];
        var stored = new MemoryStream(file, offset, storedLength);
        using Stream source = storedLength < table.Length ? new ZLibStream(stored, CompressionMode.Decompress) : stored;
        source.ReadExactly(table);
        tables[Encoding.ASCII.GetString(file, entry, 4)] = table;
    }

    void ReadCharacterMap()
    {
        byte[] map = tables["cmap"];
        int subtable = Enumerable.Range(0, UInt16(map, 2))
            .Select(record => Int32(map, 8 + 8 * record))
            .First(offset => UInt16(map, offset) == SegmentedCoverage);
        for (int group = 0; group < Int32(map, subtable + 12); group++)
        {
            int at = subtable + 16 + 12 * group, first = Int32(map, at);
            // A group maps consecutive codes to consecutive glyphs: if 0x4E00 is glyph 100, then
            // 0x4E02 is glyph 102.
            for (int code = first; code <= Int32(map, at + 4); code++) glyphIndices[code] = Int32(map, at + 8) + code - first;
        }
    }

    /// <summary>
    /// The short form of loca stores half of each offset in 2 bytes, the long form the whole offset
    /// in 4.
    /// </summary>
    int GlyphOffset(int index) =>
        UInt16(tables["head"], 50) == 0 ? 2 * UInt16(tables["loca"], 2 * index) : Int32(tables["loca"], 4 * index);

    static byte[] ReadFlags(byte[] data, ref int at, int count)
    {
        const int Repeats = 0x08;
        var flags = new List<byte>(count);
        while (flags.Count < count)
        {
            byte flag = data[at++];
            // A repeated flag is followed by the number of further copies: 0x09 and then 3 give
            // four flags.
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeats) != 0 ? 1 + data[at++] : 1));
        }
        return [.. flags];
    }

    /// <summary>
    /// Coordinates are stored as steps from the previous point, starting at 0. With isByte set, one
    /// byte holds the size of the step and the other bit its sign. Without it, the other bit means
    /// no step and no bytes, and otherwise a signed 16-bit step follows.
    /// </summary>
    static int[] ReadCoordinates(byte[] data, ref int at, byte[] flags, int isByte, int sameOrPositive)
    {
        int[] coordinates = new int[flags.Length];
        int value = 0;
        foreach (var (i, flag) in flags.Index())
        {
            if ((flag & isByte) != 0)
            {
                value += (flag & sameOrPositive) != 0 ? data[at] : -data[at];
                at += 1;
            }
            else if ((flag & sameOrPositive) == 0)
            {
                value += (short)UInt16(data, at);
                at += 2;
            }
            coordinates[i] = value;
        }
        return coordinates;
    }

    static int UInt16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    static int Int32(byte[] data, int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
