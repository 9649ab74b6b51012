namespace Cinderclimb.Workshop;

/// <summary>A climb that goes on for as long as one likes: the climber plays, and after a death takes a free revive.</summary>
sealed class LongClimb(MazeRun run)
{
    /// <summary>Seconds without a new height, after which the climb counts as stuck.</summary>
    const double Patience = 90;

    readonly Climber climber = new(run) { IsGivenShields = true };
    (int Rows, double Time) highest = (0, Clock.Time);

    public MazeRun Run => run;
    public int Rows => climber.Rows;

    public static LongClimb Start(Dictionary<string, object> tuning, int seed = 1)
    {
        tuning = new(tuning) { [RSettings.ReviveCost] = 0, [RSettings.RevivesCountStages] = int.MaxValue };
        return new(MazeRun.Climb(new Setup { Seed = seed, Tuning = tuning }, _ => PoolFilling.Fill()));
    }

    /// <summary>Posts the input for the coming frame.</summary>
    public void Play()
    {
        if (Rows > highest.Rows) highest = (Rows, Clock.Time);
        if (Clock.Time - highest.Time > Patience) throw new SimulationException($"The climb is stuck at {run.PlayerCell}");

        run.Game.Log.Clear();
        if (!run.IsDead) climber.Play();
        else if (Simulator.PressableButtons().FirstOrDefault(button => button.Owner.Name == "revive for coins") is { } revive)
        {
            Input.PostTouch(0, TouchPhase.Began, Simulator.PixelOf(revive.Element));
            Input.PostTouch(0, TouchPhase.Ended, Simulator.PixelOf(revive.Element));
        }
    }
}
