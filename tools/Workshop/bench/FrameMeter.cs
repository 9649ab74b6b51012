namespace Cinderclimb.Workshop;

/// <summary>Steps a climb and measures its frames, without the climber's thinking between them.</summary>
sealed class FrameMeter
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

    static double Miss(double coordinate) =>
        Math.Abs(Math.IEEERemainder(coordinate, DataManager.tileSize)) * Sprite.PixelsPerUnit;
}
