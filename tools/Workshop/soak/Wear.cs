namespace Cinderclimb.Workshop;

/// <summary>The trials that look for growth in a game that is never restarted.</summary>
static class Wear
{
    const double RunSeconds = 10;
    const int ClimbReadings = 200;

    static readonly string[] Tabs = ["str.shop", "str.story", "str.arcade"];

    /// <summary>The buttons that lead to the hub, the most direct first.</summary>
    static readonly string[] WaysHome =
        ["str.btn.exit", "home", "close", "str.btn.close", "str.btn.ok", "str.btn.claim", "str.btn.later"];

    /// <summary>Stages and climbs by turns, each played at random and followed by the hub.</summary>
    public static void Runs(Outcome outcome)
    {
        var random = new Random(1);
        var saved = new SavedGame { Coins = 60_000, Shields = 10, StagesCleared = MazeFile.Stages.Count };
        var sitting = new Sitting(Hub.Open(new Setup { Saved = saved }, _ => PoolFilling.Fill()), new Outcome("", 0));
        var (player, growth, dm) = (new RandomPlayer(sitting, random) { Restarts = false }, new Growth(), DataManager.Instance);

        // Every stage that is played at all is played in the first quarter, so that the pool has seen the largest.
        int stages = Math.Clamp(outcome.Number / 8, 1, dm.stagesCount);
        for (int run = 0; run < outcome.Number; run++)
        {
            dm.activeStage = run % 2 == 0 ? run / 2 % stages * dm.stagesCount / stages : -1;
            Hub.Screen.PlayGame();
            player.Play(RunSeconds);
            GoHome(sitting);
            // A tab is built when it is first opened, so readings compare only after all have been.
            foreach (string tab in Tabs.Where(tab => Popups.Buttons().Contains(tab))) sitting.Game.Press(tab).UntilHub();
            GoHome(sitting);
            growth.Read();
        }
        outcome.Notes.Add($"{outcome.Number} runs, read on the hub after each");
        growth.Judge(outcome);
    }

    public static void Climb(Outcome outcome)
    {
        var (climb, growth) = (LongClimb.Start(tuning: []), new Growth());
        var sitting = new Sitting(climb.Run.Game, new Outcome("", 0));
        for (int reading = 1; reading <= ClimbReadings; reading++)
        {
            for (; climb.Rows < (long)outcome.Number * reading / ClimbReadings; sitting.Step()) climb.Play();
            growth.Read();
        }
        outcome.Notes.Add($"{climb.Rows} rows in {sitting.Seconds:0} s, with {climb.Run.Model.reviveIndex} revives");
        growth.Judge(outcome);
    }

    static void GoHome(Sitting sitting)
    {
        sitting.FrameTime = () => Simulator.FrameTime;
        for (double end = sitting.Seconds + 120, idleSince = sitting.Seconds; sitting.Seconds < idleSince + 1; sitting.Step(10))
        {
            if (sitting.Seconds > end)
                throw new SimulationException($"No way to the hub from {string.Join(", ", Popups.Buttons())}");
            if (Hub.IsIdle && !sitting.Game.Channel.IsShowingVideo) continue;
            idleSince = sitting.Seconds;
            if (WaysHome.Intersect(Popups.Buttons()).FirstOrDefault() is { } way) sitting.Game.Press(way);
            else Input.PostBack();
        }
    }
}
