namespace Cinderclimb.Engine;

/// <summary>Everything the engine is handed by the program, test or tool that runs it.</summary>
public sealed record Host
{
    public string Version { get; init; } = "1.0.0";

    /// <summary>The name that a store knows the application by, such as "org.example.game"; empty when it has none.</summary>
    public string Identifier { get; init; } = "";

    public Platform Platform { get; init; } = Platform.Desktop;
    public bool IsDebugBuild { get; init; }
    public DeviceProfile Device { get; init; } = new();

    /// <summary>The system language by its English name: "English", "German", "Chinese".</summary>
    public string SystemLanguage { get; init; } = "English";

    /// <summary>The folder for the player's files; none when nothing may touch the disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The same text at every start on one device.</summary>
    public string DeviceId { get; init; } = "";

    /// <summary>Whether the device has any network; asks no server.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    public IPrefsStorage PrefsStorage { get; init; } = new MemoryPrefsStorage();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public INativeActivity? Activity { get; init; }
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
    public Action<string> OpenUrl { get; init; } = _ => { };
    public Action<string> AnalyticsEvent { get; init; } = _ => { };

    /// <summary>
    /// True when the host calls <see cref="Mixer.Render"/>, on any thread; otherwise sounds run their course unheard.
    /// </summary>
    public bool PullsAudio { get; init; }
}
