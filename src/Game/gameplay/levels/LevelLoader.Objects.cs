/*
 * Turns the tiles of a section's grid that aren't walls into objects of the level. Portals, light
 * balls and platforms have passes of their own, and AddOthersTiles builds what TemplateOf knows.
 * Each pass scans the grid by cell index and places its objects by that index. Portals and light
 * balls belong in pairs whose halves may lie anywhere, so they are collected during the scan and
 * linked after it.
 */
using static Cinderclimb.LevelTileType;

namespace Cinderclimb;

// The passes that build whatever is not a wall.
public sealed partial class LevelLoader
{
    /// <summary>
    /// Takes a position, not a cell, and leaves stageDotsAll alone, whereas a Coin tile of the grid
    /// is counted.
    /// </summary>
    public void AddCoinAtPosition(Vector2 tilePosition) => CoinController.Template.Spawn<CoinController>(Owner, tilePosition);

    /// <summary>
    /// Null makes AddOthersTiles pass the cell over, as it must for walls and for the tiles of the
    /// other passes. A new kind of tile that needs no partner gets its entry here.
    /// </summary>
    static Template? TemplateOf(LevelTileType tile) => tile switch
    {
        Dot => DotController.Template,
        Coin => CoinController.Template,
        Star => StarController.Template,
        Exit => ExitController.Template,
        Ice => IceController.Template,
        CloseBrick => CloseBrickController.Template,
        ZoneExit => DoorwayController.ZoneExit,
        BonusDoor => DoorwayController.BonusDoor,
        TimerWall => TimerWallController.Template,
        Fish => FishController.Template,
        BonusTeethRight or BonusTeethLeft => TeethController.Template,
        PowerupCoinAddict => PowerupController.CoinAddict,
        PowerupFreeze => PowerupController.Freeze,
        PowerupMagnet => PowerupController.Magnet,
        PowerupScoreBoost => PowerupController.ScoreBoost,
        _ when tile.IsTileTramplin() => TramplinController.Template,
        _ when tile.IsTileCannon() => CannonController.Template,
        _ when tile.IsTileBat() => BatController.Template,
        _ => null,
    };

    void AddPortals(LevelTileType[] grid, SectionSettings settings)
    {
        var pairs = new (PortalController? First, PortalController? Second)[TileFamilies.PortalPairs];
        for (int i = 0; i < grid.Length; i++)
        {
            if (!grid[i].IsTilePortal()) continue;
            var portal = PortalController.Template.Spawn<PortalController>(Owner, PositionOf(i, settings));
            // By reference, so that the assignments below reach the array and not a copy of the
            // tuple.
            ref var pair = ref pairs[grid[i].PortalPair()];
            // The first portal met in grid order fills First and the next fills Second, so a pair
            // number should occur at most twice in a grid.
            if (pair.First == null) pair.First = portal;
            else pair.Second = portal;
            AttachToRotor(portal, i);
        }
        // Each portal gets the other's owner. The pattern needs both halves, so a portal without a
        // partner stays unlinked.
        foreach (var pair in pairs)
            if (pair is ({ } first, { } second)) (first.pairedPortal, second.pairedPortal) = (second.Owner, first.Owner);
    }

    void AddLightBalls(LevelTileType[] grid, SectionSettings settings)
    {
        var pairs = new (LightBallController? Ball, LightBallTriggerController? Trigger)[TileFamilies.Numbered];
        for (int i = 0; i < grid.Length; i++)
        {
            if (!grid[i].IsTileLightBallOrTrigger()) continue;
            // NumberIn yields the number within a family, or null for a tile of another one. Ball
            // and trigger share the index, so a ball belongs to the trigger with the same number.
            if (grid[i].NumberIn(LightBall1) is { } ball)
                pairs[ball].Ball = Take<LightBallController>(LightBallController.Template, i, settings);
            else if (grid[i].NumberIn(LightBallTrigger1) is { } trigger)
                pairs[trigger].Trigger = Take<LightBallTriggerController>(LightBallTriggerController.Template, i, settings);
        }
        foreach (var pair in pairs)
        {
            // Only full pairs are linked and reset. The trigger gets its ball before its own Reset
            // runs.
            if (pair is not ({ } ball, { } trigger)) continue;
            ball.Reset();
            trigger.lightBall = ball.Owner;
            trigger.Reset();
        }
    }

    void AddPlatforms(LevelTileType[] grid, SectionSettings settings)
    {
        for (int i = 0; i < grid.Length; i++)
        {
            if (!grid[i].IsTilePlatform()) continue;
            var platform = Take<PlatformController>(PlatformController.Template, i, settings);
            (platform.moveDirection, platform.bricksMatrix) = (grid[i].Direction(), FindBrickNeighbours());
            // Reset comes once the direction and the bricks are set, an order that AddOthersTiles
            // keeps as well.
            platform.Reset();
        }
    }

    /// <summary>The bricks of a cell's platform. Cells that touch don't join, so it is that cell alone.</summary>
    static byte[,] FindBrickNeighbours() => PlatformController.OneBrick;

    void AddOthersTiles(LevelTileType[] grid, SectionSettings settings)
    {
        for (int i = 0; i < grid.Length; i++)
        {
            if (TemplateOf(grid[i]) is not { } template) continue;
            // Only ever added to here, so the sections built one after another sum up.
            if (grid[i] is Dot or Coin) DataManager.Instance.stageDotsAll++;
            if (grid[i] == BonusDoor) AddBonusHall(i, settings);

            var built = Take<GameSuperObject>(template, i, settings);
            // Read for every tile that has a template, though only some cases below use it, so
            // Direction has to accept them all.
            var direction = grid[i].Direction();
            // Goes by the type that was really built. Objects without a case need nothing but the
            // Reset below.
            switch (built)
            {
                case CloseBrickController brick: brick.wallIndex = settings.wallsIndex; break;
                // One draw for each ice block: with a coinChance of 0.25, about one in four holds
                // a coin.
                case IceController ice: ice.addCoinsValue = Rng.Value < gc.coinChance ? 1 : 0; break;
                case TramplinController tramplin: tramplin.direction = direction; break;
                case CannonController cannon: cannon.direction = direction; break;
                case BatController bat: bat.moveDirection = direction; break;
                case TeethController teeth: teeth.direction = direction; break;
            }
            // Has to follow the switch, so that Reset finds the direction, wall index or coin
            // already in place.
            built.Reset();
            AttachToRotor(built, i);
        }
    }
}
