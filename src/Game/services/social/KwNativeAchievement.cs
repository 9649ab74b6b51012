/*
 * Carries an achievement's raw values from the Java side, which KwAchievementGPGS reads to build
 * the game's own form.
 */
using static System.FormattableString;

namespace Cinderclimb;

/// <summary>
/// The numbers follow the order here, 0 to 2, so moving a name changes its value.
/// </summary>
public enum KwAchievementState { Unlocked, Revealed, Hidden }

public enum KwAchievementType { Standart, Incremental }

/// <summary>An achievement as the Java side writes it.</summary>
public sealed class KwNativeAchievement
{
    public string id = "", name = "", description = "";
    public long xpValue;
    public KwAchievementState state;
    public KwAchievementType type;

    /// <summary>Unix milliseconds.</summary>
    public long lastUpdatedTimestamp;

    public int currentSteps, totalSteps;
    public string revealedImageUri = "", unlockedImageUri = "";

    /// <summary>
    /// The result is in UTC: 1000 gives one second past midnight on 1 January 1970.
    /// </summary>
    public DateTime Date => DateTime.UnixEpoch.AddMilliseconds(lastUpdatedTimestamp);

    /// <summary>
    /// Invariant formatting keeps the numbers alike under every device language; the last line
    /// holds only strings and needs none.
    /// </summary>
    public override string ToString() =>
        Invariant($"[KwNativeAchievement] id={id}, name={name}, desc={description}, xpValue={xpValue}, state={state}, ")
        + Invariant($"type={type}, lastUpdatedTimestamp={lastUpdatedTimestamp}, steps={currentSteps}/{totalSteps}, ")
        + $"revealedImageUri={revealedImageUri}, unlockedImageUri={unlockedImageUri}";
}
