using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>The player's movement on the grid alone. It plans and finds traps; only the real game proves.</summary>
/// <remarks>Enemies are left to timing. A platform may be anywhere on its track, but is counted on only at the ends.</remarks>
public sealed class Movement(MazeMap map)
{
    /// <summary>Seconds of rest before a swipe, and of flight through a cell.</summary>
    const float RestTime = 0.27f, CellTime = 0.024f;

    /// <summary>Seconds that a timer wall stays solid, between a rotor's turns, and that a platform stops.</summary>
    const float SolidTime = 2, TurnTime = 2.1f, StopTime = 0.5f;

    static readonly SDirection[] Swipes = [SDirection.Up, SDirection.Left, SDirection.Right, SDirection.Down];

    readonly Dictionary<Cell, BigInteger> brickBits =
        map.CellsOf(tile => tile == CloseBrick).Index().ToDictionary(brick => brick.Item, brick => BigInteger.One << brick.Index);

    public IEnumerable<Move> From(Spot spot) => Swipes.SelectMany(swipe => Dashes(spot, swipe)).Concat(Waits(spot));

    /// <summary>Every way in which a swipe can end. Several only where platforms cross it; none if nothing changes.</summary>
    public IEnumerable<Move> Dashes(Spot start, SDirection swipe)
    {
        var way = Cell.Of(swipe.ToVector());
        if (start.Cell + way == start.Footing) yield break;

        // The timers' seconds count from the last landing until the dash has ended.
        var now = start with { Footing = null, Track = null };
        List<Cell> cells = [];
        HashSet<(Cell, Cell)> flown = [];
        for (bool thrown = false; ;)
        {
            var next = now.Cell + way;
            var tile = map[next, now.Phase];
            if (EndingAt(next, tile, thrown) is { } ending)
            {
                yield return End(ending, now with { Cell = next });
                yield break;
            }
            if (IsBlocked(next, now) || now.Timers?.Holds(next, Elapsed()) == true)
            {
                // A dash that goes nowhere still takes hold of a rotor, or lets go of what the player rode.
                bool turns = map.RotorAt(next, now.Phase) != null;
                if (flown.Count > 0 || turns || start.Footing != null)
                    yield return End(Ending.Rest, now with { Footing = turns || tile == TimerWall ? next : null });
                yield break;
            }
            foreach (var track in map.Tracks.Where(track => track != start.Track && track.Contains(next)))
            {
                bool stopsThere = next == track[0] || next == track[^1];
                yield return End(Ending.Rest, now with { Footing = next, Track = track }) with { ByChance = !stopsThere };
                if (stopsThere && cells.Append(start.Cell).Contains(next == track[0] ? track[^1] : track[0])) yield break;
                if (track.Contains(now.Cell)) continue;
                var swept = now with { Cell = next, Track = track };
                foreach (var behind in track.Intersect([next + way.Turned(1), next + way.Turned(-1)]))
                    yield return End(Ending.Rest, swept with { Footing = behind }) with { ByChance = true };
            }

            flown.Add((next, way));
            now = Leave(now, Elapsed());
            var partner = tile.IsTilePortal() ? map.PartnerOf(next, now.Phase) : null;
            (now, thrown) = (now with { Cell = partner ?? next }, partner != null);
            if (!thrown) cells.Add(next);
            if (tile.IsTileTramplin()) way = Cell.Of(tile.Direction() * (way.Y == 0 ? Vector2.UnitY : Vector2.UnitX));
        }

        float Elapsed() => RestTime + cells.Count * CellTime;

        Move End(Ending ending, Spot to) =>
            new(start, swipe, [.. cells], ending, to with { Timers = to.Timers?.After(Elapsed()) }, Elapsed())
            {
                DependsOnArrival = start.Timers != null || map.Tracks.Any(track => track.Contains(start.Cell)),
            };

        Ending? EndingAt(Cell next, LevelTileType tile, bool thrown) => tile switch
        {
            _ when !map.Contains(next) => Ending.Outside,
            Exit => Ending.Exit,
            ZoneExit or BonusDoor => Ending.Door,
            Spikes or BonusTeethLeft or BonusTeethRight => Ending.Death,
            _ when IsBlocked(next, now) => thrown ? Ending.Buried : null,
            _ when flown.Contains((next, way)) && now.Timers?.Holds(next, Elapsed()) != true => Ending.Endless,
            _ => null,
        };
    }

    IEnumerable<Move> Waits(Spot spot)
    {
        if (spot.Timers is { UntilFirstOpens: var seconds } timers)
            yield return new Move(spot, SDirection.None, [], Ending.Rest, spot with { Timers = timers.After(seconds) }, seconds);
        if (map.Phases > 1) yield return Turn(spot);
        if (spot is not { Track: { Length: > 1 } track, Footing: { } platform }) yield break;
        foreach (var ride in Rides(spot, platform, track[1] - track[0]).Concat(Rides(spot, platform, track[0] - track[1])))
            yield return ride;
    }

    Move Turn(Spot start)
    {
        var to = start with { Phase = (start.Phase + 1) % map.Phases, Timers = null };
        if (start is { Track: null, Footing: { } brick } && map.RotorAt(brick, start.Phase) is { } rotor)
            to = to with { Cell = rotor.Carry(start.Cell, 1), Footing = rotor.Carry(brick, 1) };
        var ending = map[to.Cell, to.Phase] switch
        {
            _ when !map.Contains(to.Cell) => Ending.Outside,
            Spikes => Ending.Death,
            _ => IsBlocked(to.Cell, to) ? Ending.Buried : Ending.Rest,
        };
        return new Move(start, SDirection.None, to.Cell == start.Cell ? [] : [to.Cell], ending, to, TurnTime);
    }

    /// <summary>To each cell on the way. The platform stops where it or its rider meets something.</summary>
    IEnumerable<Move> Rides(Spot start, Cell platform, Cell way)
    {
        List<Cell> cells = [];
        for (var rider = start.Cell; CanGoOn(rider);)
        {
            (rider, platform) = (rider + way, platform + way);
            cells.Add(rider);
            float seconds = StopTime + cells.Count * CellTime;
            var to = start with { Cell = rider, Footing = platform, Timers = start.Timers?.After(seconds) };
            var ending = !map.Contains(rider) ? Ending.Outside : map[rider] == Exit ? Ending.Exit : Ending.Rest;
            yield return new Move(start, SDirection.None, [.. cells], ending, to, seconds)
            {
                ByChance = ending == Ending.Rest && CanGoOn(rider),
            };
            if (ending != Ending.Rest) yield break;
        }

        bool CanGoOn(Cell rider) =>
            start.Track.Contains(platform + way) && !IsBlocked(rider + way, start) && map[rider + way] is not (Ice or TimerWall);
    }

    bool IsBlocked(Cell cell, Spot now) =>
        MazeMap.IsSolid(map[cell, now.Phase]) || !(now.Closed & brickBits.GetValueOrDefault(cell)).IsZero;

    Spot Leave(Spot spot, float elapsed) => map[spot.Cell] switch
    {
        CloseBrick => spot with { Closed = spot.Closed | brickBits[spot.Cell] },
        TimerWall => spot with { Timers = new SolidTimers(spot.Cell, elapsed + SolidTime, spot.Timers) },
        _ => spot,
    };
}
