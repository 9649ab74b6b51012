namespace Cinderclimb.Workshop;

// In a run it either flails or knows the way, so that it meets both what lies off the path and what lies at its end.
sealed partial class RandomPlayer
{
    public static readonly SDirection[] Directions = [SDirection.Left, SDirection.Right, SDirection.Up, SDirection.Down];

    GameController? knownRun;

    /// <summary>Posts the input of one who knows the way, for one frame.</summary>
    Action? guide;

    /// <summary>Of ten turns in this run, how many are guided.</summary>
    int skill;

    /// <summary>In an intro or a countdown, where all there is to press is the pause, again and again.</summary>
    static bool IsAboutToPlay => GameController.instance.IsAlive() && !GameStateController.instance.AnyPopupOpen;

    static bool IsPlayable(GameController? run) => run is { IsDestroyed: false, touchesEnabled: true, gamePaused: false };

    void PlayRun(GameController run)
    {
        if (run != knownRun)
            (knownRun, guide, skill) = (run, null, KeepsPlaying ? random.Pick(1, 3, 6) : random.Pick(0, 5, 9, 10, 10));
        if (KeepsPlaying && !run.IsPowerupActive(Powerup.Shield) && random.OneIn(3)) RaiseShield();
        if (sitting.ChecksInvariants && random.Next(10) < skill)
        {
            guide ??= DataManager.Instance.activeStage < 0 ? new Climber(new MazeRun(sitting.Game)).Play : StageGuide(run);
            for (int frames = 90; frames > 0 && IsPlayable(run); frames--, sitting.Step()) guide();
            if (!random.OneIn(6)) return;
        }
        random.PickByWeight<Action>((10, SwipeByKey), (6, SwipeByMouse), (2, RaiseShield))();
        sitting.Step(random.Pick(0, 1, 2, 3, 5, 8, 15));
    }

    Action StageGuide(GameController run)
    {
        var walk = new StageWalk(DataManager.Instance.StageInfo(DataManager.Instance.activeStage), takesPickups: true);
        // A way past every dot is slow to plan, and is planned anew after each blunder.
        Func<SDirection> choose = skill == 10 && random.OneIn(3) ? walk.Onwards : walk.TowardsExit;
        return () =>
        {
            if (run.playerController.Stopped() && random.OneIn(6)) Input.PostKeySwipe(choose().ToVector());
        };
    }

    void SwipeByKey()
    {
        var direction = random.Pick(Directions);
        sitting.Note("arrow key", $"{direction}");
        Input.PostKeySwipe(direction.ToVector());
    }

    void SwipeByMouse()
    {
        var direction = random.Pick(Directions);
        sitting.Note("swipe", $"{direction}");
        DragBy(AnyPixel(), direction.ToVector() * Screen.Height / 8, random.Pick(0, 1, 4));
    }

    void RaiseShield()
    {
        sitting.Note("double tap");
        Input.PostKeyDoubleTap();
    }
}
