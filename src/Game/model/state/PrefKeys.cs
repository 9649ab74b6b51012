/*
 * Names the entries under which the model keeps coins, scores, levels, flags and settings. The
 * names go to the preferences as plain text, as DataManager does with Coins and TutorialStage.
 * Entries are told apart by these strings alone, so two constants with the same text would
 * overwrite each other's value.
 */
namespace Cinderclimb;

/// <summary>The names under which the model saves. Players' files hold them, so they never change.</summary>
static class PrefKeys
{
    public const string Coins = "gldp.kcc";
    public const string BestScore = "gldp.kbs";
    public const string AllScore = "gldp.kas";
    public const string MaxZone = "gldp.kmz";
    public const string GamesPlayed = "gldp.kgmp";
    public const string Shields = "gldp.kpsh";
    public const string CoinAddictLevel = "gldp.kpcl";
    public const string FreezeLevel = "gldp.kpfl";
    public const string MagnetLevel = "gldp.kpml";
    public const string ScoreBoosterLevel = "gldp.kpbl";

    /// <summary>
    /// Holds the number of the enum member, so its order is part of the saved data. Complete is 13;
    /// a step inserted before it would make a saved 13 mean CloseMissions, and finished players
    /// would be back in the tutorial.
    /// </summary>
    public const string TutorialStage = "gldp.ktst";
    public const string StoryStages = "gldp.kstst";
    public const string MissionsInProgress = "gldp.kmipg";
    public const string CompletedMissions = "gldp.kmcmp";
    public const string ActiveMask = "gldp.kami";
    public const string MasksToUnlock = "gldp.kmtu";

    public const string FreeSpins = "gldp.kfs";
    public const string RoulettePlays = "gldp.krpct";
    public const string DailyRewardDay = "gldp.ksrd";
    public const string DailyVideoDate = "gldp.kdst";
    public const string DailyVideoViews = "gldp.kdvv";
    public const string FreeChestsOpened = "gldp.kfco";
    public const string FreeChests1Opened = "gldp.kfc1o";
    public const string FreeChests2Opened = "gldp.kfc2o";
    public const string OutOfEnergyCount = "gldp.kooec";

    public const string NotificationsOn = "gldp.knon";
    public const string NotificationsAsked = "gldp.knakd";
    public const string AskNotificationDone = "gldp.kdan";
    public const string FreeSpinNotification = "gldp.knfs";

    public const string Language = "gldp.kcln";
    public const string MuteMusic = "gldp.kmm";
    public const string MuteSound = "gldp.kms";
    public const string TapticOff = "gldp.ktenb";
    public const string RecordingOff = "gldp.kdr";
    public const string PlayGamesCanceled = "gldp.kpgc";
    public const string VideoViewed = "gldp.kvvo";
    public const string RateUsDone = "gldp.krusd";
    public const string AppVersion = "gldp.apvrs";
    public const string DeviceId = "gldp.kdid";

    /// <summary>
    /// One entry for each mask, with the index appended: 3 gives gldp.kmsv3. Invariant formatting
    /// keeps the name the same whatever language the device uses.
    /// </summary>
    public static string MaskState(int maskIndex) => FormattableString.Invariant($"gldp.kmsv{maskIndex}");
}
