namespace Cinderclimb.Workshop;

/// <summary>What a frame of the climb costs with no window: stepping it and building its draw list, without the climber's thinking.</summary>
static class ClimbCost
{
    const int LowRow = 200, HighRow = 10_000;

    /// <summary>The two heights take this many turns of so many frames, which is a few zones each.</summary>
    const int Turns = 40, TurnFrames = 240;

    /// <summary>Every zone is as hard as the last and as long as the first, so that nothing but the height changes on the way.</summary>
    public static Dictionary<string, object> AllEnemies => new()
    {
        [RSettings.ZoneSectionChances] = "5:22:22:21:15:15",
        [RSettings.ZoneSectionsCountStep] = 0,
        [RSettings.MonkeyCooldown] = "5",
        [RSettings.MonkeyCooldownVar] = "10",
        [RSettings.MonkeysCountMax] = "3",
        [RSettings.SnakeCooldown] = "30",
        [RSettings.SnakeCooldownVar] = "10",
        [RSettings.SnakeCyclesMax] = "3",
        [RSettings.PlatformsCooldown] = "30",
        [RSettings.PlatformsCooldownVar] = "10",
    };

    public static IEnumerable<Figure> Measure()
    {
        var climb = LongClimb.Start(AllEnemies);
        while (climb.Rows < LowRow) new Meter().Step(climb);
        var low = new Height(climb.Run);

        var whole = new Meter();
        while (climb.Rows < HighRow) whole.Step(climb);
        yield return Figure.AtLeast(50, "times faster than real time", Simulator.FrameTime * 1000 / whole.Milliseconds.Average()) with
        {
            Remark = $"{whole.Milliseconds.Count} frames to row {HighRow}; the slowest took {whole.Milliseconds.Max():0.0} ms",
        };
        yield return Figure.AtMost(1024, "bytes allocated a frame, on average", Math.Round((double)whole.Bytes / whole.Milliseconds.Count));
        yield return Figure.AtMost(10, "draw calls in a frame of the run", whole.MostBatches);

        var high = new Height(climb.Run);
        for (int turn = 0; turn < Turns; turn++)
        {
            low.TakeTurn();
            high.TakeTurn();
        }
        var (below, above) = (Bench.TrimmedMean(low.Meter.Milliseconds), Bench.TrimmedMean(high.Meter.Milliseconds));
        yield return Figure.AtMost(1.1, $"a frame from row {HighRow} on against one from row {LowRow} on", Math.Round(above / below, 2)) with
        {
            Remark = $"{above * 1000:0} and {below * 1000:0} µs, by turns",
        };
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

        public Meter Meter { get; } = new();

        public void TakeTurn()
        {
            state.Restore();
            for (int i = 0; i < TurnFrames; i++) Meter.Step(climb);
            state = new Checkpoint();
        }
    }

    sealed class Meter
    {
        public List<double> Milliseconds { get; } = [];
        public long Bytes { get; private set; }
        public int MostBatches { get; private set; }
        public int Rests { get; private set; }

        /// <summary>The worst so far; none until the player has rested.</summary>
        public double OffGrid { get => Rests > 0 ? field : double.NaN; private set; }

        /// <summary>Frames that lie between a death and the revive are stepped, but not counted.</summary>
        public void Step(LongClimb climb)
        {
            climb.Play();
            var (game, player) = (climb.Run.Game, climb.Run.Player);
            Action step = () => game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            double milliseconds = Bench.MillisecondsOf(step);
            if (climb.Run.Controller.RunEnding) return;

            Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Milliseconds.Add(milliseconds);
            MostBatches = Math.Max(MostBatches, FrameLoop.Picture.Batches.Count);
            if (!player.StoppedAndFree() || player.running) return;

            Rests++;
            ref readonly var pose = ref player.Owner.LocalToWorld;
            OffGrid = Math.Max(OffGrid, Math.Max(Miss(pose.X), Miss(pose.Y)));
        }

        static double Miss(double coordinate) => Math.Abs(Math.IEEERemainder(coordinate, DataManager.tileSize)) * Sprite.PixelsPerUnit;
    }
}
