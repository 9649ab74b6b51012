/*
 * Tests climb sections in stages, from cheap to costly, and counts the faults in one shared field
 * that decides the exit code. Holds first applies the grid's rules and goes no further if they
 * fail. It then sends tours through the real game: ordinary bodies, zone changes and bonus zones.
 * These fill the list of times, which CheckPace reads, so it has to come after them. Seeded runs
 * follow only when no names were given.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Workshop;

/// <summary>Proves the endless climb: each section on the grid and in the real game, and then whole seeded runs.</summary>
sealed class ClimbProof(List<Section> all, List<Section> chosen)
{
    const int ShaftsBetweenZones = 19, SlowestListed = 3;

    /// <summary>How often a section is climbed, each way round, if the moment of arrival matters in it.</summary>
    const int TimedLaps = 8;

    static readonly bool[] BothWays = [false, true];

    readonly List<(Lap Lap, double Seconds)> times = [];
    int faults;

    /// <param name="names">Parts of the names of the sections to prove. With none, all are, and the seeded runs follow.</param>
    public static int Run(string[] names)
    {
        try
        {
            var all = Section.ReadAll();
            var proof = new ClimbProof(all, all.FindAll(section => names.Length == 0 || names.Any(section.Name.Contains)));
            return proof.Holds(inFull: names.Length == 0) ? 0 : 1;
        }
        catch (SourceException fault)
        {
            Console.WriteLine(fault.Message);
            return 1;
        }
    }

    bool Holds(bool inFull)
    {
        // Shortages are judged over all sections, even when only some are chosen, so a fault here
        // can stop a proof of a single section.
        Report(SectionRules.Shortages(all));
        Report(chosen.SelectMany(section => SectionRules.Faults(section).Select(section.Describe).Distinct()));
        Console.WriteLine($"{chosen.Count} sections on the grid, {faults} faults");
        // Names that match no section fail too, rather than pass with nothing proved.
        if (faults > 0 || chosen.Count == 0) return false;

        var guarded = chosen.FindAll(section => section.HasEnemies);
        Report(guarded.SelectMany(section => SectionRules.DeadlyPockets(section).Select(section.Describe)));
        Console.WriteLine($"{guarded.Count} sections with enemies cleared of every dot, {faults} faults");

        ClimbBodies();
        ChangeZones();
        VisitBonusZones();
        CheckPace(listAll: !inFull);
        Console.WriteLine($"{times.Count} climbs of sections in the real game, without shields, {faults} faults");
        if (inFull) Report(SeededClimbs.Faults());
        return faults == 0;
    }

    /// <summary>In a shuffled order, so that each meets other neighbours and other moments of the beats every time.</summary>
    void ClimbBodies()
    {
        Lap[] laps =
        [
            .. from section in chosen
               where section is { IsBonus: false, Type: not SectionType.Begin }
               from mirrored in BothWays
               from lap in LapsOf(new Lap(section, mirrored))
               select lap,
        ];
        // The fixed seed gives the same order in each run for the same laps, so a fault can be met
        // again.
        new Random(1).Shuffle(laps);
        for (var left = laps.ToList(); left.Count > 0;)
        {
            var tour = new Tour();
            Report(tour.Climb(left));
            times.AddRange(tour.Times);
            // A tour ends at its first fault, so a new one takes up the rest. If the fourth of ten
            // laps fails, three are finished and skipped, and of the other seven those of the
            // failed section are dropped, the failed lap among them. That keeps one bad section
            // from ending tour after tour. After a clean tour the skip leaves nothing, and a fault
            // before the first lap ends the loop.
            left = tour.CurrentLap is { } last ? [.. left.Skip(tour.Times.Count).Where(lap => lap.Section != last.Section)] : [];
        }

        // With enemies or tracks, a section gets eight laps with the slip's sign alternating and
        // one without enemies: nine each way, eighteen in all. Any other section gets one lap each
        // way.
        static IEnumerable<Lap> LapsOf(Lap lap) => lap.Section.HasEnemies || lap.Section.Map.Tracks.Count > 0
            ? Enumerable.Range(0, TimedLaps).Select(i => lap with { Slip = i % 2 == 0 ? lap.Slip : -lap.Slip })
                .Append(lap with { Disarmed = true })
            : [lap];
    }

    void ChangeZones()
    {
        var begin = all.FindAll(section => section.Type == SectionType.Begin);
        var shafts = Enumerable.Repeat(new Lap(begin[Section.Shaft], Mirrored: false), ShaftsBetweenZones);
        if (!chosen.Intersect(begin).Any()) return;
        var tour = new Tour();
        // For each opening, each way round, the tour takes the zone exit, nineteen shafts and then
        // the opening: 21 laps in a row.
        Report(tour.Climb(
            from opening in begin.Where(section => section.IsOpening)
            from mirrored in BothWays
            from lap in shafts.Prepend(new Lap(begin[Section.ZoneExit], mirrored)).Append(new Lap(opening, mirrored))
            select lap));
        // The shafts only fill the space between zones, so their times are left out.
        times.AddRange(tour.Times.Where(time => time.Lap.Section != begin[Section.Shaft]));
    }

    /// <summary>Through every door to both sides, into the two zones by turns. Each time the zone holds every body.</summary>
    void VisitBonusZones()
    {
        var doors = all.FindAll(section => section.Type == SectionType.BonusEnter);
        if (!chosen.Any(section => section.IsBonus || doors.Contains(section))) return;
        foreach (var (rank, door) in doors.Index())
            foreach (bool mirrored in BothWays)
            {
                // Doors of even rank lead to the run zone and odd ones to the pipes.
                var type = rank % 2 == 0 ? SectionType.BonusRun : SectionType.BonusPipes;
                List<Lap> body =
                [
                    .. from section in all
                       where section.Type == type && !section.HasFixedRole
                       from flipped in BothWays
                       select new Lap(section, flipped, Slip: mirrored ? Climber.Slip : -Climber.Slip),
                ];
                // The first number is the run zone's length, the second that of the pipes. A body
                // of 12 laps behind an even door gives "13 0".
                var tour = new Tour(type == SectionType.BonusRun ? $"{body.Count + 1} 0" : $"0 {body.Count + 1}");
                Report(tour.Visit(new Lap(door, mirrored), body));
                times.AddRange(tour.Times);
            }
    }

    /// <summary>Waits and all, no section may on average lose ground to the lava at its fastest.</summary>
    void CheckPace(bool listAll)
    {
        // The speed divided by the size of a tile gives rows a second, the unit of the paces
        // below.
        double lava = RSettings.GetFloat(RSettings.LavaSpeedMax) / DataManager.tileSize;
        // The height is divided by the mean time, so slow laps weigh fully: 24 rows climbed in 6
        // and in 10 seconds make 24 / 8 = 3 rows a second. Laps without enemies would flatter the
        // pace and are left out.
        var paces = times.Where(time => time.Lap is { Disarmed: false, Section.IsBonus: false })
            .GroupBy(time => time.Lap.Section, time => time.Seconds)
            .Select(laps => (laps.Key.Name, Rows: laps.Key.Maze.Height / laps.Average())).OrderBy(pace => pace.Rows).ToList();
        Report(paces.Where(pace => pace.Rows < lava).Select(pace => $"{pace.Name}: {pace.Rows:0.0} rows a second is too slow"));
        Console.WriteLine($"rows a second, the slowest first; the lava rises {lava:0.0}");
        foreach (var (name, rows) in listAll ? paces : paces.Take(SlowestListed)) Console.WriteLine($"{rows,6:0.0}  {name}");
    }

    /// <summary>
    /// Nulls are passed over, so a tour's answer can be handed in directly, null meaning that it
    /// went well.
    /// </summary>
    void Report(params IEnumerable<string?> found)
    {
        foreach (string fault in found.OfType<string>())
        {
            faults++;
            Console.WriteLine(fault);
        }
    }
}
