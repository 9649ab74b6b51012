namespace Cinderclimb;

/// <summary>Turns tile grids into level objects, one grid at a time and one pass a frame.</summary>
public sealed partial class LevelLoader : Component
{
    const float tileSize = DataManager.tileSize;
    const float PollTime = 0.06f;

    /// <summary>A little more than the player sees ahead, in world units.</summary>
    const float SightRange = 1.8f;

    /// <summary>Each with the local position of its cell (0, 0). The head is the one being built.</summary>
    readonly Queue<(SectionSettings Settings, Vector2 Origin)> sectionsToAdd = new(3);

    Routine? addTilesRoutine;
    bool endlessMode;

    /// <summary>Where the next grid will start: the top of everything queued. Grids that are queued keep their places.</summary>
    public Vector2 sectionOffset { get; set => field = OnGrid(value); }

    public Vector2 newTilesOffset => sectionOffset;

    /// <summary>Whether every queued grid is built.</summary>
    public bool IsIdle => sectionsToAdd.Count == 0;

    static GameController gc => GameController.instance;

    /// <summary>The origin of the grid being built.</summary>
    Vector2 tilesOffset => sectionsToAdd.TryPeek(out var head) ? head.Origin : sectionOffset;

    /// <summary>On slow frames a long dash would outrun the passes, and fly through walls that aren't there yet.</summary>
    bool PlayerIsCatchingUp => !gc.playerController.Stopped() && tilesOffset.Y - gc.player.Position.Y < SightRange;

    public void InitWithSectionOffset(int offsetX, int offsetY)
    {
        sectionOffset = new Vector2(offsetX, offsetY) * tileSize;
        endlessMode = DataManager.Instance.activeStage < 0;
    }

    /// <summary>Queues a grid. A stage is placed with its entrance on the origin.</summary>
    public void AddTiles(SectionSettings settings)
    {
        if (!endlessMode && Array.IndexOf(settings.tiles, (byte)LevelTileType.Enter) is >= 0 and var entrance)
            sectionOffset = -CellOf(entrance, settings) * tileSize;
        sectionsToAdd.Enqueue((settings, sectionOffset));
        sectionOffset += new Vector2(0, settings.height * tileSize);
        addTilesRoutine ??= StartRoutine(AddTilesRoutine());
    }

    /// <summary>Every position is rounded to a whole cell, so that no error adds up however high the climb goes.</summary>
    static Vector2 OnGrid(Vector2 position) => Vector2.Round(position / tileSize) * tileSize;

    static Vector2 CellOf(int index, SectionSettings settings) => new(index % settings.width, index / settings.width);

    static LevelTileType[] WorkingCopy(SectionSettings settings) => Array.ConvertAll(settings.tiles, code => (LevelTileType)code);

    Vector2 PositionOf(int index, SectionSettings settings) => OnGrid(tilesOffset + CellOf(index, settings) * tileSize);

    T Take<T>(Template template, int index, SectionSettings settings) where T : GameSuperObject =>
        template.Take<T>(Owner, PositionOf(index, settings));

    IEnumerator<Wait> AddTilesRoutine()
    {
        while (true)
        {
            while (IsIdle) yield return Wait.Seconds(PollTime);
            var settings = sectionsToAdd.Peek().Settings;
            var grid = WorkingCopy(settings);
            foreach (var pass in PassesFor(settings))
            {
                if (!PlayerIsCatchingUp) yield return Wait.EndOfFrame;
                pass(grid, settings);
            }
            ReleaseRotors();
            sectionsToAdd.Dequeue();
        }
    }

    IEnumerable<Action<LevelTileType[], SectionSettings>> PassesFor(SectionSettings section)
    {
        if (section.inverted) yield return InvertSectionLines;
        if (section.removeEnemies) yield return RemoveEnemies;
        yield return ProcessPointsAndCoins;
        if (!endlessMode) yield return ProcessMonkeysAndSnakes;
        yield return (grid, settings) =>
        {
            AddRotors(settings);
            AddWalls(grid, settings);
        };
        yield return (grid, settings) =>
        {
            AddPortals(grid, settings);
            AddLightBalls(grid, settings);
        };
        yield return AddPlatforms;
        yield return AddOthersTiles;
    }
}
