namespace Cinderclimb;

// The waves of snakes: a countdown, then sections made for them, in which one is released after another.
public sealed partial class GameController
{
    /// <summary>Tiles from above a snake's last line to where the player releases the next.</summary>
    const int TilesBetweenSnakes = 10;

    /// <summary>Whatever the tuning says: more rows than these are never built above the player.</summary>
    const int MostSnakeLines = 60;

    float snakeCooldown;
    int snakesCount;

    /// <summary>A wave is due or under way.</summary>
    bool generateSnakesSections;

    /// <summary>The player releases the next snake on reaching this height.</summary>
    Vector2 snakesSectionsOffset;

    public required Template snakeTemplate { get; init; }

    /// <summary>The snake that was released last.</summary>
    public SceneObject? activeSnake { get; private set; }

    public void AddSnakes(SnakeLine[] sLines)
    {
        var snake = snakeTemplate.Take<SnakeController>(Owner);
        activeSnake = snake.Owner;
        snake.lines = sLines;
        snake.Reset();
    }

    void RemoveSnakes()
    {
        generateSnakesSections = false;
        activeSnake = null;
        var snakes = Scenes.FindTagged(Tags.snakeContaner);
        if (snakes.Count > 0) snakeCooldown = DrawSnakeCooldown();
        foreach (var snake in snakes) snake.Get<SnakeController>().RemoveWithEffect(true);
    }

    void UpdateSnakeCountdown()
    {
        if (disableSnakes || generateSnakesSections || !Countdown.Tick(ref snakeCooldown)) return;
        generateSnakesSections = true;
        snakesSectionsOffset = levelLoader.newTilesOffset;
        snakesCount = Rng.Range(dm.snakesCountMin(currentZone), dm.snakesCountMax(currentZone) + 1);
    }

    void UpdateSnake()
    {
        if (generateSnakesSections && !zoneChanged && playerController.position.Y >= snakesSectionsOffset.Y) ReleaseSnake();
    }

    /// <summary>A snake that sweeps rows above the player, to and fro.</summary>
    void ReleaseSnake()
    {
        int side = CoinToss ? -1 : 1;
        var middle = new Vector2(alignCameraXTarget, snakesSectionsOffset.Y + Rng.Range(6, 9) * tileSize);
        int lineCount = Math.Min(MostSnakeLines, Rng.Range(dm.snakeCyclesMin(currentZone), dm.snakeCyclesMax(currentZone) + 1));
        int spacing = Rng.Range(dm.snakeOffsetMin(currentZone), dm.snakeOffsetMax(currentZone) + 1);
        var lines = new List<SnakeLine>();
        for (int i = 0; i < lineCount; i++, side = -side, middle.Y += spacing * tileSize)
            if (SnakeRow.Scan(middle, new Vector2(side, 0)) is { } line) lines.Add(line);
        if (lines.Count > 0) AddSnakes([.. lines]);

        snakesSectionsOffset.Y = middle.Y + TilesBetweenSnakes * tileSize;
        if (--snakesCount > 0) return;
        generateSnakesSections = false;
        snakeCooldown = DrawSnakeCooldown();
    }

    float DrawSnakeCooldown() => Countdown.Draw(dm.snakeCooldown(currentZone), dm.snakeCooldownVar(currentZone));
}
