using static System.FormattableString;

namespace Cinderclimb;

// Records, and the player level that the all-time score earns.
public sealed partial class DataManager
{
    long[]? _levelTargets;

    public int bestScore { get => Prefs.GetInt(PrefKeys.BestScore); set => Prefs.SetInt(PrefKeys.BestScore, value); }
    public int maxZone { get => Prefs.GetInt(PrefKeys.MaxZone); set => Prefs.SetInt(PrefKeys.MaxZone, value); }
    public int gamesPlayed { get => Prefs.GetInt(PrefKeys.GamesPlayed); set => Prefs.SetInt(PrefKeys.GamesPlayed, value); }

    public long allScore
    {
        get => Prefs.GetString(PrefKeys.AllScore).ToLong();
        set
        {
            int levelBefore = playerLevel;
            Prefs.SetString(PrefKeys.AllScore, Invariant($"{value}"));
            if (playerLevel > levelBefore)
                AnalyticsManager.Instance.LogBkGameEvent(Invariant($"{AnalyticsKeys.reached_level}{playerLevel:D4}"));
        }
    }

    /// <summary>Element i is the score at which level i + 1 begins. Read once, so that levels stay put.</summary>
    public long[] levelTargets =>
        _levelTargets ??= Array.ConvertAll(RSettings.GetString(RSettings.LevelsTargets).Split(' '), StringExt.ToLong);

    public int playerLevel => CalculateLevelWithAllScore(allScore);
    public int playerPrevLevel => CalculateLevelWithAllScore(prevAllScore);
    public int playerMaxLevel => levelTargets.Length;

    public int CalculateLevelWithAllScore(long score)
    {
        int level = playerMaxLevel;
        while (level > 1 && score < levelTargets[level - 1]) level--;
        return level;
    }

    /// <summary>How far a score has come from a level towards the next, from 0 to 1.</summary>
    public float NextLevelProgressOnLevel(int level, long score)
    {
        if (level >= playerMaxLevel) return 1;
        long low = levelTargets[level - 1], high = levelTargets[level];
        return high > low ? Numbers.Clamp01((float)(score - low) / (high - low)) : 1;
    }
}
