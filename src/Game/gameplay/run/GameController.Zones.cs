namespace Cinderclimb;

// The zones of the climb, and the bonus zones to its side.
public sealed partial class GameController
{
    /// <summary>The values of <see cref="bonusZoneActive"/>; less one, they are the kinds that the tuning knows.</summary>
    public const int NoBonusZone = 0, RunZone = 1, PipesZone = 2;

    /// <summary>The first zones bring only one of monkeys, platforms and snakes each.</summary>
    const int GentleZones = 2;

    /// <summary>In tiles.</summary>
    public const int ShaftWidth = 11, RunZoneWidth = 3, BonusZoneDistance = 127, FloorBelowLanding = 7;

    const float ZoneColorDelay = 0.3f;

    /// <summary>The section type of each slot of the zone's pick table; each zone shuffles the middle four.</summary>
    readonly SectionType[] mapSectionIndexes =
        [SectionType.Easy, SectionType.Spikes, SectionType.Bats, SectionType.Cannons, SectionType.Fishes, SectionType.Hard];

    /// <summary>The wall sets of the later zones; the one in use stands last.</summary>
    readonly int[] wallIndexes = [1, 2, 3, 4];

    int[] zoneSectionsChances = [], bonusLevelIndexes = [];
    int wallActiveIndex;

    /// <summary>The bonus zones that this run may still have.</summary>
    int bonusZoneCount = 2;

    /// <summary>The player is on the long way into a zone, and has not landed yet.</summary>
    bool zoneChanged;

    /// <summary>The fan of the run zone.</summary>
    public required SceneObject eolo { get; init; }

    public int currentZone { get; private set; }
    public int bonusZoneActive { get; private set; }

    public int BonusZoneActive() => bonusZoneActive;

    public void ChangeZone()
    {
        LeaveZone();
        SetZoneIndex(currentZone + 1);
        int pick = Rng.Range(0, wallIndexes.Length - 1);
        (wallIndexes[pick], wallIndexes[^1]) = (wallIndexes[^1], wallIndexes[pick]);
        wallActiveIndex = wallIndexes[^1];
        BlowWind(-1, ShaftWidth);
        Invoke(ChangeActiveColorSet, ZoneColorDelay);
    }

    /// <summary>Starts building a bonus zone at the far end of the hall behind a door.</summary>
    public void CreateBonusZone(SceneObject door)
    {
        if (bonusZoneActive != NoBonusZone || bonusLevelIndexes.Length == 0) return;
        LeaveZone();
        int kind = bonusLevelIndexes[Rng.Range(0, bonusLevelIndexes.Length)];
        bonusZoneActive = kind + 1;

        bool toTheLeft = door.Position.X <= alignCameraXTarget;
        float shift = (toTheLeft ? -BonusZoneDistance : BonusZoneDistance) * tileSize;
        (alignCameraX, alignCameraXSpeed, alignCameraOffsetY) = (true, 1, 0);
        alignCameraXTarget += shift;

        float floor = door.Position.Y - (bonusZoneActive == RunZone ? 3 : 6) * tileSize;
        if (bonusZoneActive == RunZone) StartFan(floor + 2.5f * tileSize);
        levelLoader.sectionOffset = new Vector2(levelLoader.newTilesOffset.X + shift, floor);
        (lavaActive, lavaInvert) = (false, true);
        (generateBonusSections, bonusSectionsCount, bonusSectionsInZone) = (true, 0, dm.SectionsCountInBonusZone(kind));
        AddGameSection(forceInvert: toTheLeft);
    }

    /// <summary>Walls up the exit of the bonus zone, which lies at that height.</summary>
    public void CloseZoneWithBricks(float positionY)
    {
        if (bonusZoneActive != NoBonusZone) AddFloor(positionY, bonusZoneActive == RunZone ? RunZoneWidth : 1);
    }

    public void DeactivateBonusZone()
    {
        bonusZoneActive = NoBonusZone;
        playerController.running = false;
        eolo.Active = wind.Owner.Active = false;
        ActivateLava(true);
        if (--bonusZoneCount >= 1) ArmBonusCountdown();
    }

    void SetZoneIndex(int zoneIndex)
    {
        currentZone = zoneIndex;
        zoneSectionsChances = dm.zoneSectionChances(zoneIndex);
        for (int slot = 1, end = mapSectionIndexes.Length - 1; slot < end; slot++)
        {
            int other = Rng.Range(slot, end);
            (mapSectionIndexes[slot], mapSectionIndexes[other]) = (mapSectionIndexes[other], mapSectionIndexes[slot]);
        }

        int? only = zoneIndex < GentleZones ? Rng.Range(0, 3) : null;
        if (only is null or 0 && monkeyCooldown <= 0) monkeyCooldown = DrawMonkeyCooldown();
        if (only is null or 1 && platformsCooldown <= 0) platformsCooldown = DrawPlatformsCooldown();
        if (only is null or 2 && snakeCooldown <= 0) snakeCooldown = DrawSnakeCooldown();
        if (Numbers.Near(tramplinsCooldown, 0)) tramplinsCooldown = DrawTramplinsCooldown();
        if (Numbers.Near(portalsCooldown, 0)) portalsCooldown = DrawPortalsCooldown();
        if (dm.maxZone < zoneIndex + 1) dm.maxZone = zoneIndex + 1;
    }

    void ReadAvailableBonusZones()
    {
        bonusLevelIndexes = [.. Enumerable.Range(0, PipesZone).Where(dm.IsBonusZoneEnabled)];
        if (bonusLevelIndexes.Length == 0) zoneBonusCooldown = zoneBonusCooldownVar = 0;
    }

    void ArmBonusCountdown() => newGameplayCooldown = Countdown.Draw(zoneBonusCooldown, zoneBonusCooldownVar);

    void LeaveZone()
    {
        RemoveMonkeys();
        RemoveSnakes();
        zoneChanged = true;
    }

    void StartFan(float height)
    {
        eolo.LocalPosition = new Vector2(alignCameraXTarget, height);
        eolo.Get<SpriteRenderer>().Color = activeColor;
        eolo.Active = true;
        playerController.running = true;
        BlowWind(1, RunZoneWidth);
    }

    /// <summary>The first landing in a zone ends the rush of wind, unless it is the fan's, and closes the way back.</summary>
    void SettleInZone()
    {
        zoneChanged = false;
        wind.Owner.Active = bonusZoneActive == RunZone;
        if (bonusZoneActive == NoBonusZone) AddFloor(playerController.position.Y - FloorBelowLanding * tileSize, ShaftWidth);
    }

    /// <summary>A row of bricks across the middle of the shaft.</summary>
    void AddFloor(float y, int bricks) => levelLoader.AddExtraBricks(
        new Vector2(alignCameraXTarget - bricks / 2 * tileSize, y), bricks,
        new SectionSettings { tiles = [], width = SectionWidth, bonusSection = true });
}
