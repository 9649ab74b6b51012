using Cinderclimb.Desktop;

namespace Cinderclimb.Harness;

// Rewarded videos, as the desktop channel plays them.
public sealed partial class Simulator
{
    /// <summary>The native side of this start; set its <see cref="DesktopChannel.Videos"/> to have none.</summary>
    public DesktopChannel Channel =>
        NativeLink.Activity as DesktopChannel ?? throw new SimulationException("This start has another native side");

    /// <summary>Waits for a video to open and to play to its end, and until the game has the answer.</summary>
    public Simulator WatchVideo() => UntilVideoOpens().UntilVideoIsAnswered();

    /// <summary>Waits for a video to open, clicks its close icon, and steps until the game has the answer.</summary>
    public Simulator CloseVideoEarly() =>
        UntilVideoOpens().Tap(Scenes.FindFirst<VideoPanel>()!.CloseIcon).UntilVideoIsAnswered();

    Simulator UntilVideoOpens() => Until(() => Channel.IsShowingVideo, within: 5, "a video opens");

    Simulator UntilVideoIsAnswered() => Until(() => !Channel.IsShowingVideo, VideoPanel.Seconds + 1, "the video ends").Step();
}
