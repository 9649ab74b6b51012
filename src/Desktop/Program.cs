using System.Net.NetworkInformation;
using Cinderclimb;
using Cinderclimb.Desktop;

if (CommandLine.Parse(args, out string refusal) is not { } options)
{
    Console.Error.WriteLine($"cinderclimb: {refusal}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

string version = typeof(CommandLine).Assembly.GetName().Version!.ToString(3);
if (options.Help || options.Version)
{
    Console.WriteLine(options.Help ? CommandLine.Usage : $"Cinderclimb {version}");
    return 0;
}

try
{
    if (!Directory.Exists(Assets.Folder)) throw new StartException($"the game's files are missing: {Assets.Folder}");
    string dataFolder = Path.GetFullPath(options.DataFolder ?? DataFolder.Default);
    using var claim = DataFolder.Claim(dataFolder);
    using var window = new GameWindow();
    using var speaker = Speaker.Open();
    using var prefs = new PrefsFile(dataFolder, Log);
    var host = new Host
    {
        Version = version,
#if DEBUG
        IsDebugBuild = true,
#endif
        Device = ThisMachine.Describe(),
        SystemLanguage = SystemLanguage.Read(),
        DataFolder = dataFolder,
        DeviceId = DeviceIdentity.Read(),
        IsOnline = NetworkInterface.GetIsNetworkAvailable,
        PrefsStorage = prefs,
        Activity = new DesktopChannel(),
        PullsAudio = speaker != null,
        OpenUrl = url => SDL_OpenURL(url),
        Log = Log,
    };
    FrameLoop.Start(host, GameScenes.All);
    new MainLoop(window, speaker).Run();
    FrameLoop.Stop();
    return App.HasFailed ? 1 : 0;
}
catch (Exception fault) when (fault is StartException or FileNotFoundException)
{
    Console.Error.WriteLine($"cinderclimb: {fault.Message}");
    return 1;
}

static void Log(LogLevel level, string message) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);
