namespace Cinderclimb;

// Chooses the sections of the climb one by one, and hands them, or a whole story stage, to the level builder.
public sealed partial class GameController
{
    const int SectionWidth = 13, sectionsOnScreen = 7, StartSections = 3;

    /// <summary>World units of maze that are kept queued above the player.</summary>
    const float BuildAhead = 2.4f;

    /// <summary>The plain shaft between two zones, in sections, the zone's last included.</summary>
    const int SectionsBetweenZones = 20;

    /// <summary>The sections at each end of a zone that never hold the bonus door.</summary>
    const int DoorMargin = 3;

    /// <summary>The fixed places in the list of <see cref="SectionType.Begin"/>.</summary>
    const int Shaft = 0, ZoneEnd = 1, FirstOpening = 2;

    /// <summary>The fixed places in the lists of the bonus zones.</summary>
    const int BonusStart = 0, BonusEnd = 1, CalmRun = 2, FirstRun = 3, FirstPipes = 2;

    /// <summary>The share of a list, its most recently used, that is kept out of a draw.</summary>
    const float RestingSections = 0.3f, RestingBonusSections = 0.5f, RestingDoors = 0.2f;

    const int BonusWalls = -1, WallSets = 5, StagesToAWallSet = 10;

    int mapSectionsCount, mapSectionsInZone, bonusSectionsCount, bonusSectionsInZone;
    bool generateBonusSections;
    bool addPlatformsSection, addTramplinsSection, addPortalsSection, addNewGameplaySection;
    float platformsCooldown, tramplinsCooldown, portalsCooldown, newGameplayCooldown;

    static bool CoinToss => Rng.Value > 0.5f;

    /// <summary>A list must fill its fixed places, and have one more section to draw.</summary>
    public static int SectionsNeeded(SectionType type) => type switch
    {
        SectionType.Tutorial => 0,
        SectionType.Begin => FirstOpening + 1,
        SectionType.BonusRun => FirstRun + 1,
        SectionType.BonusPipes => FirstPipes + 1,
        _ => 1,
    };

    public SectionIndex CalculateNextGameSection() => generateBonusSections ? NextBonusSection() : NextZoneSection();

    /// <summary>Draws a section that was not used lately. A list is kept in order of use, so it ends up last.</summary>
    public SectionIndex GetRandomSectionIndexOfType(SectionType sType, int fromIndex, float cooldownValue, bool inverted)
    {
        int count = dm.SectionsCountOfType(sType);
        dm.MoveSectionOfTypeBack(sType, Rng.Range(fromIndex, count - (int)(count * cooldownValue)));
        return new SectionIndex(sType, count - 1) { inverted = inverted };
    }

    public void AddGameSection(bool forceInvert)
    {
        var next = CalculateNextGameSection();
        AddGameSection(next with { inverted = next.inverted || forceInvert });
    }

    public void AddGameSection(SectionIndex section)
    {
        byte[] tiles = dm.SectionInfo(section);
        var type = (SectionType)section.type;
        bool amongPipes = type == SectionType.BonusPipes && bonusSectionsCount < bonusSectionsInZone;
        levelLoader.AddTiles(new SectionSettings
        {
            tiles = tiles,
            wallsIndex = (short)(amongPipes ? BonusWalls : wallActiveIndex),
            inverted = section.inverted,
            removeEnemies = section.removeEnemies,
            width = SectionWidth,
            height = (byte)(tiles.Length / SectionWidth),
            bonusSection = type is SectionType.BonusRun or SectionType.BonusPipes,
        });
        if (generateBonusSections) CountBonusSection();
        else CountZoneSection();
    }

    void GenerateStage()
    {
        if (!dm.showTutorial) dm.energyCount--;
        wallActiveIndex = stageIndex / StagesToAWallSet % WallSets;
        ResetActiveColorPair();
        walls.Value = activeColor;
        var stage = dm.StageInfo(stageIndex);
        levelLoader.AddTiles(new SectionSettings
        {
            tiles = stage.tiles,
            wallsIndex = (short)wallActiveIndex,
            width = (byte)stage.width,
            height = (byte)stage.height,
        });
        SetConstantLava(stage.lavaSpeed * 0.01f);
    }

    void GenerateFirstSections()
    {
        for (int i = 0; i < StartSections; i++) AddGameSection(new SectionIndex(SectionType.Begin, Shaft));
        mapSectionsCount = 0;
        for (int i = StartSections; i < sectionsOnScreen; i++) AddGameSection(CalculateNextGameSection());
    }

