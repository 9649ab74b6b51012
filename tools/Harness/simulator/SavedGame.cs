using System.Globalization;

namespace Cinderclimb.Harness;

/// <summary>What a player has saved before a simulated start. Unless told otherwise, the tutorial is behind them.</summary>
public sealed record SavedGame
{
    public bool TutorialComplete { get; init; } = true;
    public int Coins { get; init; }
    public int Shields { get; init; }

    /// <summary>Each with three stars and its chest taken; the stage after them is unlocked.</summary>
    public int StagesCleared { get; init; }

    public int BestScore { get; init; }

    /// <summary>Decides the player level.</summary>
    public long AllScore { get; init; }

    public int[] Masks { get; init; } = [];
    public int ActiveMask { get; init; }

    /// <summary>The three slots, as in "0:0:2 1:0:0 2:0:130" (type:step:progress).</summary>
    public string? Missions { get; init; }

    /// <summary>The daily bonus is not due on any day that a simulator will see.</summary>
    public bool DailyBonusClaimed { get; init; } = true;

    /// <summary>Any other entries, by their saved names; each a number, a flag or a text.</summary>
    public Dictionary<string, object> Entries { get; init; } = [];

    public MemoryPrefsStorage ToStorage()
    {
        var values = new Dictionary<string, object>
        {
            [PrefKeys.TutorialStage] = (int)(TutorialComplete ? TutorialStage.Complete : TutorialStage.Controls),
            [PrefKeys.Coins] = Coins,
            [PrefKeys.Shields] = Shields,
            [PrefKeys.StoryStages] = string.Concat(Enumerable.Repeat("3:1 ", StagesCleared)) + "0",
            [PrefKeys.BestScore] = BestScore,
            [PrefKeys.AllScore] = AllScore.ToString(CultureInfo.InvariantCulture),
            [PrefKeys.ActiveMask] = ActiveMask,
        };
        if (Missions != null) values[PrefKeys.MissionsInProgress] = Missions;
        if (DailyBonusClaimed) values[PrefKeys.DailyRewardDay] = int.MaxValue;
        foreach (int mask in Masks) values[PrefKeys.MaskState(mask)] = DataManager.MaskOwned;
        foreach (var (key, value) in Entries) values[key] = value;

        var storage = new MemoryPrefsStorage();
        storage.Save(values.ToDictionary(entry => entry.Key, entry => Flat(entry.Value)));
        return storage;
    }

    /// <summary>A text as it is, and a number or a flag as the double that the stores keep.</summary>
    internal static object Flat(object value) => value as string ?? (object)Convert.ToDouble(value, CultureInfo.InvariantCulture);
}
