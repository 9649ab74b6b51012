namespace Cinderclimb.Workshop;

/// <summary>A climb that goes on for as long as one likes: the climber plays, and after a death takes a free revive.</summary>
sealed class LongClimb(MazeRun run)
{
    public const string ReviveButton = "revive for coins";

    /// <summary>Seconds without a new height: after which it tries its luck now and then, and after which it is stuck.</summary>
    const double Puzzlement = 6, Patience = 120;

    readonly Climber climber = new(run) { IsGivenShields = true };
    readonly Random luck = new(1);
    (int Rows, double Time) highest = (0, Clock.Time);

    /// <summary>Tuning by which every zone has every enemy and is as long as the first, so only the height changes.</summary>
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

    public static Dictionary<string, object> FreeRevives => new()
    {
        [RSettings.ReviveCost] = 0,
        [RSettings.RevivesCountStages] = 999,
        [RSettings.RevivesCountStory] = 999,
    };

    public MazeRun Run => run;
    public int Rows => climber.Rows;

    public static LongClimb Start(Dictionary<string, object> tuning) =>
        new(MazeRun.Climb(new Setup { Tuning = tuning.Concat(FreeRevives).ToDictionary() }, _ => PoolFilling.Fill()));

    /// <summary>Posts the input for the coming frame.</summary>
    public void Play()
    {
        if (Rows > highest.Rows) highest = (Rows, Clock.Time);
        if (Clock.Time - highest.Time > Patience) throw new SimulationException($"The climb is stuck at {run.PlayerCell}");

        run.Game.Log.Clear();
        if (run.IsDead) Revive();
        else if (Clock.Time - highest.Time < Puzzlement || !luck.OneIn(60)) climber.Play();
        else Input.PostKeySwipe(luck.Pick(RandomPlayer.Directions).ToVector());
    }

    static void Revive()
    {
        if (Simulator.PressableButtons().FirstOrDefault(button => button.Owner.Name == ReviveButton) is not { } revive) return;
        Input.PostTouch(0, TouchPhase.Began, Simulator.PixelOf(revive.Element));
        Input.PostTouch(0, TouchPhase.Ended, Simulator.PixelOf(revive.Element));
    }
}
