using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Cinderclimb.Harness;

/// <summary>Runs the real engine with no window, on a manual clock. Starting one ends the one before.</summary>
public sealed partial class Simulator
{
    public const double FrameTime = 1 / 60.0;

    readonly IReadOnlyList<Action> scenes;
    readonly List<string> errors = [];
    List<string>? caught;

    static Simulator()
    {
        Statics.Track(typeof(FrameLoop).Assembly);
        Statics.Track(typeof(GameScenes).Assembly);
    }

    Simulator(Setup setup, IReadOnlyList<Action> scenes)
    {
        (Setup, this.scenes) = (setup, scenes);
        Statics.Reset();
        Screen.Resize(setup.Screen.Width, setup.Screen.Height);
        var host = new Host
        {
            Platform = setup.Platform,
            Identifier = setup.Identifier,
            IsDebugBuild = setup.IsDebugBuild,
            Device = setup.Device,
            SystemLanguage = setup.SystemLanguage,
            DataFolder = setup.DataFolder,
            DeviceId = setup.DeviceId,
            IsOnline = () => setup.IsOnline,
            PullsAudio = setup.PullsAudio,
            PrefsStorage = setup.Prefs,
            Calendar = setup.Calendar,
            Random = setup.Luck is { } luck ? new SteadyLuck(luck) : new Random(setup.Seed),
            Activity = setup.Activity(),
            OpenUrl = OpenedUrls.Add,
            AnalyticsEvent = AnalyticsEvents.Add,
            Log = (level, message) => (level == LogLevel.Error ? errors : Log).Add(message),
        };
        FrameLoop.Start(host, [Tune + setup.Prepare + (scenes.Count > 0 ? scenes[0] : () => { }), .. scenes.Skip(1)]);
        ThrowOnErrors();
    }

    public Setup Setup { get; }

    /// <summary>The information and warning lines so far. An error line fails the step that logged it.</summary>
    public List<string> Log { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the engine's analytics service sent while it was on.</summary>
    public List<string> AnalyticsEvents { get; } = [];

    /// <summary>Notes the statics' first values; for programs that may touch one before their first simulator starts.</summary>
    public static void Initialize() => RuntimeHelpers.RunClassConstructor(typeof(Simulator).TypeHandle);

    /// <summary>The whole game, from its first scene.</summary>
    public static Simulator Boot(Setup? setup = null) => Start(setup, [.. GameScenes.All]);

    /// <summary>The engine with the given scenes, or with an empty one.</summary>
    public static Simulator Start(Setup? setup = null, params Action[] scenes) => new(setup ?? new Setup(), scenes);

    /// <summary>Quits and starts again, on the same saved state and calendar.</summary>
    public Simulator Restart()
    {
        FrameLoop.Stop();
        ThrowOnErrors();
        return new Simulator(Setup with { Prepare = null }, scenes);
    }

    public Simulator Step(int frames = 1, double seconds = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Setup.Calendar.Now += TimeSpan.FromSeconds(seconds);
            FrameLoop.Step(seconds);
            ThrowOnErrors();
        }
        return this;
    }

    public Simulator Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, which it must within some seconds of game time.</summary>
    public Simulator Until(Func<bool> condition, double within = 20,
        [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (double waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within) throw new SimulationException($"Still not so after {within} s: {what}");
            Step();
        }
        return this;
    }

    /// <summary>Steps until every web request is answered. Game time all but stands still, however slow the machine.</summary>
    public Simulator UntilWebIdle()
    {
        var watch = Stopwatch.StartNew();
        for (Step(); WebCall.AnyPending; Step(seconds: 1e-6))
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1)) throw new SimulationException("A web request never ended");
            Thread.Sleep(1);
        }
        return Step();
    }

    /// <summary>Does something that is meant to log errors, and hands them over instead of failing.</summary>
    public List<string> CatchErrors(Action action)
    {
        caught = [];
        action();
        ThrowOnErrors();
        (var lines, caught) = (caught, null);
        return lines;
    }

    /// <summary>The frame as it stands, through the software renderer.</summary>
    public Texture Picture()
    {
        FrameLoop.Draw();
        ThrowOnErrors();
        return Desktop.Snapshot.Of(FrameLoop.Picture, Screen.Width, Screen.Height);
    }

    void Tune()
    {
        foreach (var (key, value) in Setup.Tuning)
        {
            if (SavedGame.Flat(value) is double number) RemoteSettings.Set(key, number);
            else RemoteSettings.Set(key, (string)value);
        }
    }

    void ThrowOnErrors()
    {
        if (errors.Count == 0) return;
        string[] lines = [.. errors];
        errors.Clear();
        if (caught == null) throw new SimulationException($"The game logged an error:\n{string.Join('\n', lines)}");
        caught.AddRange(lines);
    }
}
