namespace Cinderclimb.Harness;

/// <summary>Plays the tutorial as a newcomer does: presses what the hand points at, and finds the way through a stage.</summary>
public sealed class NewPlayer(Simulator game)
{
    /// <summary>Canvas units by which a fingertip may stop short of its button.</summary>
    const float Reach = 5;

    const int GlanceFrames = 6;

    /// <summary>The gestures of the lesson's hands, in the order in which the run screen holds them.</summary>
    static readonly Vector2[] TaughtSwipes = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    (GameController Run, StageWalk Walk)? stage;

    /// <summary>Heads straight for each exit.</summary>
    public bool SkipsDots { get; init; }

    /// <summary>Runs into spikes in the second stage until it has been revived this often.</summary>
    public int Deaths { get; init; }

    public int Revives { get; private set; }

    /// <summary>Called before every move, and in every frame of waiting.</summary>
    public Action? Meanwhile { get; init; }

    /// <summary>The names of the buttons pressed so far.</summary>
    public List<string> Pressed { get; } = [];

    /// <summary>The overlay whose hand is showing.</summary>
    public static TutorialMaskController? Pointing =>
        Scenes.FindAll<TutorialMaskController>().Find(overlay => overlay.imgHand.Active);

    static DataManager Model => DataManager.Instance;

    public Simulator PlayUntil(Func<bool> done, double within = 300)
    {
        for (double end = Clock.UnscaledTime + within; !done(); Move())
        {
            if (Clock.UnscaledTime > end)
                throw new SimulationException($"Stuck at {Model.tutorialStage} after pressing {string.Join(", ", Pressed)}");
            Meanwhile?.Invoke();
        }
        return game;
    }

    void Move()
    {
        var manager = GameStateController.instance.IfAlive();
        if (manager == null) LookOn();
        else if (Pointing is { } overlay && manager.touchesEnabled) PressAtFingertip(overlay.imgHand);
        else if (manager.gameState == GameState.MainMenu || Scenes.FindFirst<NewLevelController>() != null) PressTheOnlyButton();
        else if (Scenes.FindFirst<SaveGameController>() != null) Revives += PressTheOnlyButton() ? 1 : 0;
        else if (manager.activeScreen?.Find<GameHudController>() is { } hud && IsReady(GameController.instance)) Dash(hud);
        else LookOn();
    }

    void LookOn() => game.Step(Meanwhile == null ? GlanceFrames : 1);

    void PressAtFingertip(UiRect hand)
    {
        var ahead = hand.LocalAngle == 0 ? Vector2.UnitY : -Vector2.UnitY;
        var pixel = Canvas.ToScreen(hand.Position);
        if (PointerEvents.ButtonAt(pixel) == null) pixel = Canvas.ToScreen(hand.Position + ahead * Reach * Canvas.Scale);
        var button = PointerEvents.ButtonAt(pixel)
            ?? throw new SimulationException($"The hand points at nothing at {Model.tutorialStage}");
        Pressed.Add(button.Owner.Name);
        game.Tap(pixel);
    }

    bool PressTheOnlyButton()
    {
        var button = Simulator.PressableButtons().SingleOrDefault();
        if (button == null) LookOn();
        else game.Tap(button.Element);
        return button != null;
    }

    static bool IsReady(GameController? run) =>
        run is { IsDestroyed: false, touchesEnabled: true, gamePaused: false } && run.playerController.Stopped();

    void Dash(GameHudController hud)
    {
        int hand = hud.tutorialHands.ToList().FindIndex(shown => shown.ActiveInHierarchy);
        if (hand >= TaughtSwipes.Length)
        {
            game.DoubleTap();
            return;
        }

        var run = GameController.instance;
        if (stage?.Run != run) stage = (run, new StageWalk(Model.StageInfo(Model.activeStage), takesPickups: !SkipsDots));
        game.Swipe(hand >= 0 ? TaughtSwipes[hand] : Choose(stage.Value.Walk).ToVector()).Step(2);
    }

    SDirection Choose(StageWalk walk) =>
        (Model.activeStage == 1 && Revives < Deaths ? walk.TowardsSpikes() : null) ?? walk.Onwards();
}
