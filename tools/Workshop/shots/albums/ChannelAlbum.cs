namespace Cinderclimb.Workshop;

/// <summary>What the publishing channel puts on the screen.</summary>
sealed class ChannelAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("channel/video", setup => Show(setup, () => QuxelManager.Showvideo(null, null)).Run(2.2), IsInterface: true),
        new("channel/toast", setup => Show(setup, () => SdkToast.Toast("暂时没有广告！")).Step()),
        new("channel/toast-long", setup => Show(setup, () => SdkToast.Toast("unlogin,retry after login")).Step()),
    ];

    static Simulator Show(Setup setup, Action show)
    {
        var simulator = Simulator.Boot(setup).Run(1);
        show();
        return simulator;
    }
}
