using static System.FormattableString;

namespace Cinderclimb;

// The three mission slots and the progress in them. A saved entry is "type:step:progress".
public sealed partial class DataManager
{
    const string FirstMissions = "0:0:0 1:0:0 2:0:0";
    const int MissionSlots = 3, MissionFields = 3;

    // The feats that count as achievements.
    const int AchievementStage = 49, AchievementStageNoRevive = 45, AchievementScore = 7000;

    /// <summary>With the slot that was claimed, or -1 when a chest advanced a mission.</summary>
    public static event Action<int>? OnMissionComplete;

    /// <summary>Forgets the progress of unfinished one-run missions first, as <see cref="ActiveMissionsInfo"/> does.</summary>
    public int completedMissionsCount => ActiveMissionsInfo().Count(mission => mission.IsComplete);

    /// <summary>The slots' entries. A malformed list starts over; so does a slot whose step is past its targets.</summary>
    public string[] MissionsInProgress()
    {
        string[] entries = Prefs.GetString(PrefKeys.MissionsInProgress).Split(' ');
        if (entries.Length != MissionSlots || !entries.All(IsMissionEntry)) entries = FirstMissions.Split(' ');
        for (int slot = 0; slot < entries.Length; slot++)
        {
            var mission = MissionInfoWithString(entries[slot]);
            if (mission.index >= MissionTargets(mission.type).Length) entries[slot] = new MissionInfo(mission.type, 0).Entry;
        }
        Prefs.SetString(PrefKeys.MissionsInProgress, string.Join(' ', entries));
        return entries;
    }

    public MissionInfo MissionInfoWithString(string entry)
    {
        int[] fields = ReadInts(entry, ':');
        int type = fields[0], step = fields.ElementAtOrDefault(1);
        return new MissionInfo(type, step)
        {
            valueCurrent = fields.ElementAtOrDefault(2),
            valueTarget = MissionTargets(type).ElementAtOrDefault(step),
            subType = (MissionType)type switch
            {
                MissionType.CompleteStage or MissionType.CompleteStageNoRevive => MissionCounting.ExactInOneRun,
                MissionType.GainPoints => MissionCounting.AtLeastInOneRun,
                _ => MissionCounting.Cumulative,
            },
        };
    }

    /// <summary>The slots with their rewards, after forgetting the progress of unfinished one-run missions.</summary>
    public MissionInfo[] ActiveMissionsInfo()
    {
        ResetOneRunMissionsProgress();
        int[] rewards = ReadInts(RSettings.GetString(RSettings.MissionsRewards));
        return Array.ConvertAll(ReadSlots(),
            mission => mission with { reward = rewards[Math.Min(mission.index, rewards.Length - 1)] });
    }

    public void ResetOneRunMissionsProgress() => WriteSlots(ReadSlots().Select(mission =>
        mission.subType == MissionCounting.Cumulative || mission.IsComplete ? mission : mission with { valueCurrent = 0 }));

    public void IncrementMissionProgress(MissionType type, int value)
    {
        var slots = ReadSlots();
        if (slots.Any(Advances))
        {
            WriteSlots(slots.Select(mission =>
                Advances(mission) ? mission with { valueCurrent = mission.valueCurrent + value } : mission));
            if (type == MissionType.PlayRoulette) OnMissionComplete?.Invoke(-1);
        }
        ReportAchievement(type, value);

        bool Advances(MissionInfo mission) =>
            mission.type == (int)type && (mission.subType == MissionCounting.Cumulative || !mission.IsComplete);
    }

    static void ReportAchievement(MissionType type, int value)
    {
        int amount = type switch
        {
            MissionType.CompleteStage => value == AchievementStage ? 1 : 0,
            MissionType.CompleteStageNoRevive => value == AchievementStageNoRevive ? 1 : 0,
            MissionType.GainPoints => value >= AchievementScore ? 1 : 0,
            _ => value,
        };
        if (amount > 0) PluginManager.Instance.ReportAchievementProgress((int)type + 1, amount);
    }

    static bool IsMissionEntry(string entry) =>
        entry.Split(':') is { Length: MissionFields } fields && fields.All(field => field.Any(char.IsAsciiDigit))
        && MissionTargets(fields[0].ToInt()).Length > 0 && fields[1].ToInt() >= 0;

    /// <summary>The target of each step; none for a type that the tuning doesn't know.</summary>
    static int[] MissionTargets(int type) =>
        RSettings.GetString(Invariant($"{RSettings.MissionsInfo}{type}")) is { Length: > 0 } list ? ReadInts(list, ':') : [];

    MissionInfo[] ReadSlots() => Array.ConvertAll(MissionsInProgress(), MissionInfoWithString);

    static void WriteSlots(IEnumerable<MissionInfo> slots) =>
        Prefs.SetString(PrefKeys.MissionsInProgress, string.Join(' ', slots.Select(mission => mission.Entry)));
}
