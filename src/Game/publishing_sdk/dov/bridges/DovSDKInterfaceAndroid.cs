/*
 * Carries the game's calls to the native side by two paths. A request is cast from DovRequest to
 * its number and goes with one text through Send to a single native method, whose real answer
 * comes later as a callback. A query names its own native method and returns the value at once.
 * ShowReward acts on a failed send; the other requests discard what Send returns.
 */
namespace Cinderclimb;

/// <summary>The bridge to the native side. Requests go down numbered; answers come up to <see cref="DovSDKCallback"/>.</summary>
public sealed class DovSDKInterfaceAndroid : DovSDKInterface
{
    /// <summary>The native method that takes a request's number and its text, as the native side spells it.</summary>
    public const string RequestMethod = "ReciveMessageFromGame";

    /// <summary>
    /// A false from Send becomes an ordinary report of type AD_TYPE_VIDEO, which Report passes to
    /// OnVideoResult, so the listener there hears of the failure within this call. OnRewardVideo is
    /// not called on this path.
    /// </summary>
    public override void ShowReward()
    {
        // The game stands still until it hears of the video, and a lost request would never be answered.
        if (!Send(DovRequest.ShowReward)) Report(new() { adType = AdParams.AD_TYPE_VIDEO, adStatus = AdParams.AD_SHOW_FAILED });
    }

    public override void Login() => Send(DovRequest.Login);
    public override void Logout() => Send(DovRequest.Logout);
    public override void switchAccount() => Send(DovRequest.switchAccount);
    public override void Exit() => Send(DovRequest.Exit);
    /// <summary>
    /// The data travels as one JSON text, since a request has room for a number and a single
    /// string.
    /// </summary>
    public override void submitExtraData(DOVUserExtraData data) => Send(DovRequest.submitExtraData, QJson.ToJson(data));

    public override void ShowSplash() => Send(DovRequest.ShowSplash);
    public override void ShowBanner(string position) => Send(DovRequest.ShowBanner, position);
    public override void HideBanner() => Send(DovRequest.HideBanner);
    public override void ShowInters() => Send(DovRequest.ShowInters);
    public override void ShowHiddenVideo() => Send(DovRequest.ShowHiddenVideo);
    public override void showBigNative() => Send(DovRequest.showBigNative);
    public override void hideBigNative() => Send(DovRequest.hideBigNative);
    public override void ShowFloatIcon(float posX, float posY) => Send(DovRequest.ShowFloatIcon, Position(posX, posY));
    public override void HideFloatIcon() => Send(DovRequest.HideFloatIcon);
    public override void ShowNativeLucency(float posX, float posY) => Send(DovRequest.ShowNativeLucency, Position(posX, posY));
    public override void HideNativeLucency() => Send(DovRequest.HideNativeLucency);

    public override void setGameArchive(string archive) => Send(DovRequest.setGameArchive, archive);
    public override void getGameArchive() => Send(DovRequest.getGameArchive);
    public override void ClearGameArchive() => Send(DovRequest.ClearGameArchive);
    public override void getGameObbRes() => Send(DovRequest.getGameObbRes);
    public override void getBlockedWords(string text) => Send(DovRequest.getBlockedWords, text);

    /// <summary>
    /// The names in the anonymous object go into the JSON, so renaming the parameters eventId or
    /// data would change the message.
    /// </summary>
    public override void UmCustomEvent(string eventId, string data) =>
        Send(DovRequest.UmCustomEvent, QJson.ToJson(new { eventId, data }));

    public override void UmRegisterEvent() => Send(DovRequest.UmRegisterEvent);
    public override void setUserProperty(string json) => Send(DovRequest.setUserProperty, json);

    public override void Openforum() => Send(DovRequest.Openforum);
    public override void OpenMoreGame() => Send(DovRequest.OpenMoreGame);
    public override void CentermutualPush() => Send(DovRequest.CentermutualPush);
    public override void CrossPushAction() => Send(DovRequest.CrossPushAction);
    public override void showProtocol() => Send(DovRequest.showProtocol);
    public override void showUserAgreement() => Send(DovRequest.showUserAgreement);
    public override void setVibrator() => Send(DovRequest.setVibrator);

    /// <summary>
    /// The text has to match the name of the native method, and the type argument its return type.
    /// A mismatch shows up at run time, not when building.
    /// </summary>
    public override bool getVideoFlag() => ActivityCaller.Query<bool>("getVideoFlag");
    public override bool getIntersFlag() => ActivityCaller.Query<bool>("getIntersFlag");
    public override bool getBigNativeFlag() => ActivityCaller.Query<bool>("getBigNativeFlag");
    public override bool getHiddenVideoFlag() => ActivityCaller.Query<bool>("getHiddenVideoFlag");
    public override bool getFloatIconFlag() => ActivityCaller.Query<bool>("getFloatIconFlag");
    public override bool getNativeLucencyFlag() => ActivityCaller.Query<bool>("getNativeLucencyFlag");
    public override bool isSupportExit() => ActivityCaller.Query<bool>("isSupportExit");
    public override bool isSingleGame() => ActivityCaller.Query<bool>("isSingleGame");
    public override bool getCustomSwitch() => ActivityCaller.Query<bool>("getCustomSwitch");
    public override int requestChannelValue() => ActivityCaller.Query<int>("requestChannelValue");
    public override long getNewTime() => ActivityCaller.Query<long>("getNewTime");

    /// <summary>
    /// The cast makes the numeric value of a DovRequest member part of the protocol: reordering the
    /// enum would send other requests than those meant. A request without data sends an empty text.
    /// </summary>
    static bool Send(DovRequest request, string text = "") => ActivityCaller.Send(RequestMethod, (int)request, text);

    /// <summary>
    /// Packs two floats into the single text that a request can carry. For x = 0.5 and y = 1 the
    /// object holds PosX 0.5 and PosY 1.
    /// </summary>
    static string Position(float x, float y) => QJson.ToJson(new { PosX = x, PosY = y });
}
