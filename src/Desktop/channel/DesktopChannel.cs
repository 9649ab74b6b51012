namespace Cinderclimb.Desktop;

/// <summary>
/// Stands in for the Dov channel's native side, over the same message link. It logs everyone in, plays a video of its own,
/// and has no other adverts. It needs no window, so the simulator runs it too.
/// </summary>
public sealed class DesktopChannel : INativeActivity
{
    VideoPanel? video;

    public VideoSupply Videos { get; set; }

    /// <summary>The store that this copy claims to come from.</summary>
    public ChannelName SubChannel { get; set; } = ChannelName.Dovren;

    public bool IsShowingVideo => video.IsAlive();

    /// <summary>Sends the game a message, which arrives at the start of the next frame.</summary>
    public static void Answer(DovAnswer type, string msg = "") => NativeLink.Post(
        DovSDKCallback.ObjectName, nameof(DovSDKCallback.recieveMessageFromAndroid), QJson.ToJson(new { type, msg }));

    public static void ReportAd(int adType, int adStatus, string error = "") =>
        Answer(DovAnswer.AdStatus, QJson.ToJson(new { adCode = "", adSource = "desktop", adType, adStatus, error }));

    /// <summary>A method that isn't listed here does nothing and answers nothing, which the game takes as no.</summary>
    public object? Call(string method, params object?[] arguments)
    {
        if (method == DovSDKInterfaceAndroid.RequestMethod && arguments is [int request, string]) Handle((DovRequest)request);
        return method switch
        {
            "getVideoFlag" => Videos != VideoSupply.None,
            "isSupportExit" or "isSingleGame" => true,
            "requestChannelValue" => (int)SubChannel,
            "getNewTime" => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(),
            _ => null,
        };
    }

    void Handle(DovRequest request)
    {
        switch (request)
        {
            case DovRequest.Login: Answer(DovAnswer.LoginSucceeded); break;
            case DovRequest.Logout: Answer(DovAnswer.LoggedOut); break;
            case DovRequest.switchAccount: Answer(DovAnswer.AccountSwitched); break;
            case DovRequest.ShowReward: ShowVideo(); break;
            case DovRequest.Exit: App.Quit(); break;
        }
    }

    void ShowVideo()
    {
        // The video that is running answers a repeated request too.
        if (IsShowingVideo) return;
        if (Videos != VideoSupply.Ready)
        {
            ReportAd(AdParams.AD_TYPE_VIDEO, AdParams.AD_SHOW_FAILED, "no video");
            return;
        }
        video = VideoPanel.Open(OnVideoEnded);
        ReportAd(AdParams.AD_TYPE_VIDEO, AdParams.AD_SHOW_SUCCESS);
    }

    static void OnVideoEnded(bool watched)
    {
        ReportAd(AdParams.AD_TYPE_VIDEO, AdParams.AD_CLOSE);
        Answer(DovAnswer.Reward, watched ? DovSDKInterface.Rewarded : DovSDKInterface.NotRewarded);
    }
}
