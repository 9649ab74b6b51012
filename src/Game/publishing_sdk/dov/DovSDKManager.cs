/*
 * Joins the game to the Dov channel through one bridge, chosen once and then kept for the whole
 * run. Calls go out through the manager's methods; results come back later as native messages,
 * which DovSDKCallback turns into calls of the bridge's delegates and into changes of IsLogin.
 * Bridge can be used without Instance, but only creating the manager adds the receiver, so touch
 * Instance before counting on an answer.
 */
namespace Cinderclimb;

/// <summary>The game's side of the Dov channel SDK: it owns the bridge to the platform and forwards to it.</summary>
public sealed partial class DovSDKManager : Component
{
    static DovSDKManager? instance;
    static DovSDKInterface? _dovSDKInterface;

    public static DovSDKManager Instance =>
        instance ??= new SceneObject(nameof(DovSDKManager)) { Persistent = true }.Add<DovSDKManager>();

    /// <summary>The bridge that the build's switch calls for; chosen on first use.</summary>
    public static DovSDKInterface Bridge => _dovSDKInterface ??= ChooseBridge();

    /// <summary>The platform has confirmed a login.</summary>
    public bool IsLogin { get; set; }

    /// <summary>
    /// The receiver lives on its own persistent object, under the fixed name in ObjectName, and is
    /// made together with the manager.
    /// </summary>
    protected override void OnCreated() => new SceneObject(DovSDKCallback.ObjectName) { Persistent = true }.Add<DovSDKCallback>();

    protected override void OnFrame()
    {
        // Back and home both ask the channel to exit, on Android alone; the bridge decides what
        // follows.
        if (App.Platform == Platform.Android && (Input.BackPressed || Input.HomePressed)) Exit();
    }

    // Without its link to the channel the game can neither log in nor pay a reward.
    protected override void OnDestroyed() => App.Quit();

    public void Login()
    {
        EngineLog.Info($"Dov channel SDK, game version {AppConfig.VERSION}");
        // A player who is already logged in gets only a log line: the bridge isn't asked, so
        // OnLoginSuccess isn't raised again.
        if (IsLogin) EngineLog.Info("玩家已经登录");
        else Bridge.Login();
    }

    /// <summary>
    /// Leaves IsLogin as it is. The flag falls when the native side's LoggedOut message arrives,
    /// and until then Login does nothing but log.
    /// </summary>
    public void Logout() => Bridge.Logout();
    public void switchAccount() => Bridge.switchAccount();
    public void Exit() => Bridge.Exit();
    public void submitExtraData(DOVUserExtraData data) => Bridge.submitExtraData(data);

    public void setGameArchive(string archive) => Bridge.setGameArchive(archive);
    /// <summary>
    /// Returns nothing; the saved game arrives later through the bridge's OnGameArchiveResult.
    /// </summary>
    public void getGameArchive() => Bridge.getGameArchive();
    public void ClearGameArchive() => Bridge.ClearGameArchive();
    public void getGameObbRes() => Bridge.getGameObbRes();
    /// <summary>
    /// The answer comes later as two booleans, through OnBlockedWordsResult.
    /// </summary>
    public void getBlockedWords(string text) => Bridge.getBlockedWords(text);

    public void UmCustomEvent(string eventId, string data) => Bridge.UmCustomEvent(eventId, data);
    public void UmRegisterEvent() => Bridge.UmRegisterEvent();
    public void setUserProperty(string json) => Bridge.setUserProperty(json);

    public void Openforum() => Bridge.Openforum();
    public void OpenMoreGame() => Bridge.OpenMoreGame();
    public void CentermutualPush() => Bridge.CentermutualPush();
    public void CrossPushAction() => Bridge.CrossPushAction();
    public void showProtocol() => Bridge.showProtocol();
    public void showUserAgreement() => Bridge.showUserAgreement();
    public void setVibrator() => Bridge.setVibrator();

    public void UnlockAchievement(string id) => Bridge.UnlockAchievement(id);
    public void ShowAchievements() => Bridge.ShowAchievements();
    public void SubmitScore(string leaderboard, long score) => Bridge.SubmitScore(leaderboard, score);
    public void ShowLeaderboard(string leaderboard) => Bridge.ShowLeaderboard(leaderboard);
    public void OpenRating() => Bridge.OpenRating();
    public void AddShortcut() => Bridge.AddShortcut();
    public void ShowGridGames() => Bridge.ShowGridGames();

    public bool isSupportExit() => Bridge.isSupportExit();
    public bool isSingleGame() => Bridge.isSingleGame();
    public bool getCustomSwitch() => Bridge.getCustomSwitch();
    public long getNewTime() => Bridge.getNewTime();
    /// <summary>
    /// The raw number of the channel; DovSdk casts it to ChannelName.
    /// </summary>
    public int RequestChannelValue() => Bridge.requestChannelValue();

    static DovSDKInterface ChooseBridge()
    {
        var switches = GameSetting.Instance;
        // The order matters: IsNoAd wins over IsTiKTok, so a build with both switches on gets the
        // bridge without adverts. With neither on, it gets the Android bridge.
        DovSDKInterface bridge = switches.IsNoAd ? new DovSDKInterfaceNoAd()
            : switches.IsTiKTok ? new MiniGameManager()
            : new DovSDKInterfaceAndroid();
        EngineLog.Info($"DovSDKInterface:{bridge}");
        return bridge;
    }
}
