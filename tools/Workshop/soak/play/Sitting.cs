namespace Cinderclimb.Workshop;

/// <summary>A game under observation, across restarts: every frame that it steps is checked.</summary>
sealed class Sitting(Simulator game, Outcome outcome)
{
    const int RememberedActs = 12;

    readonly Queue<string> lastActs = [];
    readonly HashSet<SceneObject> seen = [];
    Invariants invariants = new();

    public Simulator Game { get; private set; } = game;

    /// <summary>As the game counts them, without the stalls that it drops.</summary>
    public double Seconds { get; private set; }

    /// <summary>Off where damaged files make nonsense of the rules; an error line is a fault even then.</summary>
    public bool ChecksInvariants { get; init; } = true;

    /// <summary>Draws the length of each frame.</summary>
    public Func<double> FrameTime { get; set; } = () => Simulator.FrameTime;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Watchdog.Beat();
            Explained(() =>
            {
                Game.Step(seconds: FrameTime()).Log.Clear();
                Seconds += Clock.UnscaledDeltaTime;
                if (ChecksInvariants) invariants.Check();
            });
            CountSights();
        }
    }

    public void Restart() => Explained(() =>
    {
        var kept = Belongings();
        (Game, invariants) = (Game.Restart(), new Invariants());
        if (ChecksInvariants && kept != null && Belongings() != kept)
            throw new SimulationException($"A restart turned {kept} into {Belongings()}");
    });

    /// <summary>Counts something that the player does, and remembers it for the account of a fault.</summary>
    public void Note(string act, string detail = "")
    {
        outcome.Count($"acts: {act}");
        lastActs.Enqueue($"{Seconds:0.00} s {act} {detail}".TrimEnd());
        if (lastActs.Count > RememberedActs) lastActs.Dequeue();
    }

    static string? Belongings() => DataManager.Instance is { tutorialComplete: true } dm
        ? $"{dm.coinsCount} coins, {dm.pwShieldsCount} shields, score {dm.allScore}, {dm.lastUnlockedStage} stages"
        : null;

    /// <summary>Each screen and popup is counted once, when it comes up.</summary>
    void CountSights()
    {
        seen.RemoveWhere(sight => sight.IsDestroyed);
        if (GameStateController.instance.IfAlive() is not { } manager) return;
        foreach (var sight in manager.mainCanvas.Children.Where(seen.Add)) outcome.Count($"screens: {sight.Name}");
        if (GameController.instance.IfAlive() is { } run && seen.Add(run.Owner))
            outcome.Count(DataManager.Instance.activeStage < 0 ? "climbs" : "stage runs");
        if (Input.Modal.IfAlive() is { } video && seen.Add(video.Owner)) outcome.Count($"screens: {video.Owner.Name}");
    }

    void Explained(Action action)
    {
        try
        {
            action();
        }
        catch (SimulationException fault)
        {
            var screens = GameStateController.instance.IfAlive()?.mainCanvas.Children.Select(screen => screen.Name) ?? [];
            var dm = DataManager.Instance;
            throw new SimulationException($"""
                {fault.Message}
                    at {Seconds:0.00} s, on {string.Join(" + ", screens)}; stage {dm.activeStage + 1}, tutorial {dm.tutorialStage}
                    after {string.Join("; ", lastActs)}
                """);
        }
    }
}
