namespace Cinderclimb;

// Rotating blocks, and which cells each carries.
public sealed partial class LevelLoader
{
    /// <summary>The rotating block that carries a cell of the grid being built.</summary>
    readonly Dictionary<int, RotorController> rotors = new(10);

    /// <summary>Reads the grid's own codes, so that a group is the same with and without its enemies.</summary>
    void AddRotors(SectionSettings settings)
    {
        if (!settings.tiles.ContainsAny((byte)LevelTileType.RotationCW, (byte)LevelTileType.RotationCCW)) return;
        var grid = WorkingCopy(settings);
        if (settings.inverted) InvertSectionLines(grid, settings);
        for (int i = 0; i < grid.Length; i++)
        {
            if (grid[i] is not (LevelTileType.RotationCW or LevelTileType.RotationCCW)) continue;
            var rotor = Take<RotorController>(RotorController.Template, i, settings);
            rotor.UpdateWithDirection(grid[i] == LevelTileType.RotationCW ? 1 : -1);
            rotor.Reset();
            rotor.assembling = true;
            rotors[i] = rotor;
            CountRotorParts(grid, settings, i, rotor);
        }
    }

    /// <summary>Claims every member cell joined to this one. Where two groups touch, the first block takes both.</summary>
    void CountRotorParts(LevelTileType[] grid, SectionSettings settings, int index, RotorController rotor)
    {
        int column = index % settings.width;
        if (column > 0) Claim(index - 1);
        if (column < settings.width - 1) Claim(index + 1);
        if (index >= settings.width) Claim(index - settings.width);
        if (index + settings.width < grid.Length) Claim(index + settings.width);

        void Claim(int cell)
        {
            if (grid[cell].IsRotorMember() && rotors.TryAdd(cell, rotor)) CountRotorParts(grid, settings, cell, rotor);
        }
    }

    void AttachToRotor(GameSuperObject tile, int index)
    {
        if (!rotors.TryGetValue(index, out var rotor)) return;
        tile.rc = rotor;
        rotor.AddTile(tile);
    }

    void ReleaseRotors()
    {
        foreach (var rotor in rotors.Values) rotor.assembling = false;
        rotors.Clear();
    }
}
