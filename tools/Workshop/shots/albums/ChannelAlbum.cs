/*
 * Stages the channel's video and toasts over a running game, each shot going on from Show just
 * long enough to catch its moment.
 */
namespace Cinderclimb.Workshop;

/// <summary>What the publishing channel puts on the screen.</summary>
sealed class ChannelAlbum : IAlbum
{
    /// <summary>
    /// Covers bold, italic, a size nested in a colour, and a line break.
    /// </summary>
    const string Markup = "Plain <b>bold</b> <i>leaning</i>\n<color=orange>hot <size=96>lava</size></color> ahead";

    public IEnumerable<Shot> Shots =>
    [
        new("channel/video", setup => Show(setup, () => QuxelManager.Showvideo(null, null)).Run(2.2), IsInterface: true),
        new("channel/toast", setup => Show(setup, () => SdkToast.Toast("暂时没有广告！")).Step()),
        new("channel/toast-long", setup => Show(setup, () => SdkToast.Toast("unlogin,retry after login")).Step()),
        new("channel/toast-markup", setup => Show(setup, () => SdkToast.Toast(Markup)).Step()),
    ];

    static Simulator Show(Setup setup, Action show)
    {
        // The game has to be up before the action runs, so it is passed in as a delegate.
        var simulator = Simulator.Boot(setup).Run(1);
        show();
        return simulator;
    }
}
