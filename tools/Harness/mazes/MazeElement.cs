/*
 * Sorts tile codes into the families that a player meets as one thing, each with a name, a deadly
 * flag and a test. Lookups go through one ordered list: a single tile gets the first family whose
 * test holds, and a whole maze gets its families in list order, whatever their place in the maze.
 */
using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>A family of tiles that a player has to learn.</summary>
public sealed record MazeElement(string Name, bool IsDeadly, Func<LevelTileType, bool> Holds)
{
    /// <summary>
    /// The power-ups are tested as a range, so they depend on the order of the enum's values. A
    /// snake is recognised by its trigger and not by its two ends.
    /// </summary>
    public static readonly IReadOnlyList<MazeElement> All =
    [
        new("spikes", true, tile => tile == Spikes),
        new("mobile spikes", true, tile => tile == MSpikes),
        new("bats", true, TileFamilies.IsTileBat),
        new("cannons", true, TileFamilies.IsTileCannon),
        new("fish", true, tile => tile == Fish),
        new("teeth", true, tile => tile is BonusTeethLeft or BonusTeethRight),
        new("monkeys", true, MazeMap.IsMonkeyTrigger),
        new("snakes", true, tile => tile.NumberIn(SnakeTrigger1) != null),
        new("light balls", true, TileFamilies.IsTileLightBallOrTrigger),
        new("ice", false, tile => tile == Ice),
        new("tramplins", false, TileFamilies.IsTileTramplin),
        new("portals", false, TileFamilies.IsTilePortal),
        new("platforms", false, TileFamilies.IsTilePlatform),
        new("rotors", false, tile => tile is RotationCW or RotationCCW),
        new("close bricks", false, tile => tile == CloseBrick),
        new("timer walls", false, tile => tile == TimerWall),
        new("power-ups", false, tile => tile is >= PowerupCoinAddict and <= PowerupScoreBoost),
    ];

    /// <summary>
    /// Null for a tile that no family holds, such as a plain wall.
    /// </summary>
    public static MazeElement? Of(LevelTileType tile) => All.FirstOrDefault(element => element.Holds(tile));

    public static IEnumerable<MazeElement> In(Bake.Maze maze) =>
        All.Where(element => maze.Tiles.Distinct().Any(code => element.Holds((LevelTileType)code)));
}
