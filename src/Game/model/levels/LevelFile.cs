/*
 * Turns the bytes of a level file into stages or sections, and back. Both readers walk an offset
 * from record to record: they read the header, check it, then take the tiles and step over the
 * whole record. A record that fails a check throws, so the caller gets no partial list. The
 * writers store no count or end mark, so reading runs to the end of the array or, for sections, to
 * a fixed limit.
 */
namespace Cinderclimb;

/// <summary>The two binary level files: records one after another, each a few header bytes and then its tiles.</summary>
/// <remarks>A stage's header is lava speed, width, height; a section's is type, length.</remarks>
public static class LevelFile
{
    public const string Stages = "Maps/stages.bytes", Sections = "Maps/sections.bytes";

    /// <summary>A section's length must fit in a byte, which allows no more rows than these.</summary>
    public const int SectionWidth = 13, MostSectionRows = byte.MaxValue / SectionWidth;

    /// <summary>
    /// Reading ends without an error after MostSections records; what follows them is neither read
    /// nor checked.
    /// </summary>
    const int StageHeader = 3, SectionHeader = 2, MostSections = 1000;

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static List<StageInfo> ReadStages(byte[] file)
    {
        var stages = new List<StageInfo>();
        int offset = 0;
        while (offset < file.Length)
        {
            var header = Record(Stages, file, offset, StageHeader);
            int width = header[1], height = header[2];
            // The product is zero when either side is, so one test covers both.
            if (width * height == 0) throw Damaged(Stages, offset, "a stage has no tiles");
            // A header of 5, 4, 3 means 12 tiles: the record takes 15 bytes and the next one
            // starts 15 further on.
            byte[] tiles = Record(Stages, file, offset, StageHeader + width * height)[StageHeader..].ToArray();
            stages.Add(new StageInfo(width, height, tiles, lavaSpeed: header[0]));
            offset += StageHeader + tiles.Length;
        }
        return stages;
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static List<(SectionType Type, byte[] Tiles)> ReadSections(byte[] file)
    {
        var sections = new List<(SectionType Type, byte[] Tiles)>();
        int offset = 0;
        while (offset < file.Length && sections.Count < MostSections)
        {
            var header = Record(Sections, file, offset, SectionHeader);
            int type = header[0], length = header[1];
            if (type >= (int)SectionType.Count) throw Damaged(Sections, offset, $"there is no section type {type}");
            // Zero needs its own test because it divides evenly; 26 passes as two rows and 27 is
            // refused.
            if (length == 0 || length % SectionWidth != 0) throw Damaged(Sections, offset, $"{length} tiles are not whole rows");
            sections.Add(((SectionType)type, Record(Sections, file, offset, SectionHeader + length)[SectionHeader..].ToArray()));
            offset += SectionHeader + length;
        }
        return sections;
    }

    public static byte[] Write(IEnumerable<StageInfo> stages) =>
        [.. stages.SelectMany(stage => (byte[])[stage.lavaSpeed, (byte)stage.width, (byte)stage.height, .. stage.tiles])];

    /// <summary>
    /// More than 255 tiles throws OverflowException here; a wrapped length would make the reader
    /// lose its place in all later records.
    /// </summary>
    public static byte[] Write(IEnumerable<(SectionType Type, byte[] Tiles)> sections) =>
        [.. sections.SelectMany(section => (byte[])[(byte)section.Type, checked((byte)section.Tiles.Length), .. section.Tiles])];

    /// <summary>
    /// Checks the bounds before slicing, so a cut file raises InvalidDataException, which
    /// DataManager passes to App.Fail, and not a range error.
    /// </summary>
    static ReadOnlySpan<byte> Record(string name, byte[] file, int offset, int length) =>
        offset + length <= file.Length ? file.AsSpan(offset, length) : throw Damaged(name, offset, "the record is cut short");

    static InvalidDataException Damaged(string name, int offset, string reason) =>
        new($"The level file {name} is damaged at offset {offset}: {reason}");
}
