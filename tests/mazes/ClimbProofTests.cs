/*
 * Checks the rules for climbing sections on small drawings, and lets an automatic climber play a
 * real run through a zone change. Drawn wraps each drawing in the same seams and necks, so a case
 * shows only the rows that matter.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

public class ClimbProofTests
{
    /// <summary>
    /// Both rows are 13 wide and open only at column 7. Since a seam and a neck come above the
    /// drawing, its first row is row 3 in the fault texts.
    /// </summary>
    const string Seam = "%%%%%#.#%%%%%", Neck = "######.######";

    /// <param name="drawing">The rows between the two necks, from the top, with a slash between them.</param>
    static Section Drawn(string drawing) =>
        new(SectionType.Easy, 0, "drawn", Maze.Drawn([Seam, Neck, .. drawing.Split('/'), Neck, Seam]));

    [Theory]
    [InlineData("######$######", "the dash from the section below must land in this one")]
    [InlineData("######.$.####/########.####/######^#.####/######...####", "row 5, column 7: the dash from the section")]
    [InlineData("######.$.####/########.####/###→  ...####", "row 5, column 7: the dash from the section below runs blind")]
    [InlineData("######.$.####/######!#.####/######...####", "row 5, column 7: the dash from the section below runs blind")]
    [InlineData("######.$.####/########.####/##    ...####/## ##########", "there is no way up")]
    [InlineData("######...####/########.####/######...####", "a section needs a coin place")]
    // Only without its enemies does the left turn end alive, behind a brick that has closed.
    [InlineData("######.$.####/########.####/#^  + ...####", "row 5, column 3: no way to the exit")]
    public void ABadSectionIsNamedWithItsCell(string drawing, string fault)
    {
        var section = Drawn(drawing);
        // Looks for the expected text among the faults, because a bad drawing may break several
        // rules.
        Assert.Contains(SectionRules.Faults(section), found => section.Describe(found).Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void CoinsBehindABatThatCannotBePassedAreALure()
    {
        var section = Drawn("####...######/####.#####↓##/####.#####$##/####.#####$##/####...$$$$##");
        // The section passes the ordinary rules, so the lure is found only by the separate
        // DeadlyPockets check.
        Assert.Empty(SectionRules.Faults(section));
        Assert.NotEmpty(SectionRules.DeadlyPockets(section));
    }

    [Fact]
    public void TheClimberComesThroughAZoneChangeUnaided()
    {
        var run = MazeRun.Climb();
        var climber = new Climber(run).Until(() => run.Controller.currentZone == 1 && run.Player.Stopped(), within: 60);
        // Zero shields and zero close calls are what make the climb unaided; arriving alone would
        // not prove it.
        Assert.Equal((0, 0), (climber.ShieldsRaised, climber.CloseCalls));
    }
}
