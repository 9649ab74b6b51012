/*
 * Checks the rules a stage's maze must keep, using drawings that each break one on purpose or stay
 * just within the limits. Faults turns a drawing and a stage number into described faults, and the
 * tests look for an expected text or for an empty list. Rows and columns in those texts count from
 * 1, starting at the top left.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

public class StageRulesTests
{
    /// <summary>
    /// Stages 1 and 2 are lessons with rules of their own, so general cases use a number outside
    /// them.
    /// </summary>
    const int AnyStage = 10;

    /// <param name="drawing">Rows from the top, with a slash between them.</param>
    static List<string> Faults(string drawing, int number)
    {
        var map = new MazeMap(Maze.Drawn(drawing.Split('/')));
        return new StageRules(map, number).Faults.ConvertAll(fault => fault.Describe(map));
    }

    /// <summary>
    /// In the first case the stars stand in columns 3 and 5: the text names the first and counts
    /// the other as 1 more.
    /// </summary>
    [Theory]
    [InlineData("#######/#@*.*X#/#######", "row 2, column 3 and 1 more: a stage has three stars, not 2")]
    [InlineData("#######/#@***X#/#.#####/#######", "row 2, column 2: the entrance needs a plain wall")]
    [InlineData("#_#####/#@***X#/#######", "row 2, column 2: a swipe up from here leaves the grid")]
    [InlineData("#######/###.###/#@***X#/#######", "row 2, column 4: no dash that the player survives takes this")]
    [InlineData("########/#.######/#+######/#@***X##/########", "row 2, column 2: no way to the exit after a swipe up")]
    [InlineData("#######/#@***X#/#######/#1#####/#######", "row 4, column 2: portals come in twos")]
    [InlineData("#######/#1###1#/#@***X#/#######", "a swipe up from here puts the player inside the wall at row 1, column 6")]
    [InlineData("##############/#X***@      ^#/##############", "row 2, column 6: a swipe right from here meets spikes")]
    [InlineData("##############/############↓#/#X***@       #/##############", "meets a bat's lane at row 3, column 13")]
    [InlineData("#########/#*+.@.+*#/#.#####.#/#..*.X..#/#########", "no one run takes everything")]
    public void ABadStageIsNamedWithItsCell(string drawing, string fault) =>
        Assert.Contains(Faults(drawing, AnyStage), found => found.Contains(fault, StringComparison.Ordinal));

    /// <summary>
    /// The number matters here: the hazard rule belongs to stage 1, and the rule about reaching the
    /// exit without a dot is tested on stage 2.
    /// </summary>
    [Theory]
    [InlineData(1, "#######/#@***X#/#######", "Right is no dash from here")]
    [InlineData(1, "######/#*.*.#/#.##.#/#*X#.^/##@..#/######", "row 4, column 6: the controls lesson has no hazard")]
    [InlineData(2, "#######/#.#####/#@***X#/##^####", "the exit can be reached from here without a dot")]
    public void ALessonMustTeachAndScore(int number, string drawing, string fault) =>
        Assert.Contains(Faults(drawing, number), found => found.Contains(fault, StringComparison.Ordinal));

    [Fact]
    public void ARiderWhoIsStuckInAPocketCanLetGo() =>
        Assert.Empty(Faults("########/#_######/#⇒    ##/#.######/#@***.X#/########", AnyStage));

    [Theory]
    [InlineData(48, true)]
    [InlineData(49, false)]
    public void TheWayBackDownEndsWhereTheMazeIsRecycled(int rowsClimbed, bool holds)
    {
        // Each repeat adds one open row above the start, so the player can climb 48 rows and still
        // return, but not 49.
        string shaft = string.Concat(Enumerable.Repeat("#.#####/", rowsClimbed));
        // A false case accepts any fault, so it does not show which rule failed.
        Assert.Equal(holds, Faults($"#######/{shaft}#@***X#/#######", AnyStage).Count == 0);
    }
}
