namespace Cinderclimb;

// Walls and their neighbour masks, and the hall behind a bonus door.
public sealed partial class LevelLoader
{
    /// <summary>Tiles from a bonus door to its zone.</summary>
    const int HallLength = 114;

    static readonly byte[] HallCeiling = [0, 0, 0, 1, 0, 1, 1, 1, 1], HallFloor = [1, 1, 1, 1, 0, 1, 0, 0, 0];

    public void AddTileWall(Vector2 tilePosition, byte[] neighbours, int wallsIndex) =>
        WallController.Build(WallSets.Of(wallsIndex), Owner, OnGrid(tilePosition), neighbours);

    /// <summary>1 for each wall in the 3 x 3 cells around one, from the bottom left, row by row; the centre is 0.</summary>
    public byte[] CalculateNeighboursForIndex(LevelTileType[] sectionInfo, int tIndex, SectionSettings settings)
    {
        var (row, column) = Math.DivRem(tIndex, settings.width);
        byte[] mask = new byte[9];
        for (int i = 0; i < mask.Length; i++)
            if (i != 4 && IsWall(column + i % 3 - 1, row + i / 3 - 1)) mask[i] = 1;
        return mask;

        bool IsWall(int x, int y)
        {
            if (x < 0 || x >= settings.width) return true;
            if (y >= 0 && y < settings.height) return sectionInfo[y * settings.width + x].IsTileWall();
            // What the climb stacks on a section is unknown, but its side walls go on.
            if (endlessMode && !settings.bonusSection) return x == column && (x == 0 || x == settings.width - 1);
            return IsWall(x, row);
        }
    }

    void AddWalls(LevelTileType[] grid, SectionSettings settings)
    {
        for (int i = 0; i < grid.Length; i++)
        {
            var template = grid[i] switch
            {
                LevelTileType.Wall => WallSets.Of(settings.wallsIndex),
                LevelTileType.Spikes => WallSets.Spikes,
                LevelTileType.MSpikes => WallSets.MobileSpikes,
                LevelTileType.BonusWall => WallSets.Wheels,
                _ => null,
            };
            if (template == null) continue;
            byte[] mask = CalculateNeighboursForIndex(grid, i, settings);
            bool enclosed = mask.Count((byte)1) == 8;
            if (!enclosed) AttachToRotor(AddWall(template, i, settings, mask), i);
        }
    }

    WallController AddWall(Template template, int index, SectionSettings settings, byte[] mask) =>
        WallController.Build(template, Owner, PositionOf(index, settings), mask);

    /// <summary>The corridor from a bonus door outward. In a grid of the bonus set it is built of the first set.</summary>
    void AddBonusHall(int doorIndex, SectionSettings settings)
    {
        var door = PositionOf(doorIndex, settings);
        int outward = doorIndex % settings.width == 0 ? -1 : 1, wallsIndex = Math.Max(0, (int)settings.wallsIndex);
        for (int step = 1; step <= HallLength; step++)
        {
            AddTileWall(door + new Vector2(outward * step, 1) * tileSize, HallCeiling, wallsIndex);
            AddTileWall(door + new Vector2(outward * step, -1) * tileSize, HallFloor, wallsIndex);
        }
    }
}
