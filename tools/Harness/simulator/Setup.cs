namespace Cinderclimb.Harness;

/// <summary>The circumstances that a <see cref="Simulator"/> starts in.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>In place of the seed: every draw falls at this share of its range, from 0 to just below 1.</summary>
    public float? Luck { get; init; }

    public (int Width, int Height) Screen { get; init; } = (Engine.Screen.DefaultWidth, Engine.Screen.DefaultHeight);
    public string SystemLanguage { get; init; } = "English";
    public Platform Platform { get; init; } = Platform.Desktop;
    public string Identifier { get; init; } = "";
    public bool IsDebugBuild { get; init; }
    public DeviceProfile Device { get; init; } = new();
    public IPrefsStorage Prefs { get; init; } = new MemoryPrefsStorage();

    /// <summary>A short way to fill <see cref="Prefs"/>: <c>Saved = new() { Coins = 500, StagesCleared = 3 }</c>.</summary>
    public SavedGame Saved { init => Prefs = value.ToStorage(); }

    /// <summary>Remote settings, which hold across restarts: <c>Tuning = { [RSettings.ChestMax] = 3 }</c>.</summary>
    public Dictionary<string, object> Tuning { get; init; } = [];

    public ManualCalendar Calendar { get; init; } = new();
    public string? DataFolder { get; init; }
    public string DeviceId { get; init; } = "simulated-device";
    public bool IsOnline { get; init; } = true;

    /// <summary>Sounds move on only through <see cref="Mixer.Render"/>, as they do with a speaker.</summary>
    public bool PullsAudio { get; init; }

    /// <summary>Makes the native side, anew for each start.</summary>
    public Func<INativeActivity?> Activity { get; init; } = () => new Desktop.DesktopChannel();

    /// <summary>Runs on the fresh engine before the first scene: the place to override resources or store values.</summary>
    public Action? Prepare { get; init; }

    /// <summary>With other content in place of a resource file.</summary>
    public Setup Overriding(string resource, byte[] content) =>
        this with { Prepare = Prepare + (() => Assets.Overrides[resource] = content) };

    /// <summary>With a story in which every stage is the same maze.</summary>
    internal Setup WithStory(Bake.Maze maze, int stages) =>
        Overriding(LevelFile.Stages, [.. Enumerable.Repeat(maze.AsStage(), stages).SelectMany(record => record)]);
}