    void StreamSections()
    {
        if (levelLoader.newTilesOffset.Y - playerController.position.Y < BuildAhead) AddGameSection(CalculateNextGameSection());
    }

    SectionIndex NextBonusSection()
    {
        int count = bonusSectionsCount;
        var type = bonusZoneActive == RunZone ? SectionType.BonusRun : SectionType.BonusPipes;
        if (bonusZoneActive == NoBonusZone || count > bonusSectionsInZone) return new SectionIndex(SectionType.Begin, Shaft);
        if (count == 0) return new SectionIndex(type, BonusStart);
        if (count == bonusSectionsInZone) return new SectionIndex(type, BonusEnd);
        if (bonusZoneActive == PipesZone) return GetRandomSectionIndexOfType(type, FirstPipes, RestingBonusSections, CoinToss);
        if (count == 1 || count == bonusSectionsInZone - 1) return new SectionIndex(type, CalmRun);
        return GetRandomSectionIndexOfType(type, FirstRun, RestingBonusSections, CoinToss);
    }

    SectionIndex NextZoneSection()
    {
        int count = mapSectionsCount;
        if (count == 0) return GetRandomSectionIndexOfType(SectionType.Begin, FirstOpening, 0, CoinToss);
        if (count == mapSectionsInZone) return new SectionIndex(SectionType.Begin, ZoneEnd) { inverted = CoinToss };
        if (count > mapSectionsInZone) return new SectionIndex(SectionType.Begin, Shaft);

        if (TakeDueSection() is { } due) return GetRandomSectionIndexOfType(due, 0, RestingSections, CoinToss);
        if (addNewGameplaySection && count > DoorMargin && count < mapSectionsInZone - DoorMargin)
        {
            addNewGameplaySection = false;
            return GetRandomSectionIndexOfType(SectionType.BonusEnter, 0, RestingDoors, CoinToss);
        }
        var type = mapSectionIndexes[zoneSectionsChances[Rng.Range(0, zoneSectionsChances.Length)]];
        return GetRandomSectionIndexOfType(type, 0, RestingSections, CoinToss) with { removeEnemies = Rng.Range(0, 10) == 0 };
    }

    /// <summary>The special section whose time has come, if any; its countdown starts again.</summary>
    SectionType? TakeDueSection()
    {
        if (generateSnakesSections) return SectionType.Snake;
        if (addPlatformsSection)
        {
            (addPlatformsSection, platformsCooldown) = (false, DrawPlatformsCooldown());
            return SectionType.Platforms;
        }
        if (addTramplinsSection)
        {
            (addTramplinsSection, tramplinsCooldown) = (false, DrawTramplinsCooldown());
            return SectionType.Tramplins;
        }
        if (addPortalsSection)
        {
            (addPortalsSection, portalsCooldown) = (false, DrawPortalsCooldown());
            return SectionType.Portals;
        }
        return null;
    }

    void CountBonusSection()
    {
        if (++bonusSectionsCount <= bonusSectionsInZone) return;
        generateSnakesSections = generateBonusSections = false;
        // The interrupted zone goes on for at least two sections.
        mapSectionsCount = Math.Min(mapSectionsCount, mapSectionsInZone - 2);
    }

    void CountZoneSection()
    {
        if (++mapSectionsCount < mapSectionsInZone + SectionsBetweenZones) return;
        mapSectionsCount = 0;
        mapSectionsInZone = dm.SectionsCountInZone(currentZone);
    }

    void UpdateSectionCountdowns()
    {
        addNewGameplaySection |= Countdown.Tick(ref newGameplayCooldown);
        addPlatformsSection |= Countdown.Tick(ref platformsCooldown);
        addTramplinsSection |= Countdown.Tick(ref tramplinsCooldown);
        addPortalsSection |= Countdown.Tick(ref portalsCooldown);
    }

    float DrawPlatformsCooldown() => Countdown.Draw(dm.platformsCooldown(currentZone), dm.platformsCooldownVar(currentZone));

    float DrawTramplinsCooldown() => Countdown.Draw(dm.tramplinsCooldown(currentZone), dm.tramplinsCooldownVar(currentZone));

    float DrawPortalsCooldown() => Countdown.Draw(dm.portalsCooldown(currentZone), dm.portalsCooldownVar(currentZone));
}
