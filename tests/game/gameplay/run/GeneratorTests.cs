using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class GeneratorTests
{
    /// <summary>The next sections, which are queued but not built. A run begins with the opening and four more.</summary>
    static List<SectionIndex> Next(MazeRun run, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var section = run.Controller.CalculateNextGameSection();
        run.Controller.AddGameSection(section);
        return section;
    })];

    static SectionType TypeOf(SectionIndex section) => (SectionType)section.type;

    [Fact]
    public void AZoneIsItsBodyItsEndNineteenShaftsAndThenTheNextOpening()
    {
        var sections = Next(TestClimb.Start(), 27);
        Assert.All(sections[..5], section => Assert.Equal(SectionType.Easy, TypeOf(section)));
        Assert.All(sections[5..26], section => Assert.Equal(SectionType.Begin, TypeOf(section)));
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
        Assert.Equal(4, drawn.Select((section, i) => drawn.IndexOf(section, i + 1) - i).Where(gap => gap > 0).Min());
    }

    [Fact]
    public void TheZonesWeightsChooseTheKindsAndSomeSectionsAreMirroredOrDisarmed()
    {
        var sections = Next(TestClimb.Start(new Setup
        {
            Tuning = { [RSettings.ZoneSectionsCountInit] = 1000, [RSettings.ZoneSectionChances] = "0:1:1:1:1:4" },
        }), 800);
        Assert.Equal([SectionType.Spikes, SectionType.Bats, SectionType.Cannons, SectionType.Fishes, SectionType.Hard],
            sections.Select(TypeOf).Distinct().Order());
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
        var types = Next(run.Swipe(Right).Wait(1.1), 31).ConvertAll(TypeOf);
        Assert.Equal([SectionType.Tramplins, SectionType.Portals, SectionType.Easy], types[..3]);
        Assert.Equal(types.LastIndexOf(SectionType.Begin) + 4, types.IndexOf(SectionType.BonusEnter));
        Assert.Single(types, type => type == SectionType.BonusEnter);
    }
}
