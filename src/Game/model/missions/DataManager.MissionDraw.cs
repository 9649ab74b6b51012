/*
 * Records a claimed mission and refills its slot. The draw first looks for missions not yet
 * completed, then for those the tuning allows to repeat, and as a last resort restarts the slot's
 * own. Slots and the completed list live in the preferences, so each step reads them afresh and
 * writes them back.
 */
namespace Cinderclimb;

// Claiming a mission, and drawing the one that takes its place.
public sealed partial class DataManager
{
    /// <summary>By "type:step".</summary>
    public Dictionary<string, MissionInfo> CompletedMissions() => Prefs.GetString(PrefKeys.CompletedMissions).Split(' ')
        .Select(entry => ReadInts(entry, ':'))
        .Where(fields => fields.Length > 1)
        .Select(fields => new MissionInfo(fields[0], fields[1]))
        .Distinct()
        .ToDictionary(mission => mission.Key);

    /// <summary>Records the slot's mission and replaces it; the caller pays the reward.</summary>
    public void CompleteMissionWithIndex(int slot)
    {
        // Must be read before the slot is redrawn, since that overwrites the entry to be recorded.
        var mission = ReadSlots()[slot];
        string completed = Prefs.GetString(PrefKeys.CompletedMissions);
        if (!CompletedMissions().ContainsKey(mission.Key))
            Prefs.SetString(PrefKeys.CompletedMissions, $"{completed} {mission.Entry}".TrimStart());
        RegenerateMission(slot);
        // Raised last, so listeners that read the slot find its new mission there.
        OnMissionComplete?.Invoke(slot);
    }

    /// <summary>Draws a mission of a type that no slot holds. With none to draw, the slot's own starts again.</summary>
    public void RegenerateMission(int slot)
    {
        var slots = ReadSlots();
        // Includes the slot's own type, so a drawn replacement is of a different type from the one
        // it follows.
        int[] held = Array.ConvertAll(slots, mission => mission.type);
        var candidates = EasiestNewMissions(held) ?? RepeatableMissions(held);
        slots[slot] = candidates.Length > 0 ? candidates[Rng.Range(0, candidates.Length)] : slots[slot] with { valueCurrent = 0 };
        WriteSlots(slots);
    }

    /// <summary>
    /// Keeps only the lowest step found among all free types. If type 3 has step 1 left while types
    /// 4 and 5 have step 0, the draw is between 4:0 and 5:0. With nothing left MinBy gives null,
    /// not an empty array, and that is what triggers the fallback.
    /// </summary>
    MissionInfo[]? EasiestNewMissions(int[] heldTypes)
    {
        var completed = CompletedMissions();
        // The lower bound matters because Enumerable.Range throws on a negative count; the upper
        // one keeps out numbers beyond the enum's members.
        int types = Math.Clamp(RSettings.GetInt(RSettings.MissionsTypesCount), 0, Enum.GetValues<MissionType>().Length);
        return Enumerable.Range(0, types).Except(heldTypes)
            .SelectMany(type => MissionTargets(type).Select((_, step) => new MissionInfo(type, step)))
            .Where(mission => !completed.ContainsKey(mission.Key))
            .GroupBy(mission => mission.index)
            .MinBy(step => step.Key)?.ToArray();
    }

    /// <summary>
    /// Offers the last step of each listed type. A type without targets gets step -1 and is
    /// dropped; a type listed twice is twice as likely to be drawn.
    /// </summary>
    static MissionInfo[] RepeatableMissions(int[] heldTypes) =>
    [
        .. RSettings.GetString(RSettings.MissionsToRepeat).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(StringExt.ToInt)
            .Where(type => !heldTypes.Contains(type))
            .Select(type => new MissionInfo(type, MissionTargets(type).Length - 1))
            .Where(mission => mission.index >= 0),
    ];
}
