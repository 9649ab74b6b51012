namespace Cinderclimb;

/// <summary>The application's identifier, its two halves, and the prefixes of store names that are made from it.</summary>
public static class BundlePrefix
{
    public const string DOT_SUFFIX = ".", LEADERBOARD_SUFFIX = "gc.lb.", ACHIEVEMENT_SUFFIX = "gc.ach.";

    public static string BundleID => field ??= App.Identifier;

    /// <summary>What stands before the second dot.</summary>
    public static string BundleCompanyID =>
        field ??= Parts is [not "" and var realm, var company, _] ? realm + DOT_SUFFIX + company : "";

    /// <summary>What follows the second dot.</summary>
    public static string BundleAppID => field ??= Parts is [not "", _, var application] ? application : "";

    public static string PrefixBundleID => field ??= BundleID + DOT_SUFFIX;
    public static string PrefixLeaderboardID => field ??= PrefixBundleID + LEADERBOARD_SUFFIX;
    public static string PrefixAchievementID => field ??= PrefixBundleID + ACHIEVEMENT_SUFFIX;

    static string[] Parts => BundleID.Split(DOT_SUFFIX, 3);
}
