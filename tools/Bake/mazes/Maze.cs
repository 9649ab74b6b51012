namespace Cinderclimb.Bake;

/// <summary>A stage or a section, read from its drawing.</summary>
/// <param name="Tiles">Tile codes, row by row from the bottom.</param>
/// <param name="LavaSpeed">Hundredths of a world unit a second; 0 for no lava.</param>
public sealed record Maze(int Width, int Height, byte[] Tiles, byte LavaSpeed)
{
    const string LavaWord = "lava";

    /// <summary>A maze from lines written as in a .maze file, top row first.</summary>
    public static Maze Drawn(params string[] lines) =>
        Parse("drawing", lines.Select((text, index) => new SourceLine("drawing", index + 1, text)));

    public static Maze Read(string file) => Parse(file, SourceLine.Read(file));

    /// <summary>Its record in Maps/stages.bytes.</summary>
    public byte[] AsStage() => [LavaSpeed, (byte)Width, (byte)Height, .. Tiles];

    /// <summary>Its record in Maps/sections.bytes.</summary>
    public byte[] AsSection(int type) => [(byte)type, (byte)Tiles.Length, .. Tiles];

    static Maze Parse(string file, IEnumerable<SourceLine> lines)
    {
        byte lavaSpeed = 0;
        var rows = new List<SourceLine>();
        foreach (var line in lines.Where(line => line.Text.Length > 0))
        {
            if (rows.Count > 0 || line.Words is not [LavaWord, ..]) rows.Add(line);
            else if (line.Words is not [_, var speed] || !byte.TryParse(speed, out lavaSpeed))
                throw line.Fault($"'{LavaWord}' takes one speed from 0 to 255");
        }
        if (rows.Count == 0) throw new SourceException(file, 1, "there is no drawing");

        int width = rows[0].Text.Length;
        if (width > byte.MaxValue) throw rows[0].Fault($"a maze is at most {byte.MaxValue} cells wide");
        if (rows.Count > byte.MaxValue) throw rows[byte.MaxValue].Fault($"a maze has at most {byte.MaxValue} rows");
        var codes = rows.ConvertAll(row => Codes(row, width));
        codes.Reverse();
        return new Maze(width, rows.Count, [.. codes.SelectMany(row => row)], lavaSpeed);
    }

    static byte[] Codes(SourceLine row, int width) => row.Text.Length != width
        ? throw row.Fault($"this row has {row.Text.Length} cells, but the first has {width}")
        : [.. row.Text.Select((sign, column) => MazeLegend.Codes.TryGetValue(sign, out byte code)
            ? code
            : throw row.Fault($"'{sign}' in column {column + 1} is not in the legend"))];
}
