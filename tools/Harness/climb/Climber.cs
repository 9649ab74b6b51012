namespace Cinderclimb.Harness;

/// <summary>Plays the endless climb by swipes alone, with a person's pauses and an unsteady hand.</summary>
/// <remarks>Call <see cref="Play"/> before each frame, or let <see cref="Until"/> step the frames too.</remarks>
public sealed partial class Climber
{
    /// <summary>Seconds from a landing to the earliest moment that it aims for, and by which it may miss that.</summary>
    public const float Rest = 0.25f, Slip = 0.1f;

    /// <summary>Seconds over which a forecast drifts, so that it looks again shortly before the swipe.</summary>
    const float LongWait = 1;

    readonly MazeRun run;

    /// <summary>What it has decided on; with no direction, to decide again at that time.</summary>
    (SDirection Swipe, double Time)? due;

    public Climber(MazeRun run)
    {
        this.run = run;
        var tremor = new Random(run.Game.Setup.Seed);
        Hand = () => (2 * tremor.NextSingle() - 1) * Slip;
    }

    /// <summary>How late the next swipe comes, at most <see cref="Slip"/> either way. At random, unless given.</summary>
    public Func<float> Hand { get; init; }

    public bool TakesBonusDoors { get; init; } = true;

    public int Swipes { get; private set; }

    /// <summary>The landings from which no way on left the margins.</summary>
    public int CloseCalls { get; private set; }

    /// <summary>Above the start.</summary>
    public int Rows => run.PlayerCell.Y - run.Start.Y;

    /// <summary>Looks at the game, and posts the input for the coming frame, if any.</summary>
    public void Play()
    {
        if (run.Controller is not { touchesEnabled: true, gamePaused: false }) return;
        MindShield();
        if (run.Player.Moving()) due = null;
        else if (run.Player.running) DodgeTeeth();
        else if (due == null) due = Decide();
        else if (Clock.Time + Simulator.FrameTime / 2 >= due.Value.Time) Swipe(due.Value.Swipe);
    }

    /// <summary>Climbs until the condition holds. A death is a failure, and so is a climb that takes longer than given.</summary>
    public Climber Until(Func<bool> condition, double within, double frameTime = Simulator.FrameTime)
    {
        for (double end = Clock.Time + within; !condition(); run.Game.Step(seconds: frameTime))
        {
            if (run.IsDead) throw new SimulationException(IsInLava ? "the lava caught the climber" : "the climber died");
            if (Clock.Time > end) throw new SimulationException("the climber found no way on");
            Play();
        }
        return this;
    }

    bool IsInLava => run.Controller.lava.Position.Y > run.Player.position.Y - DataManager.tileSize;

    (SDirection, double)? Decide()
    {
        // A rider gets off only where the platform has just stopped.
        if (run.Player.Owner.Parent!.Find<PlatformController>()?.secondsUntilMove < Rest + 1.5f * Slip) return null;

        var sight = new Sight(run.Controller);
        NoticeMonkeys(sight);
        var planner = new DashPlanner(sight, new Forecast(sight, run.Controller), TakesBonusDoors);
        switch (planner.Find(Rest, Slip))
        {
            case { Swipe: SDirection.None }: return null;
            case { Wait: > LongWait } plan: return (SDirection.None, Clock.Time + plan.Wait - 2 * Rest);
            case { } plan: return (plan.Swipe, Clock.Time + plan.Wait + Hand());
        }

        CloseCalls++;
        var escape = planner.Find(rest: Slip / 2, slip: 0) ?? new Plan(SDirection.None, Rest);
        return (escape.Swipe, Clock.Time + escape.Wait);
    }

    void Swipe(SDirection direction)
    {
        due = null;
        if (direction == SDirection.None) return;
        Input.PostKeySwipe(direction.ToVector());
        Swipes++;
    }
}
