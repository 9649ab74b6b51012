/*
 * Preloads the object pool with a set number of copies of each template, so the cost of creating
 * them falls before play and not during a climb. Fill gives the wall sets one common, large count,
 * and takes the rest from the Stock table. The counts are a starting stock and not a limit on what
 * a maze may use.
 */
namespace Cinderclimb;

/// <summary>Fills the pool at start-up, so that building a maze seldom has to create an object.</summary>
public static class PoolFilling
{
    /// <summary>
    /// Applies to each set separately, so every further ordinary wall set adds another 200 objects
    /// to the start-up work.
    /// </summary>
    const int CopiesOfEachWall = 200;

    /// <summary>
    /// Built anew on each read, which costs little as Fill reads it once. The six snake triggers
    /// match TileFamilies.Numbered, the most that one grid can set up.
    /// </summary>
    static (Template Template, int Copies)[] Stock =>
    [
        (ExitController.Template, 1),
        (StarController.Template, 3),
        (WallSets.Spikes, 50),
        (WallSets.MobileSpikes, 50),
        (CoinController.Template, 100),
        (DotController.Template, 200),
        (IceController.Template, 20),
        (CloseBrickController.Template, 2),
        (DoorwayController.BonusDoor, 2),
        (DoorwayController.ZoneExit, 2),
        (BatController.Template, 20),
        (CannonController.Template, 20),
        (FishController.Template, 20),
        (TeethController.Template, 10),
        (PortalController.Template, 30),
        (TramplinController.Template, 20),
        (PlatformController.Template, 10),
        (PlatformBrickController.Template, 30),
        (PowerupController.CoinAddict, 2),
        (PowerupController.Freeze, 2),
        (PowerupController.Magnet, 2),
        (PowerupController.ScoreBoost, 2),
        (RockController.Template, 3),
        (MonkeyController.Template, 3),
        (SnakeController.Template, 2),
        (SnakePartController.Template, 25),
        (TriggerMonkey.Template, 10),
        (TriggerSnake.Template, 6),
        (Effects.BulletBang, 10),
        (Effects.CannonAttack, 10),
        (Effects.CoinPick, 30),
        (Effects.DotPick, 30),
        (Effects.IceDestroy, 20),
        (PlayerEffects.Death, 2),
        (PlayerEffects.Jump, 5),
        (PlayerEffects.Landing, 5),
        (PlayerEffects.Save, 2),
        (PlayerTrailController.Template, 5),
        (PlayerEffects.PortalEnter, 10),
        (Effects.PowerupGlow, 10),
        (Effects.PowerupPick, 5),
        (PlayerEffects.Run1, 20),
        (PlayerEffects.Run2, 20),
        (PlayerEffects.Shield, 2),
        (Effects.SnakeExit, 20),
        (Effects.WallDamage, 20),
        (WindParticleController.Template, 40),
    ];

    public static void Fill()
    {
        var pool = SceneObjectsPool.Instance;
        // Spikes and mobile spikes are wall templates too, but are stocked from the table with 50
        // copies each.
        foreach (var walls in WallSets.Ordinary.Concat([WallSets.Bonus, WallSets.Wheels]))
            pool.PreloadGameObjects(walls, CopiesOfEachWall);
        foreach (var (template, copies) in Stock) pool.PreloadGameObjects(template, copies);
    }
}
