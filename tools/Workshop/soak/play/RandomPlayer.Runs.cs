namespace Cinderclimb.Workshop;

// In a run it either flails or knows the way, so that it meets both what lies off the path and what lies at its end.
sealed partial class RandomPlayer
{
    static readonly SDirection[] Directions = [SDirection.Left, SDirection.Right, SDirection.Up, SDirection.Down];

    GameController? knownRun;

    /// <summary>Posts the input of one who knows the way, for one frame.</summary>
    Action? guide;

    /// <summary>Of ten turns in this run, how many are guided.</summary>
    int skill;

    static bool IsPlayable(GameController? run) => run is { IsDestroyed: false, touchesEnabled: true, gamePaused: false };

    void PlayRun(GameController run)
    {
        if (run != knownRun) (knownRun, guide, skill) = (run, null, random.Pick(0, 5, 9, 10, 10));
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
        var walk = new StageWalk(DataManager.Instance.StageInfo(DataManager.Instance.activeStage), takesPickups: random.OneIn(3));
        return () =>
        {
            if (run.playerController.Stopped() && random.OneIn(6)) Input.PostKeySwipe(walk.Onwards().ToVector());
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
