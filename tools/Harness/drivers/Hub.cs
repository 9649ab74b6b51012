namespace Cinderclimb.Harness;

/// <summary>Brings a game straight to the hub, past the splash and the title.</summary>
public static class Hub
{
    public static GameOverController Screen => GameStateController.instance.activeScreen!.Get<GameOverController>();

    /// <summary>The hub is up with no popup over it, and takes input.</summary>
    public static bool IsIdle =>
        GameStateController.instance is { gameState: GameState.GameOver, touchesEnabled: true, AnyPopupOpen: false } manager
        && manager.activeScreen != null;

    /// <summary>The idle hub. With nothing saved in the setup, the tutorial and today's bonus are behind the player.</summary>
    /// <param name="arrange">Changes the model before the hub is built; a restart does not run it again.</param>
    public static Simulator Open(Setup? setup = null, Action<DataManager>? arrange = null) => Enter(setup, arrange).UntilHub();

    /// <summary>As <see cref="Open"/>, but stops before the hub's first frame.</summary>
    public static Simulator Enter(Setup? setup = null, Action<DataManager>? arrange = null) =>
        Shortcut.To(GameState.GameOver, setup, arrange);

    public static Simulator UntilHub(this Simulator game) => game.Until(() => IsIdle);
}
