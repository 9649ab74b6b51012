/*
 * Finds the groups of tiles that turn about a pivot and works out the grid after each quarter
 * turn. The constructor first calls FindRotors on the grid as drawn, then TilesAfterTurns once for
 * each of the four phases. Members stay stored at their drawn cells, and Carry converts them to a
 * later phase.
 */
using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

public sealed partial class MazeMap
{
    static readonly Cell[] Sides = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>The tiles that face some way, and so become one another as they are turned.</summary>
    static readonly LevelTileType[] Facing =
        [CannonLeft, CannonRight, CannonUp, CannonDown, TramplinDL, TramplinDR, TramplinUL, TramplinUR];

    /// <param name="Turn">1 is clockwise, -1 counter-clockwise.</param>
    /// <param name="Members">The cells that it carries, as drawn, and its own.</param>
    public sealed record Rotor(Cell Pivot, int Turn, HashSet<Cell> Members)
    {
        /// <summary>
        /// Turns must not be negative, or the recursion would not reach 0. With pivot (5, 5) and
        /// Turn 1, cell (7, 5) has offset (2, 0), which becomes (0, -2), so it lands on (5, 3).
        /// </summary>
        public Cell Carry(Cell cell, int turns) => turns == 0 ? cell : Carry(Pivot + (cell - Pivot).Turned(Turn), turns - 1);
    }

    public IReadOnlyList<Rotor> Rotors { get; }

    /// <summary>
    /// Four turns make a full circle, so 4 - phase more turns bring the cell back to where it was
    /// drawn, the form in which members are kept.
    /// </summary>
    public Rotor? RotorAt(Cell cell, int phase) =>
        Rotors.FirstOrDefault(rotor => rotor.Members.Contains(rotor.Carry(cell, 4 - phase)));

    List<Rotor> FindRotors()
    {
        List<Rotor> rotors = [];
        foreach (var pivot in CellsOf(tile => tile is RotationCW or RotationCCW))
        {
            var rotor = new Rotor(pivot, this[pivot] == RotationCW ? 1 : -1, [pivot]);
            // Added before the search, so that the check below also skips this rotor's own members
            // and the search ends. A tile within reach of two pivots goes to the first one
            // searched.
            rotors.Add(rotor);
            for (var open = new Stack<Cell>([pivot]); open.TryPop(out var cell);)
                foreach (var next in Sides.Select(side => cell + side))
                {
                    if (!this[next].IsRotorMember() || rotors.Exists(other => other.Members.Contains(next))) continue;
                    rotor.Members.Add(next);
                    open.Push(next);
                }
        }
        return rotors;
    }

    LevelTileType[] TilesAfterTurns(int turns)
    {
        LevelTileType[] tiles = [.. tilesByPhase[0]];
        // All members are cleared before any is placed; otherwise clearing one rotor could wipe
        // out what another had just carried there.
        foreach (var member in Rotors.SelectMany(rotor => rotor.Members)) tiles[IndexOf(member)] = None;
        // A member carried off the grid is dropped, and one that lands on a solid tile leaves that
        // tile standing.
        foreach (var rotor in Rotors)
            foreach (var member in rotor.Members)
                if (rotor.Carry(member, turns) is var cell && Contains(cell) && !IsSolid(tiles[IndexOf(cell)]))
                    tiles[IndexOf(cell)] = Turned(this[member], rotor, turns);
        return tiles;
    }

    static LevelTileType Turned(LevelTileType tile, Rotor rotor, int turns)
    {
        if (!Facing.Contains(tile)) return tile;
        // Only the direction is turned, as an offset from the pivot: clockwise, (1, 0) becomes (0,
        // -1).
        var way = rotor.Carry(rotor.Pivot + Cell.Of(tile.Direction()), turns) - rotor.Pivot;
        return Array.Find(Facing, other => Cell.Of(other.Direction()) == way);
    }
}
