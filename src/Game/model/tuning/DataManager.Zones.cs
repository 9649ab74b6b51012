/*
 * Answers the generator's questions about a zone from its index, which counts from 0. Most answers
 * are elements of lists, looked up with IntAt or FloatAt; the number of sections is computed
 * instead and keeps growing. Bonus zones have an index of their own and must be checked with
 * IsBonusZoneEnabled before their size is asked. zoneSectionChances turns weights into an array in
 * which a uniform draw gives weighted odds.
 */
namespace Cinderclimb;

// What the arcade's generator asks about a zone. The last element of a list serves every later zone.
public sealed partial class DataManager
{
    /// <summary>
    /// An element of ZoneSectionChances must have this many fields, one weight for each group; the
    /// positions are the group numbers, 0 to 5.
    /// </summary>
    const int SectionGroups = 6;

    /// <summary>Weights above this are all scaled down, or the bag could outgrow the memory.</summary>
    const int GreatestWeight = 10_000;

    public int snakesCountMin(int zoneIndex) => IntAt(RSettings.SnakesCountMin, zoneIndex);
    public int snakesCountMax(int zoneIndex) => IntAt(RSettings.SnakesCountMax, zoneIndex);
    public int snakeCyclesMin(int zoneIndex) => IntAt(RSettings.SnakeCyclesMin, zoneIndex);
    public int snakeCyclesMax(int zoneIndex) => IntAt(RSettings.SnakeCyclesMax, zoneIndex);
    public int snakeOffsetMin(int zoneIndex) => IntAt(RSettings.SnakeOffsetMin, zoneIndex);
    public int snakeOffsetMax(int zoneIndex) => IntAt(RSettings.SnakeOffsetMax, zoneIndex);
    public int monkeysCountMin(int zoneIndex) => IntAt(RSettings.MonkeysCountMin, zoneIndex);
    public int monkeysCountMax(int zoneIndex) => IntAt(RSettings.MonkeysCountMax, zoneIndex);

    public float snakeCooldown(int zoneIndex) => FloatAt(RSettings.SnakeCooldown, zoneIndex);
    public float snakeCooldownVar(int zoneIndex) => FloatAt(RSettings.SnakeCooldownVar, zoneIndex);
    public float monkeyCooldown(int zoneIndex) => FloatAt(RSettings.MonkeyCooldown, zoneIndex);
    public float monkeyCooldownVar(int zoneIndex) => FloatAt(RSettings.MonkeyCooldownVar, zoneIndex);
    public float platformsCooldown(int zoneIndex) => FloatAt(RSettings.PlatformsCooldown, zoneIndex);
    public float platformsCooldownVar(int zoneIndex) => FloatAt(RSettings.PlatformsCooldownVar, zoneIndex);
    public float tramplinsCooldown(int zoneIndex) => FloatAt(RSettings.TramplinsCooldown, zoneIndex);
    public float tramplinsCooldownVar(int zoneIndex) => FloatAt(RSettings.TramplinsCooldownVar, zoneIndex);
    public float portalsCooldown(int zoneIndex) => FloatAt(RSettings.PortalsCooldown, zoneIndex);
    public float portalsCooldownVar(int zoneIndex) => FloatAt(RSettings.PortalsCooldownVar, zoneIndex);

    /// <summary>
    /// Linear and without an upper limit: with the defaults 10 and 2, zone 0 has 10 sections and
    /// zone 5 has 20.
    /// </summary>
    public int SectionsCountInZone(int zoneIndex) =>
        RSettings.GetInt(RSettings.ZoneSectionsCountInit) + zoneIndex * RSettings.GetInt(RSettings.ZoneSectionsCountStep);

    /// <summary>
    /// Without clamping, since a clamped index would borrow the last count and enable bonus zones
    /// without end.
    /// </summary>
    public bool IsBonusZoneEnabled(int bonusZoneIndex) =>
        RSettings.GetInt(RSettings.ZoneBonusesSectionsCount, bonusZoneIndex, clampIndex: false) > 0;

    public int SectionsCountInBonusZone(int bonusZoneIndex) => IntAt(RSettings.ZoneBonusesSectionsCount, bonusZoneIndex);

    /// <summary>A bag to draw from, which holds each section group as many times as its weight. Never empty.</summary>
    public int[] zoneSectionChances(int zoneIndex)
    {
        int[] weights = ReadInts(RSettings.GetString(RSettings.ZoneSectionChances, zoneIndex, clampIndex: true), ':');
        // A list with the wrong number of fields, or without a positive total, gives a bag with
        // group 0 alone. The sum is taken in long because large weights could overflow an int.
        if (weights.Length != SectionGroups || weights.Sum(weight => (long)weight) <= 0) return [0];
        // A greatest weight of 10000 gives the divisor 1, 10001 gives 2 and 25000 gives 3. The
        // greatest weight stays at least 1 after the division, so the bag has an element, but a
        // small one can fall to 0 and drop its group.
        int divisor = 1 + (weights.Max() - 1) / GreatestWeight;
        // "2:1:1:0:0:0" becomes 0, 0, 1, 2. Negative weights count as 0.
        return [.. weights.SelectMany((weight, group) => Enumerable.Repeat(group, Math.Max(0, weight / divisor)))];
    }
}
