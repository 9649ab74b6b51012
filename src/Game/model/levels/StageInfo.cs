namespace Cinderclimb;

/// <summary>A story stage.</summary>
/// <param name="tiles"><see cref="LevelTileType"/> codes, row by row from the bottom. Shared, and never changed.</param>
/// <param name="lavaSpeed">In hundredths; 0 for a stage without lava.</param>
public readonly record struct StageInfo(int width, int height, byte[] tiles, byte lavaSpeed);
