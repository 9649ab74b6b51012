/*
 * Checks sections of the climb and reports what breaks a rule. Faults chooses the checks by a
 * section's type and index, taking the fixed roles before the general cases. Some checks only read
 * tiles and pass their offenders to Unless. Others put the section into a SectionStack, follow the
 * player through its MoveGraph, and hand the faults to the stack's Blame. Shortages looks at the
 * whole list instead, and DeadlyPockets plays a single section as a stage.
 */
using Cinderclimb.Bake;
using static Cinderclimb.Harness.Section;
using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>What must hold of a section by itself. A mirror changes none of it.</summary>
public static class SectionRules
{
    /// <summary>The row of an opening in which a run starts, and those in which the halls meet the bonus zones.</summary>
    const int StartRow = 15, FanRow = 3, InletRow = 6;

    /// <summary>Toothless rows at each end of a section of the wind; twice as many part the teeth of two walls.</summary>
    const int TeethClearance = 4;

    /// <summary>With fewer, an evening's play repeats itself. The fixed roles are counted in.</summary>
    static readonly (SectionType Type, int Count)[] Fewest =
    [
        (SectionType.Easy, 12), (SectionType.Spikes, 12), (SectionType.Bats, 12), (SectionType.Cannons, 12),
        (SectionType.Fishes, 12), (SectionType.Hard, 12), (SectionType.Platforms, 6), (SectionType.Tramplins, 6),
        (SectionType.Portals, 6), (SectionType.Snake, 6), (SectionType.BonusEnter, 4), (SectionType.Begin, 5),
        (SectionType.BonusRun, 9), (SectionType.BonusPipes, 8),
    ];

    /// <summary>
    /// A type with no sections at all is reported too, with a count of 0. The five wanted for Begin
    /// are the two fixed ones and three openings.
    /// </summary>
    public static IEnumerable<string> Shortages(List<Section> sections) =>
        from need in Fewest
        let count = sections.Count(section => section.Type == need.Type)
        where count < need.Count
        select $"{need.Type}: there are {count} sections, and at least {need.Count} are wanted";

    /// <summary>What the grid alone can tell.</summary>
    public static IEnumerable<MazeFault> Faults(Section section) => section switch
    {
        { Type: SectionType.Begin, Index: Shaft } => ShaftFaults(section.Map),
        { Type: SectionType.Begin, Index: Section.ZoneExit } => [.. Seam(section.Map, 0), .. Ways(section)],
        { IsOpening: true } => [.. Seam(section.Map, ^1), .. Ways(section), .. StartFaults(section)],
        { Type: SectionType.BonusRun, Index: BonusStart } => HallFaults(section.Map, FanRow),
        { Type: SectionType.BonusPipes, Index: BonusStart } => [.. Seam(section.Map, ^1), .. HallFaults(section.Map, InletRow)],
        { IsBonus: true, Index: BonusEnd } => [.. Seam(section.Map, ^1), .. Ways(section)],
        { Type: SectionType.BonusRun } => WindFaults(section.Map),
        _ => [.. Seam(section.Map, 0), .. Seam(section.Map, ^1), .. Ways(section), .. ContentFaults(section)],
    };

    /// <summary>Plays the section as a stage, to all its dots: a power-up may lie in any pocket.</summary>
    public static IEnumerable<MazeFault> DeadlyPockets(Section section)
    {
        // Enemies stay armed here. Solve gives one fault or none, so a section with several deadly
        // pockets shows them one at a time.
        var stack = new SectionStack(section, disarmed: false);
        var proof = new StageProof(stack.Map);
        return proof.Solve(new MoveGraph(stack.Map), opening: [], proof.Lucks[0]).Fault is { } fault ? stack.Blame([fault]) : [];
    }

    static IEnumerable<Cell> Row(int y) => Enumerable.Range(0, Width).Select(x => new Cell(x, y));

