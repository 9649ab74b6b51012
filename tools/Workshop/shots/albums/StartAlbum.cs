namespace Cinderclimb.Workshop;

/// <summary>The way from launch to the first tap.</summary>
sealed class StartAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("start/splash", setup => Simulator.Boot(setup).Run(1)),
        new("start/splash-plain", setup => Simulator.Start(setup, () => StartSplashController.Template.Instantiate()).Run(1)),
        new("start/logo", setup => Title(setup).Run(1.5)),
        new("start/title", setup => Title(setup).Run(4.7), IsInterface: true),
        new("start/title-unsaved", setup => Title(setup with { DataFolder = UnderAFile }).Run(1), IsInterface: true),
        new("start/zoom", setup => Title(setup).Run(5).Press("title").Run(0.3)),
    ];

    /// <summary>A data folder that can't be made, as a folder can't be made under a file.</summary>
    static string UnderAFile => field ??= UnderA(Path.GetTempFileName());

    static string UnderA(string file)
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => File.Delete(file);
        return Path.Combine(file, "data");
    }

    static Simulator Title(Setup setup) => Simulator.Boot(setup).Until(() => Scenes.CurrentIndex == GameScenes.Main);
}
