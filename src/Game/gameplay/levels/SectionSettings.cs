namespace Cinderclimb;

/// <summary>One grid as it is handed to the level builder.</summary>
public record struct SectionSettings
{
    /// <summary><see cref="LevelTileType"/> codes, row by row from the bottom. Shared with the model, so never changed.</summary>
    public byte[] tiles { get; set; }

    /// <summary>The wall set; -1 for the bonus walls.</summary>
    public short wallsIndex { get; set; }

    /// <summary>Mirrored left to right.</summary>
    public bool inverted { get; set; }

    public bool removeEnemies { get; set; }
    public byte width { get; set; }
    public byte height { get; set; }
    public bool bonusSection { get; set; }
}
