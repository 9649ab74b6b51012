namespace Cinderclimb.Workshop;

// The run, and the player's place in its maze.
sealed partial class Invariants
{
    const float Tile = DataManager.tileSize;

    /// <summary>Tiles from the middle of the climb's shaft to its side walls.</summary>
    const int ShaftReach = LevelFile.SectionWidth / 2;

    SDirection lastHeading;

    void CheckRun(GameController? run, GameStateController manager)
    {
        bool covered = manager.AnyPopupOpen;
        Passes(run != null && !covered && run is not { gamePaused: false, touchesEnabled: true }, "The run takes no swipes");
        Passes(run is { gamePaused: false, RunEnding: false } && covered, "The run goes on under a popup", within: 1);

        bool playing = run is { gamePaused: false, RunEnding: false, player.Active: true } && Clock.TimeScale > 0;
        var heading = run?.playerController.mDirection ?? SDirection.None;
        Passes(playing && heading != SDirection.None && heading == lastHeading, "The player flies straight on");
        lastHeading = heading;
        Passes(playing && RestsOffGrid(run!.playerController), "The player rests off the grid", within: 1);
        if (!playing) return;

        var place = run!.playerController.position;
        if (WallAround(run.playerController) is { } wall) Fail($"The player is inside {wall.Name} at {place / Tile}");
        if (!(DataManager.Instance.activeStage < 0 ? IsInClimb(run) : IsInStage(place / Tile)))
            Fail($"The player is outside the maze at {place / Tile}");
    }

    /// <summary>Ice is there to be flown through, and a rotor's arm may swing across a player in flight.</summary>
    static SceneObject? WallAround(PlayerController player)
    {
        if (!Physics.Raycast(player.position, Vector2.UnitY, 0, Layers.WallsMask, out var hit)) return null;
        bool isArm = hit.Object.Find<GameSuperObject>() is { rc: not null } and not RotorController;
        bool isDeep = Vector2.Distance(hit.Object.Position, player.position) < 0.45f * Tile;
        return isDeep && hit.Collider.Tag != Tags.ice && !(isArm && player.Moving()) ? hit.Object : null;
    }

    static bool RestsOffGrid(PlayerController player) => player.StoppedAndFree() && !player.running
        && Vector2.Distance(player.position / Tile, Vector2.Round(player.position / Tile)) > 0.01f;

    /// <param name="cell">Counted from the entrance.</param>
    static bool IsInStage(Vector2 cell)
    {
        var stage = DataManager.Instance.StageInfo(DataManager.Instance.activeStage);
        var (row, column) = Math.DivRem(Array.IndexOf(stage.tiles, (byte)LevelTileType.Enter), stage.width);
        return new Rect(-column, -row, stage.width - 1, stage.height - 1).Contains(cell);
    }

    /// <summary>The shafts stand a hall's length apart, and only the dash through a bonus door passes between them.</summary>
    static bool IsInClimb(GameController run)
    {
        var cell = run.playerController.position / Tile;
        bool inShaft = Math.Abs(Math.IEEERemainder(cell.X, GameController.BonusZoneDistance)) < ShaftReach;
        bool inHall = run.bonusZoneActive != GameController.NoBonusZone && run.playerController.mDirection.ToVector().X != 0;
        return (inShaft || inHall) && cell.Y < run.levelLoader.newTilesOffset.Y / Tile;
    }
}
