namespace Cinderclimb.Workshop;

/// <summary>Whole runs as the game deals them, with power-ups, monkeys, snakes and bonus doors.</summary>
static class SeededClimbs
{
    /// <summary>Counted from 0: the hardest mix of sections that the tuning has.</summary>
    const int LastZone = 6;

    /// <summary>Seconds.</summary>
    const double Patience = 900;

    /// <summary>The last is played on a machine that manages half the frames.</summary>
    static readonly (int Seed, double FrameTime)[] Runs =
        [(1, Simulator.FrameTime), (2, Simulator.FrameTime), (3, 2 * Simulator.FrameTime)];

    public static IEnumerable<string> Faults()
    {
        HashSet<int> bonusZones = [];
        foreach (var (seed, frameTime) in Runs)
            if (Climb(seed, frameTime, bonusZones) is { } fault) yield return fault;
        if (!bonusZones.IsSupersetOf([GameController.RunZone, GameController.PipesZone]))
            yield return "the seeded climbs did not come through both bonus zones";
    }

    static string? Climb(int seed, double frameTime, HashSet<int> bonusZones)
    {
        var run = MazeRun.Climb(new Setup { Seed = seed, Prepare = () => FrameLoop.Draws = false });
        var climber = new Climber(run) { IsGivenShields = true };
        try
        {
            climber.Until(() =>
            {
                bonusZones.Add(run.Controller.bonusZoneActive);
                return run.Controller.currentZone > LastZone && run.Player.Stopped();
            }, Patience, frameTime);
        }
        catch (SimulationException fault)
        {
            return $"climb {seed}: zone {run.Controller.currentZone + 1}, cell {run.PlayerCell}: {fault.Message}";
        }
        Console.WriteLine(
            $"climb {seed}: {climber.Rows} rows, {run.Controller.currentZone} zone changes, {Clock.Time:0} s, no revive; "
            + $"given {climber.ShieldsRaised} shields for monkeys and snakes, of which {climber.ShieldsHit} took a blow");
        return null;
    }
}
