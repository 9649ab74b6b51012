using System.Xml;
using System.Xml.Linq;

namespace Cinderclimb;

/// <summary>A maze as a tile-map editor saves it: XML, with one layer whose tiles are listed from the top row down.</summary>
sealed record TileMapDocument(string Name, string Xml)
{
    /// <exception cref="InvalidDataException">The document is not such a maze.</exception>
    public StageInfo ToStage()
    {
        var layer = Parse().Descendants("layer").FirstOrDefault() ?? throw Refused("it has no layer");
        int width = Number(layer, "width"), height = Number(layer, "height");
        if (width is < 1 or > byte.MaxValue || height is < 1 or > byte.MaxValue) throw Refused("a side must be 1 to 255 tiles");

        byte[] topDown = [.. layer.Elements("data").Elements().Select(tile => (byte)Number(tile, "gid"))];
        if (topDown.Length != width * height) throw Refused($"it lists {topDown.Length} tiles instead of {width * height}");

        var lava = layer.Elements("properties").Elements().FirstOrDefault(entry => entry.Attribute("name")?.Value == "lavaSpeed");
        byte[] tiles = [.. topDown.Chunk(width).Reverse().SelectMany(row => row)];
        return new StageInfo(width, height, tiles, (byte)Number(lava, "value"));
    }

    /// <exception cref="InvalidDataException">The document is not such a maze, or has not a section's size.</exception>
    public byte[] ToSection() => ToStage() is { width: LevelFile.SectionWidth, height: <= LevelFile.MostSectionRows } maze
        ? maze.tiles
        : throw Refused($"a section is {LevelFile.SectionWidth} tiles wide and has at most {LevelFile.MostSectionRows} rows");

    static int Number(XElement? element, string attribute) => element?.Attribute(attribute)?.Value.ToInt() ?? 0;

    XDocument Parse()
    {
        try
        {
            return XDocument.Parse(Xml.TrimStart('\uFEFF'));
        }
        catch (XmlException fault)
        {
            throw Refused(fault.Message);
        }
    }

    InvalidDataException Refused(string reason) => new($"The maze {Name} can't be used: {reason}");
}
