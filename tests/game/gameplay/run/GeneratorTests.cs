/*
 * Checks the order in which the climb strings its sections together: zone bodies, ends and
 * openings, the events that fall due by cooldown, and the bonus zones. The tests start a climb
 * with tuned settings and then ask the controller for sections through Next, mostly without
 * playing, so the result depends on tuning and seed alone. A section has to be calculated and then
 * added, because adding is what moves the sequence on. Where a cooldown matters, the run must
 * first get its first move and some time.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class GeneratorTests
{
    const float Tile = DataManager.tileSize;

    /// <summary>The next sections, which are queued but not built. A run begins with the opening and four more.</summary>
    static List<SectionIndex> Next(MazeRun run, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        // Calculating only proposes a section, and adding it commits the choice. Without the
        // second call the sequence would not move on to the section after it.
        var section = run.Controller.CalculateNextGameSection();
        run.Controller.AddGameSection(section);
        return section;
    })];

    static SectionType TypeOf(SectionIndex section) => (SectionType)section.type;

    /// <summary>
    /// Begin sections also make up the shafts between zones, so the type alone is not enough: index
    /// 1 is the end, 0 a shaft and 2 the last before the next opening.
    /// </summary>
    static bool IsZoneEnd(SectionIndex section) => section is { type: (int)SectionType.Begin, index: 1 };

    /// <summary>Adds the zone's body, so that its last section comes next.</summary>
    static MazeRun UpToTheZonesEnd(MazeRun run)
    {
        // The end itself is calculated but not added, so the next caller gets it again as its
        // first section. The zone must be short enough for the loop to reach its end.
        for (var next = run.Controller.CalculateNextGameSection(); !IsZoneEnd(next); next = run.Controller.CalculateNextGameSection())
            run.Controller.AddGameSection(next);
        return run;
    }

    /// <summary>Each of the three in that zone alone, and soon.</summary>
    static Setup SoonIn(int zone, Dictionary<string, object>? more = null)
    {
        // The setting holds one number per zone, separated by spaces. For zone 2 this gives "0 0
        // 0.2", so the earlier zones stay without the event.
        string soon = string.Join(' ', Enumerable.Range(0, zone + 1).Select(z => z == zone ? "0.2" : "0"));
        var setup = new Setup
        {
            Tuning =
            {
                [RSettings.ZoneSectionsCountInit] = 1000, [RSettings.ZoneBonusesSectionsCount] = "0 0",
                [RSettings.LavaSpeedInit] = 0, [RSettings.LavaSpeedMax] = 0,
                [RSettings.MonkeyCooldown] = soon, [RSettings.MonkeyCooldownVar] = "0",
                [RSettings.PlatformsCooldown] = soon, [RSettings.PlatformsCooldownVar] = "0",
                [RSettings.SnakeCooldown] = soon, [RSettings.SnakeCooldownVar] = "0",
            },
        };
        // Extra settings are written last and so replace the defaults above, such as a zone length
        // of 30 in place of 1000.
        foreach (var (key, value) in more ?? []) setup.Tuning[key] = value;
        return setup;
    }

    /// <summary>Into that zone, and landed there.</summary>
    static MazeRun InZone(MazeRun run, int zone)
    {
        // The zone is changed before the first dash, so the cooldowns run with the values of the
        // zone under test.
        for (int i = 0; i < zone; i++) run.Controller.ChangeZone();
        return run.Dash(Right);
    }

    [Fact]
    public void AZoneIsItsBodyItsEndNineteenShaftsAndThenTheNextOpening()
    {
        var sections = Next(TestClimb.Start(), 27);
        Assert.All(sections[..5], section => Assert.Equal(SectionType.Easy, TypeOf(section)));
        Assert.All(sections[5..26], section => Assert.Equal(SectionType.Begin, TypeOf(section)));
        // Sections 5 to 25 are the 21 between two zones: one end, nineteen shafts and one closing
        // section. The count of 27 adds just the first section of the next zone.
        Assert.Equal([1, .. Enumerable.Repeat(0, 19), 2], sections[5..26].Select(section => section.index));
        Assert.Equal(SectionType.Easy, TypeOf(sections[26]));
    }

    [Fact]
    public void ASectionRestsForThreeDrawsOfTenAndThenComesAgain()
    {
        var run = TestClimb.Start();
        var drawn = Enumerable.Range(0, 300)
            .Select(_ => run.Model.SectionInfo(run.Controller.GetRandomSectionIndexOfType(SectionType.Hard, 0, 0.3f, false)))
            .ToList();
        Assert.Equal(10, drawn.Distinct().Count());
        // The gap is the distance to the same section's next appearance, and 4 means three other
        // draws in between. A last appearance has IndexOf return -1, which makes the gap negative,
        // so the filter drops it.
        Assert.Equal(4, drawn.Select((section, i) => drawn.IndexOf(section, i + 1) - i).Where(gap => gap > 0).Min());
    }

    [Fact]
    public void TheZonesWeightsChooseTheKindsAndSomeSectionsAreMirroredOrDisarmed()
    {
        // A zone of 1000 sections keeps its end out of the 800 drawn here, which would otherwise
        // mix Begin sections into the counts.
        var sections = Next(TestClimb.Start(new Setup
        {
            Tuning = { [RSettings.ZoneSectionsCountInit] = 1000, [RSettings.ZoneSectionChances] = "0:1:1:1:1:4" },
        }), 800);
        Assert.Equal([SectionType.Spikes, SectionType.Bats, SectionType.Cannons, SectionType.Fishes, SectionType.Hard],
            sections.Select(TypeOf).Distinct().Order());
        // The weights add up to 8 and the hard sections hold 4 of them, so about 400 of 800 are
        // expected. The range leaves room for chance, as do the two below it.
        Assert.InRange(sections.Count(section => TypeOf(section) == SectionType.Hard), 350, 450);
        Assert.InRange(sections.Count(section => section.inverted), 350, 450);
        Assert.InRange(sections.Count(section => section.removeEnemies), 50, 110);
    }

    [Fact]
    public void DueSectionsComeOnceEachAndTheDoorKeepsAwayFromTheZonesEnds()
    {
        var run = TestClimb.Start(new Setup
        {
            Tuning =
            {
                [RSettings.ZoneSectionsCountInit] = 9, [RSettings.ZoneBonusCooldown] = 1, [RSettings.ZoneBonusCooldownVar] = 0,
                [RSettings.TramplinsCooldown] = "1", [RSettings.TramplinsCooldownVar] = "0",
                [RSettings.PortalsCooldown] = "1", [RSettings.PortalsCooldownVar] = "0",
            },
        });
        // The swipe starts the clock, and 1.1 seconds let the cooldowns of 1 run out before a
        // section is asked for.
        var types = Next(run.Swipe(Right).Wait(1.1), 31).ConvertAll(TypeOf);
        Assert.Equal([SectionType.Tramplins, SectionType.Portals, SectionType.Easy], types[..3]);
        // The door must leave three sections free after the last Begin section, so it is the
        // fourth. Although its cooldown was over from the start, it has waited for that place.
        Assert.Equal(types.LastIndexOf(SectionType.Begin) + 4, types.IndexOf(SectionType.BonusEnter));
        Assert.Single(types, type => type == SectionType.BonusEnter);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void TheFirstTwoZonesEachBringOneOfMonkeysPlatformsAndSnakesAndLaterZonesAllThree(int zone, int kinds)
    {
        var chosen = new HashSet<string>();
        for (int seed = 1; seed <= 8; seed++)
        {
            // Half a second is enough for cooldowns of 0.2. Monkeys are looked for in the scene,
            // while snakes and platforms show up as sections.
            var run = InZone(TestClimb.Start(SoonIn(zone) with { Seed = seed }), zone).Wait(0.5);
            var came = new HashSet<string>();
            if (run.CellsOf(Tags.monkey).Count > 0) came.Add("monkeys");
            // Freeze calls the snakes off, whose sections go before every other that is due.
            foreach (var type in Next(run, 1).Concat(Next(run.With(Powerup.Freeze), 1)).Select(TypeOf))
            {
                if (type == SectionType.Snake) came.Add("snakes");
                if (type == SectionType.Platforms) came.Add("platforms");
            }
            Assert.Equal(kinds, came.Count);
            chosen.UnionWith(came);
        }
        // One seed shows only how many kinds a zone brings. Over the eight seeds all three must
        // turn up, or the choice would not be a draw.
        Assert.Equal(3, chosen.Count);
    }

    [Fact]
    public void EachZoneShufflesWhichKindOfEnemyTakesEachWeightedPlace()
    {
        // Only one place has a weight, so a zone's first section reveals which kind the shuffle
        // has put there.
        var run = TestClimb.Start(new Setup
        {
            Tuning = { [RSettings.ZoneSectionsCountInit] = 1000, [RSettings.ZoneSectionChances] = "0:1:0:0:0:0" },
        });
        var kinds = new List<SectionType>();
        for (int zone = 0; zone < 200; zone++)
        {
            run.Controller.ChangeZone();
            kinds.Add(TypeOf(Next(run, 1)[0]));
        }
        // Four kinds share 200 zones, so each is expected about 50 times.
        Assert.All(new[] { SectionType.Spikes, SectionType.Bats, SectionType.Cannons, SectionType.Fishes },
            kind => Assert.InRange(kinds.Count(drawn => drawn == kind), 30, 70));
        // Of the 199 neighbouring pairs about a quarter should match. A shuffle that avoided
        // repeats, or one that hardly changed, would fall outside the range.
        Assert.InRange(kinds.Zip(kinds[1..]).Count(pair => pair.First == pair.Second), 30, 70);
    }

    /// <summary>The first run section and the last before the end are the calm one; the others are drawn, and come last.</summary>
    [Theory]
    [InlineData("5 0", "BonusRun 2, BonusRun 4, BonusRun 4, BonusRun 2, BonusRun 1")]
    [InlineData("0 5", "BonusPipes 2, BonusPipes 2, BonusPipes 2, BonusPipes 2, BonusPipes 1")]
    public void ABonusZoneIsItsEntryItsBodyAndItsEndAndTheRunZonesBodyBeginsAndEndsCalm(string lengths, string sections)
    {
        // The first number is the length of the run zone and the second that of the pipes zone. A
        // zero rules that kind out, which makes the choice between them certain. The length
        // includes the end, index 1.
        var run = TestClimb.Start(new Setup { Tuning = { [RSettings.ZoneBonusesSectionsCount] = lengths } });
        run.Controller.CreateBonusZone(run.Player.Owner);
        Assert.Equal(sections, string.Join(", ", Next(run, 5).Select(section => $"{TypeOf(section)} {section.index}")));
    }

    [Theory]
    [InlineData(1000, false, "body body body")]
    [InlineData(12, true, "body body end")]
    public void ABonusZoneThatInterruptsTheEndOfAZoneLeavesTwoSectionsOfItsBodyToCome(
        int zoneLength, bool atTheEnd, string after)
    {
        var run = TestClimb.Start(new Setup
        {
            Tuning = { [RSettings.ZoneSectionsCountInit] = zoneLength, [RSettings.ZoneBonusesSectionsCount] = "0 3" },
        });
        // With a length of 12 the zone's end is the next section due, and the bonus zone pushes in
        // ahead of it.
        if (atTheEnd) UpToTheZonesEnd(run);
        run.Controller.CreateBonusZone(run.Player.Owner);
        // The third section is still a bonus one, so the three asked for next are the first after
        // the bonus zone. The end that was due has moved back by two body sections.
        Assert.Equal(SectionType.BonusPipes, TypeOf(Next(run, 3)[^1]));
        Assert.Equal(after, string.Join(' ', Next(run, 3).Select(section => IsZoneEnd(section) ? "end" : "body")));
    }

    [Fact]
    public void APipesZoneIsBuiltInTheBonusWallsButForItsLastSection()
    {
        var run = TestClimb.Start(new Setup { Tuning = { [RSettings.ZoneBonusesSectionsCount] = "0 3" } });
        run.Controller.CreateBonusZone(run.Player.Owner);
        Next(run, 3);
        // The climb goes on above it, as the player stands close enough.
        float top = run.Controller.levelLoader.newTilesOffset.Y;
        run.Until(() => run.Controller.levelLoader.IsIdle);
        // The offset was read before building went on, so it marks the top of the bonus zone. The
        // distance of 60 tiles to the side leaves out the walls of the climb itself.
        var walls = Scenes.FindTagged(Tags.wall)
            .Where(wall => MathF.Abs(wall.Position.X) > 60 * Tile && wall.Position.Y < top).ToList();
        // The last section is three rows high.
        Assert.All(walls, wall => Assert.Equal(wall.Position.Y > top - 3.5f * Tile ? "wall-basalt" : "wall-bonus", wall.Name));
        // The check above would also pass if no wall of the last section had been found.
        Assert.Contains(walls, wall => wall.Name == "wall-basalt");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void MonkeysComeOnlyBeforeTheZonesLastSection(bool atTheEnd, bool come)
    {
        // The length of 30 replaces the 1000 of SoonIn, so that the zone's end can be reached by
        // adding sections.
        var run = TestClimb.Start(SoonIn(2, new() { [RSettings.ZoneSectionsCountInit] = 30 }));
        // The two cases differ only in this step: cooldowns, zone and waiting time are the same.
        if (atTheEnd) UpToTheZonesEnd(run);
        Assert.Equal(come, InZone(run, 2).Wait(1).CellsOf(Tags.monkey).Count > 0);
    }
}
