/*
 * Offers the game one set of calls for whatever platform lies behind it. Requests go down through
 * virtual methods, which a derived bridge overrides where its platform can serve them, and answers
 * come up through the delegate fields, which have to be assigned before the request whose answer
 * they take. Advert reports pass through Report, while flags and values are given back directly. A
 * request left at its default ends silently, without calling a failure delegate.
 */
namespace Cinderclimb;

/// <summary>A bridge to a platform: a delegate for each answer, and requests that by default do nothing.</summary>
public abstract class DovSDKInterface
{
    /// <summary>The answers to <see cref="OnRewardVideo"/>.</summary>
    public const string Rewarded = "1", NotRewarded = "0";

    /// <summary>
    /// Plain delegate fields, not events, so that derived bridges can invoke them. Outside code can
    /// do so too, and its = replaces the handlers already there where += adds one. They are null
    /// until assigned.
    /// </summary>
    public Action? OnInitSDKSuccessful, OnInitSDKFail;
    public Action<string>? OnLoginSuccess;
    public Action? OnLoginFail, OnLoginOut, OnSwitchAccount;
    public Action<string>? OnResourceResult, OnGameArchiveResult;
    public Action<bool, bool>? OnBlockedWordsResult;
    public Action<string>? OnThirdPartyResult;
    /// <summary>
    /// Handlers get the whole report whatever its adStatus, so a failed showing arrives here too. A
    /// report whose adType is not listed in Report matches no delegate and is dropped.
    /// </summary>
    public Action<AdParams>? OnSplashResult, OnBannerResult, OnIntersResult;
    /// <summary>
    /// Carries Rewarded or NotRewarded as bare text, not an AdParams, so Report does not reach it
    /// and a bridge has to invoke it itself.
    /// </summary>
    public Action<string>? OnRewardVideo;
    public Action<AdParams>? OnVideoResult, OnNativeResult, OnFloatIconResult, OnNativeLucencyResult;

    /// <summary>Hands a report to the result delegate of its type of advert.</summary>
    public void Report(AdParams report) => (report.adType switch
    {
        AdParams.AD_TYPE_SPLASH => OnSplashResult,
        AdParams.AD_TYPE_BANNER => OnBannerResult,
        AdParams.AD_TYPE_INTERSTITIAL => OnIntersResult,
        AdParams.AD_TYPE_VIDEO => OnVideoResult,
        AdParams.AD_TYPE_NATIVEBIG => OnNativeResult,
        AdParams.AD_TYPE_FLOAT_ICON => OnFloatIconResult,
        AdParams.AD_TYPE_NATIVE_LUCENCY => OnNativeLucencyResult,
        _ => null,
    })?.Invoke(report);

    public virtual void Login() { }
    public virtual void Logout() { }
    public virtual void switchAccount() { }
    public virtual void Exit() { }
    public virtual void submitExtraData(DOVUserExtraData data) { }

    public virtual void ShowSplash() { }
    public virtual void ShowBanner(string position) { }
    public virtual void HideBanner() { }
    public virtual void ShowInters() { }
    public virtual void ShowReward() { }
    public virtual void ShowHiddenVideo() { }
    public virtual void showBigNative() { }
    public virtual void hideBigNative() { }
    public virtual void ShowFloatIcon(float posX, float posY) { }
    public virtual void HideFloatIcon() { }
    public virtual void ShowNativeLucency(float posX, float posY) { }
    public virtual void HideNativeLucency() { }

    public virtual void setGameArchive(string archive) { }
    public virtual void getGameArchive() { }
    public virtual void ClearGameArchive() { }
    public virtual void getGameObbRes() { }
    public virtual void getBlockedWords(string text) { }

    public virtual void UmCustomEvent(string eventId, string data) { }
    public virtual void UmRegisterEvent() { }
    public virtual void setUserProperty(string json) { }

    public virtual void Openforum() { }
    public virtual void OpenMoreGame() { }
    public virtual void CentermutualPush() { }
    public virtual void CrossPushAction() { }
    public virtual void showProtocol() { }
    public virtual void showUserAgreement() { }
    public virtual void setVibrator() { }

    public virtual void UnlockAchievement(string id) { }
    public virtual void ShowAchievements() { }
    public virtual void SubmitScore(string leaderboard, long score) { }
    public virtual void ShowLeaderboard(string leaderboard) { }
    public virtual void OpenRating() { }
    public virtual void AddShortcut() { }
    public virtual void ShowGridGames() { }

    /// <summary>
    /// With false as the default, a bridge that does not override a flag offers nothing of that
    /// kind to a caller that asks first.
    /// </summary>
    public virtual bool getVideoFlag() => false;
    public virtual bool getIntersFlag() => false;
    public virtual bool getBigNativeFlag() => false;
    public virtual bool getHiddenVideoFlag() => false;
    public virtual bool getFloatIconFlag() => false;
    public virtual bool getNativeLucencyFlag() => false;
    public virtual bool isSupportExit() => false;
    public virtual bool isSingleGame() => false;
    public virtual bool getCustomSwitch() => false;
    public virtual int requestChannelValue() => 0;
    public virtual long getNewTime() => 0;
}