    /// <summary>
    /// However many cells offend, they make one fault, which lists them all; no offenders make no
    /// fault.
    /// </summary>
    static IEnumerable<MazeFault> Unless(string rule, IEnumerable<Cell> offenders) =>
        offenders.ToList() is [_, ..] cells ? [new MazeFault(rule, cells)] : [];

    /// <summary>
    /// Row 0 is the bottom and ^1 the top. Column 6 must be empty or hold a dot or coin, 5 and 7
    /// must be Wall, and the others Wall or WallEmpty. The switch is true for a cell that offends.
    /// </summary>
    static IEnumerable<MazeFault> Seam(MazeMap map, Index row) => Unless(
        "a seam is plain wall with a gap in the middle",
        Row(row.GetOffset(map.Maze.Height)).Where(cell => Math.Abs(cell.X - Middle) switch
        {
            0 => map[cell] is not (None or Dot or Coin),
            1 => map[cell] != Wall,
            _ => map[cell] is not (Wall or WallEmpty),
        }));

    /// <summary>
    /// At least three rows are read, even of a lower map. In a higher one, every cell from row 3 up
    /// offends: five rows give 26 such cells.
    /// </summary>
    static IEnumerable<MazeFault> ShaftFaults(MazeMap map) => Unless(
        "the shaft is three open rows between two walls",
        Enumerable.Range(0, Math.Max(3, map.Maze.Height)).SelectMany(Row)
            .Where(cell => cell.Y >= 3 || map[cell] != (cell.X is 0 or Width - 1 ? Wall : None)));

    /// <summary>
    /// Reads columns 0 to 6 of the row, which need at least one close brick and no wall tile. The
    /// fault points at the row's first cell, whichever of the two is broken.
    /// </summary>
    static IEnumerable<MazeFault> HallFaults(MazeMap map, int row) =>
        Row(row).Take(Middle + 1).ToList() is var hall
        && hall.Any(cell => map[cell] == CloseBrick) && !hall.Any(cell => map[cell].IsTileWall())
            ? []
            : [new("the hall comes in here, runs to the middle, and needs a close brick to shut it", hall[0])];

    static IEnumerable<MazeFault> WindFaults(MazeMap map)
    {
        List<Cell> teeth = [.. map.CellsOf(tile => tile is BonusTeethLeft or BonusTeethRight)];
        // Columns 5 to 7 must be free of walls, with BonusWall in 4 and 8, so teeth belong in 5 or
        // 7. In a section 30 high they may stand in rows 4 to 25. Teeth in different columns need
        // 8 rows between their positions: rows 10 and 17 offend, 10 and 18 do not. Teeth in one
        // column may be closer, as they call for no change of wall.
        return
        [
            .. Unless("the wind blows up the middle three columns, between wheels",
                Enumerable.Range(0, map.Maze.Height).SelectMany(Row).Where(cell => Math.Abs(cell.X - Middle) switch
                {
                    < 2 => map[cell].IsTileWall(),
                    2 => map[cell] != BonusWall,
                    _ => false,
                })),
            .. Unless("teeth grow from the wall beside them",
                teeth.Where(cell => cell.X != Middle + (int)map[cell].Direction().X)),
            .. Unless("these teeth leave no time to change walls", teeth.Where(cell =>
                cell.Y < TeethClearance || cell.Y >= map.Maze.Height - TeethClearance
                || teeth.Any(other => other.X != cell.X && Math.Abs(other.Y - cell.Y) < 2 * TeethClearance))),
        ];
    }

    static IEnumerable<MazeFault> ContentFaults(Section section)
    {
        var map = section.Map;
        if (!map.CellsOf(tile => tile == Coin).Any()) yield return new("a section needs a coin place, for power-ups");
        // Section and LevelTileType are both imported statically and both have a ZoneExit, so the
        // tile needs its full name. Such a tile is a fault in either kind of section below.
        List<Cell> doors = [.. map.CellsOf(tile => tile is BonusDoor or LevelTileType.ZoneExit)];
        bool doorsAreRight = section.Type == SectionType.BonusEnter
            ? doors is [{ X: 0 or Width - 1 } door] && map[door] == BonusDoor
            : doors is [];
        // The list of cells is empty when a BonusEnter section has no door at all.
        if (!doorsAreRight) yield return new("only a bonus door's section has a door: one, in its first or last column", doors);
    }

