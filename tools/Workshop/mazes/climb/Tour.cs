namespace Cinderclimb.Workshop;

/// <summary>One climb of a section.</summary>
/// <param name="Slip">Seconds by which its first swipe comes late. The next comes as much early, and so on.</param>
sealed record Lap(Section Section, bool Mirrored, bool Disarmed = false, float Slip = Climber.Slip)
{
    public override string ToString() => Section.Name + (Mirrored ? ", mirrored" : "") + (Disarmed ? ", without enemies" : "");
}

/// <summary>A real arcade run of chosen sections: no shields, no power-ups, and the lava always at its top speed.</summary>
sealed class Tour
{
    /// <summary>Rows kept queued above the player: more than the game's generator asks for, so it adds nothing.</summary>
    const int Lead = 26;

    /// <summary>Seconds for a lap, beyond which the climber is stuck.</summary>
    const double Patience = 40;

    /// <summary>More sections, and more seconds, than any tour has.</summary>
    const int Endless = 1_000_000;

    readonly MazeRun run;
    readonly Climber climber;
    readonly Queue<Lap> waiting = [];
    readonly Queue<(Lap Lap, int Floor)> built = [];
    float slip;

    /// <param name="bonusLengths">As the tuning has them; with none, bonus doors are passed by.</param>
    public Tour(string? bonusLengths = null)
    {
        var setup = new Setup
        {
            Prepare = () =>
            {
                FrameLoop.Draws = false;
                RemoteSettings.Set(RSettings.LavaSpeedInit, RSettings.GetFloat(RSettings.LavaSpeedMax));
            },
            Tuning =
            {
                [RSettings.ZoneSectionsCountInit] = Endless,
                [RSettings.PowerupCooldown] = Endless,
                [RSettings.MonkeyCooldown] = $"{Endless}",
                [RSettings.SnakeCooldown] = $"{Endless}",
                [RSettings.ZoneBonusesSectionsCount] = bonusLengths ?? "0 0",
            },
        };
        run = MazeRun.Climb(setup);
        climber = new Climber(run) { Hand = () => -(slip = -slip), TakesBonusDoors = bonusLengths != null };
    }

    /// <summary>Seconds that each finished lap took, from seam to seam.</summary>
    public List<(Lap Lap, double Seconds)> Times { get; } = [];

    /// <summary>The lap that is being climbed, with the row of its floor.</summary>
    (Lap Lap, int Floor)? Current { get; set; }

    public Lap? CurrentLap => Current?.Lap;

    bool IsInBonusZone => run.Controller.bonusZoneActive != GameController.NoBonusZone;

    int TopRow => run.Start.Y + (int)MathF.Round(run.Controller.levelLoader.newTilesOffset.Y / DataManager.tileSize);

    /// <summary>Climbs the laps one on top of another. Answers what went wrong, if anything; the tour is then over.</summary>
    public string? Climb(IEnumerable<Lap> laps) => Attempt(() => ClimbAll(laps));

    /// <summary>Goes through a door, climbs the laps as the body of its bonus zone, and comes out at the top.</summary>
    public string? Visit(Lap door, IEnumerable<Lap> body) => Attempt(() =>
    {
        waiting.Enqueue(door);
        Until(() => built.Count > 0);
        Current = built.Dequeue();
        Until(() => IsInBonusZone);
        ClimbAll(body);
        Until(() => !IsInBonusZone);
        int wayOut = TopRow;
        Until(() => run.PlayerCell.Y >= wayOut);
    });

    void ClimbAll(IEnumerable<Lap> laps)
    {
        foreach (var lap in laps) waiting.Enqueue(lap);
        while (waiting.Count + built.Count > 0)
        {
            Until(() => built.TryPeek(out var next) && run.PlayerCell.Y >= next.Floor);
            var (lap, floor) = (Current = built.Dequeue()).Value;
            (double began, slip) = (Clock.Time, lap.Slip);
            Until(() => run.PlayerCell.Y >= floor + lap.Section.Maze.Height);
            Times.Add((lap, Clock.Time - began));
        }
    }

    void Until(Func<bool> condition) => climber.Until(() =>
    {
        if (climber.CloseCalls > 0) throw new SimulationException("no way on from here leaves a person's margins");
        while (TopRow - run.PlayerCell.Y < Lead && waiting.TryDequeue(out var lap)) Build(lap);
        return condition();
    }, Patience);

    void Build(Lap lap)
    {
        var list = run.Model.sections[(int)lap.Section.Type];
        list.Add(lap.Section.Maze.Tiles);
        built.Enqueue((lap, TopRow));
        run.Controller.AddGameSection(
            new SectionIndex(lap.Section.Type, list.Count - 1) { inverted = lap.Mirrored, removeEnemies = lap.Disarmed });
        list.RemoveAt(list.Count - 1);
    }

    string? Attempt(Action climb)
    {
        try
        {
            climb();
            return null;
        }
        catch (SimulationException fault)
        {
            if (Current is not var (lap, floor)) return $"before the first lap: {fault.Message}";
            // A bonus zone lies a whole number of halls to the side.
            const int spacing = GameController.BonusZoneDistance;
            int column = (run.PlayerCell.X % spacing + spacing) % spacing;
            var cell = new Cell(lap.Mirrored ? Section.Width - 1 - column : column, run.PlayerCell.Y - floor);
            return $"{lap}: {lap.Section.Map.Name(cell)}: {fault.Message}";
        }
    }
}
