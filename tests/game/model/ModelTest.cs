namespace Cinderclimb.Tests;

/// <summary>The model on its own, in an empty scene.</summary>
public abstract class ModelTest
{
    protected Simulator Game { get; private set; } = null!;

    protected static DataManager Model => DataManager.Instance;

    /// <summary>Starts a player who is past the tutorial, unless the setup says otherwise.</summary>
    protected void Start(Setup? setup = null) => Game = Simulator.Start(setup ?? new Setup { Saved = new() });

    protected void Start(SavedGame saved) => Start(new Setup { Saved = saved });

    protected void Restart() => Game = Game.Restart();

    /// <summary>Moves the device's clock, with no frames in between.</summary>
    protected void Pass(double seconds) => Game.Setup.Calendar.Now += TimeSpan.FromSeconds(seconds);

    protected int TimesLogged(string part) => Game.Log.Count(line => line.Contains(part, StringComparison.Ordinal));
}