    static IEnumerable<MazeFault> StartFaults(Section section)
    {
        var start = new Cell(Middle, StartRow);
        // Tested before the stack is built, since the way below is followed from this cell and its
        // footing.
        if (section.Map[start] != Enter || section.Map[start - (0, 1)] is not (Wall or Ice))
            return [new("a run starts here, and needs a floor", start)];
        var stack = new SectionStack(section, disarmed: false);
        // Place turns a cell of the section into one of the stacked map. The player stands at the
        // start here, while Ways uses the graph's own start.
        var standing = new Spot(stack.Place(start)) { Footing = stack.Place(start) - (0, 1) };
        return stack.Blame(WayFaults(new MoveGraph(stack.Map, standing)));
    }

    /// <summary>Follows the player through the section, with its enemies and without.</summary>
    static IEnumerable<MazeFault> Ways(Section section) =>
        FairPlay.BrokenParts(section.Map).ToList() is [_, ..] broken ? broken : Ways(section, false).Concat(Ways(section, true));

    static IEnumerable<MazeFault> Ways(Section section, bool disarmed)
    {
        // Without enemies, disarming changes nothing, and the second pass would only repeat the
        // faults of the first.
        if (disarmed && !section.HasEnemies) return [];
        var stack = new SectionStack(section, disarmed);
        var graph = new MoveGraph(stack.Map);
        // A pickup counts as taken if a sound dash crosses it, or one that ends in a door. One
        // that lies only on a dash to a bad end is reported.
        var taken = graph.Reachable(move => graph.IsSound(move) || move.Ending == Ending.Door).SelectMany(move => move.Cells);
        var left = Unless("no dash that leads on takes this", stack.Map.Pickups.Except(taken));
        return stack.Blame([.. WayFaults(graph), .. BlindEntry(graph), .. left]);
    }

    /// <summary>
    /// Without a way to the exit that is the only fault given, and the finer checks are not run.
    /// </summary>
    static IEnumerable<MazeFault> WayFaults(MoveGraph graph) => graph.SecondsToExit.ContainsKey(graph.Start)
        ? [.. FairPlay.Escapes(graph), .. FairPlay.Traps(graph), .. FairPlay.UnseenDeaths(graph, sightAcross: Width)]
        : [new("there is no way up")];

    /// <summary>The dash out of the section below is made before this one is read, so it must always be safe.</summary>
    static IEnumerable<MazeFault> BlindEntry(MoveGraph graph)
    {
        var map = graph.Map;
        // Gathers each cell that a threat can strike, that a platform's track covers, or that lies
        // beside a trap.
        var exposed = map.Threats.SelectMany(threat => threat.Cells).Concat(map.Tracks.SelectMany(track => track))
            .Concat(map.CellsOf(tile => tile == MSpikes).SelectMany(trap => trap.Sides));
        // Only rows below the roof belong to the section. With 40 rows in the map and 10 above the
        // drawing, the roof is 30, and row 29 is the last in which the entering dash may come to
        // rest.
        int roof = map.Maze.Height - map.RowsAboveDrawing;
        var entries = graph[graph.Start].Where(move => move.Swipe == SDirection.Up);
        // A dash that rests above the roof, or ends in any other way than at rest, gets the second
        // fault without a look at the cells it crossed.
        return entries.SelectMany(entry => entry.Ending == Ending.Rest && entry.To.Cell.Y < roof
            ? Unless("the dash from the section below runs blind into this", entry.Cells.Intersect(exposed))
            : [new MazeFault("the dash from the section below must land in this one", entry.To.Cell)]);
    }
}
