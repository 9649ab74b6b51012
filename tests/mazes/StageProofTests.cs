/*
 * Checks that a swipe script planned on the grid also works when the real game replays it, and
 * that the proof refuses scripts that are late, hasty or incomplete. Solve builds the map, the
 * proof and the script together; Replay returns null for a good script and a fault otherwise.
 * Cells here count from zero, with rows counted from the bottom.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

public class StageProofTests
{
    /// <summary>
    /// The way up crosses two bat lanes in column 6, so success depends on when the second swipe is
    /// made.
    /// </summary>
    static readonly string[] Crossfire =
    [
        "#########",
        "#X.*...##",
        "######.##",
        "#►     ##",
        "######.##",
        "#←     ##",
        "######*##",
        "#@.*...##",
        "#########",
    ];

    static (StageProof Proof, SwipeScript? Script, MazeFault? Fault) Solve(string[] rows)
    {
        var map = new MazeMap(Maze.Drawn(rows));
        var proof = new StageProof(map);
        var (script, fault) = proof.Solve(new MoveGraph(map), [], proof.Lucks[0]);
        return (proof, script, fault);
    }

    [Theory]
    [InlineData("#########/#X*.I.◥##/######.##/#1.+.*◢##/#########/#@..*..1#/#########")]
    [InlineData("#########/###X#####/###*#####/#@..:.*.#/#######*#/#########")]
    [InlineData("#########/#######X#/#######*#/#⇒      #/#..*....#/#.#######/#*..@####/#########")]
    [InlineData("#########/#########/####   ##/#X*. ) ##/####   ##/#####*###/#@..*.###/#########")]
    public void WhatTheGridPlansTheRealGamePlays(string drawing)
    {
        var (proof, script, fault) = Solve(drawing.Split('/'));
        Assert.Null(fault);
        Assert.Null(proof.Replay(script!));
    }

    [Fact]
    public void AScriptThatOnlyJustGetsThroughIsNoProof()
    {
        var (proof, script, _) = Solve(Crossfire);
        // Delays the second swipe by 0, 4, 8 and so on up to 156 frames, to find moments that get
        // through with too little to spare.
        var reasons = Enumerable.Range(0, 40).Select(late => proof.Replay(Delayed(script!, swipe: 1, 4 * late))?.Reason).ToList();

        Assert.Null(reasons[0]);
        Assert.Contains(reasons, reason => reason?.EndsWith("frames from its moment", StringComparison.Ordinal) == true);
        // One frame less before the first swipe is already refused, so the solver plans the
        // shortest rest allowed.
        Assert.Contains("too little rest", proof.Replay(Delayed(script!, swipe: 0, -1))?.Reason);
    }

    [Fact]
    public void AScriptMustTakeEverythingAndLeave()
    {
        var proof = new StageProof(new MazeMap(Maze.Drawn("#######", "#.#####", "#@***X#", "#######")));
        // The last pair is the cell where the dash ends: (5, 1) is the exit and (1, 2) the dot
        // above the start.
        SwipeScript.Step leave = new(15, SDirection.Right, (5, 1)), climb = new(15, SDirection.Up, (1, 2));

        // Leaving at once skips the dot, so the fault names just that cell.
        Assert.Equal([new Cell(1, 2)], proof.Replay(new SwipeScript(0.5f, [leave]))?.Cells);
        Assert.Contains("short of the exit", proof.Replay(new SwipeScript(0.5f, [climb]))?.Reason);
    }

    [Fact]
    public void AHazardWithoutAGapIsNamed()
    {
        var (_, script, fault) = Solve(["#########", "#@*.←**X#", "#########"]);
        Assert.Null(script);
        // The cell named first is the player's start, not the bat's.
        Assert.Equal(new Cell(1, 1), fault?.Cells[0]);
    }

    [Fact]
    public void ARestoredGamePlaysOnAsItDidTheFirstTime()
    {
        var run = MazeRun.Play(Crossfire).Dash(SDirection.Right);
        // Taken after the first dash, so both calls of PlayOn continue from the same moment.
        var checkpoint = new Checkpoint();
        var first = PlayOn();
        checkpoint.Restore();
        Assert.Equal(first, PlayOn());

        (double, int, float, Vector2) PlayOn()
        {
            // Waits for the lower bat to reach the right end of its lane, then dashes up into it.
            run.Until(() => run.IsDead || run.CellsOf(Tags.bat).Contains((6, 3))).Dash(SDirection.Up);
            Assert.True(run.IsDead);
            // Time, takings, a random value and position must all match, so a restore that missed
            // the random state would show.
            return (Clock.Time, run.Taken(), Rng.Value, run.Player.position);
        }
    }

    /// <summary>
    /// Copies the script with one rest changed, so the original can be reused for the next delay.
    /// </summary>
    static SwipeScript Delayed(SwipeScript script, int swipe, int frames) => script with
    {
        Steps = [.. script.Steps.Select((step, i) => i == swipe ? step with { Rest = step.Rest + frames } : step)],
    };
}
