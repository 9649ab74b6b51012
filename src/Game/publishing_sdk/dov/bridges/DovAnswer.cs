namespace Cinderclimb;

/// <summary>The types of the native side's messages.</summary>
public enum DovAnswer
{
    InitSucceeded = 0,
    InitFailed = 1,
    LoginSucceeded = 2,
    LoginFailed = 3,
    Reward = 7,
    Resource = 8,
    LoggedOut = 9,
    AccountSwitched = 10,
    GameArchive = 12,
    BlockedWords = 13,
    AdStatus = 14,
    ThirdParty = 15,
}
