namespace Cinderclimb.Workshop;

/// <summary>What a frame of the climb costs with no window: stepping it, and building its draw list.</summary>
static class ClimbCost
{
    const int LowRow = 200, HighRow = 10_000;

    /// <summary>The two heights take this many turns of so many frames, which is several zones each.</summary>
    const int Turns = 80, TurnFrames = 240;

    public static IEnumerable<Figure> Measure()
    {
        var climb = LongClimb.Start(LongClimb.AllEnemies);
        var whole = new FrameMeter();
        while (climb.Rows < LowRow) whole.Step(climb);
        var low = new Height(climb.Run);
        while (climb.Rows < HighRow) whole.Step(climb);
        return [.. OfWholeClimb(whole), .. Compare(low, new Height(climb.Run))];
    }

    static IEnumerable<Figure> OfWholeClimb(FrameMeter meter)
    {
        var times = meter.Milliseconds;
        double speed = Math.Round(Simulator.FrameTime * 1000 / times.Average());
        yield return Figure.AtLeast(50, "times faster than real time", speed) with
        {
            Remark = $"{times.Count} frames to row {HighRow}; the slowest took {times.Max():0.0} ms",
        };
        yield return Figure.AtMost(1024, "bytes allocated a frame, on average", Math.Round((double)meter.Bytes / times.Count));
        yield return Figure.AtMost(10, "draw calls in a frame of the run", meter.MostBatches);
    }

    static IEnumerable<Figure> Compare(Height low, Height high)
    {
        for (int turn = 0; turn < Turns; turn++)
        {
            low.TakeTurn();
            high.TakeTurn();
        }
        var (below, above) = (Bench.TrimmedMean(low.Meter.Milliseconds), Bench.TrimmedMean(high.Meter.Milliseconds));
        string name = $"a frame from row {HighRow} on against one from row {LowRow} on";
        yield return Figure.AtMost(1.1, name, Math.Round(above / below, 3)) with
        {
            Remark = $"{above * 1000:0.0} and {below * 1000:0.0} µs by turns",
        };
        // A float has steps of a hundredth of a pixel up there.
        yield return Figure.AtMost(0.05, "pixels of art by which a rest up there misses the grid", high.Meter.OffGrid) with
        {
            Remark = $"{high.Meter.Rests} frames at rest",
        };
    }

    /// <summary>The game as it stands now, to be played on by turns with another.</summary>
    sealed class Height(MazeRun run)
    {
        readonly LongClimb climb = new(run);
        Checkpoint state = new();

        public FrameMeter Meter { get; } = new();

        public void TakeTurn()
        {
            state.Restore();
            for (int i = 0; i < TurnFrames; i++) Meter.Step(climb);
            state = new Checkpoint();
        }
    }
}
