/*
 * Looks over the state of the game after a frame and throws a SimulationException at the first
 * rule broken. Never is for what may not be so even once, Passes for what may be so for a while
 * but has to end. Check makes the cheap checks and CheckRun at each call, and the walks through
 * scene and pool only on every thirtieth frame. The times kept in lastClear join one call to the
 * next, so one instance has to follow the whole game.
 */
namespace Cinderclimb.Workshop;

/// <summary>What must hold after every frame, whatever the player does.</summary>
sealed partial class Invariants
{
    /// <summary>Seconds for which the game may keep the player waiting.</summary>
    const double Patience = 10;

    /// <summary>The checks that walk the whole scene are made once in so many frames.</summary>
    const int SweepFrames = 30;

    /// <summary>For each state that must pass, when the game was last out of it.</summary>
    readonly Dictionary<string, double> lastClear = [];

    /// <summary>
    /// What was modal at the last check. When another takes its place, the wait at time scale 0 is
    /// counted afresh.
    /// </summary>
    Component? video;

    public void Check()
    {
        // One video may follow another without a frame between them.
        Passes(Clock.TimeScale == 0 && Input.Modal == video, "The time scale is 0");
        video = Input.Modal;
        Passes(!GameStateController.instance.IsAlive(), "The splash is up");
        if (GameStateController.instance.IfAlive() is not { } manager) return;

        Passes(!manager.touchesEnabled, "Input is locked");
        var dm = DataManager.Instance;
        Never(dm.coinsCount < 0, "The coins are negative");
        Never(dm.pwShieldsCount < 0 || dm.tutorShields < 0, "The shields are negative");
        var run = GameController.instance.IfAlive();
        CheckRun(run, manager);
        if (Clock.Frame % SweepFrames != 0) return;

        Never(dm.freeSpins < 0, "The free chests are negative");
        // A run under way is steered by swipes and needs no button, so only a paused run or none
        // at all counts here.
        bool awaitsPress = manager.touchesEnabled && Clock.TimeScale > 0 && run is not { gamePaused: false };
        Passes(awaitsPress && !Simulator.PressableButtons().Any(), "Nothing can be pressed");
        Never(manager.mainCanvas.Children.CountBy(screen => screen.Name).Any(kind => kind.Value > 1), "A popup is up twice");
        bool drones = run == null && Scenes.FindAll<AudioSource>().Exists(IsLoopingEffect);
        Passes(drones, "A sound goes round outside a run", within: 2 * Patience);
        CheckPool(inRun: run != null);
    }

    static bool IsLoopingEffect(AudioSource source) =>
        source is { IsPlaying: true, Loop: true } && source.Owner.FindAbove<MusicController>() == null;

    static void CheckPool(bool inRun)
    {
        var pool = SceneObjectsPool.Instance;
        HashSet<SceneObject> parked = [];
        foreach (var thing in pool.ParkedObjects)
        {
            if (!parked.Add(thing)) Fail($"{thing} is parked twice");
            if (thing.Parent != pool.poolObjectTransform || IsInPlay(thing)) Fail($"{thing} is both parked and in play");
        }
        // Each parked object is known by now to be a different child of the pool. With 40 children
        // and 39 parked, one child is missing from the list.
        Never(parked.Count != pool.poolObjectTransform.Children.Count, "An object in the pool will never be handed out");
        foreach (var thing in Scenes.FindAll<GameSuperObject>().Where(thing => thing.Owner is not UiRect))
            if (thing.removed || !inRun) Fail($"{thing.Owner} is in the scene, but in no run");
    }

    /// <summary>
    /// True if the object or anything below it carries a GameSuperObject that isn't removed, so a
    /// live part inside a parked parent is found too.
    /// </summary>
    static bool IsInPlay(SceneObject thing)
    {
        bool inPlay = thing.Find<GameSuperObject>() is { removed: false };
        for (int i = 0; i < thing.Children.Count; i++) inPlay |= IsInPlay(thing.Children[i]);
        return inPlay;
    }

    static void Never(bool isSo, string what)
    {
        if (isSo) Fail(what);
    }

    static void Fail(string what) => throw new SimulationException(what);

    /// <summary>
    /// The text is also the key of the timer, so each check needs its own, without changing figures
    /// in it. A state last clear at second 12 may last until 22 and fails after that. Unscaled time
    /// is used because the count must go on while the time scale is 0.
    /// </summary>
    void Passes(bool isSo, string what, double within = Patience)
    {
        if (!isSo || !lastClear.TryGetValue(what, out double since)) lastClear[what] = Clock.UnscaledTime;
        else if (Clock.UnscaledTime - since > within) Fail($"{what} for more than {within} s");
    }
}
