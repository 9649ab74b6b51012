/*
 * Turns monkey and snake codes into trigger objects, and rewrites their cells as coins and walls
 * for later passes to build. It runs after the coins are settled, so its own coins are never
 * rolled into dots, and before the walls, whose masks must see the snakes' ends. One scan collects
 * the snake cells by number, and only then are the snakes set up.
 */
using static Cinderclimb.LevelTileType;

namespace Cinderclimb;

// The monkeys and snakes of story stages.
public sealed partial class LevelLoader
{
    void ProcessMonkeysAndSnakes(LevelTileType[] grid, SectionSettings settings)
    {
        // Indexed by the snake's number from 0; if a code occurs twice, the last cell counts.
        var snakes = new (int? Trigger, int? Enter, int? Exit)[TileFamilies.Numbered];
        for (int i = 0; i < grid.Length; i++)
        {
            if (grid[i] is >= MonkeysTrigger1 and <= MonkeysTrigger3)
            {
                var trigger = Take<TriggerMonkey>(TriggerMonkey.Template, i, settings);
                // MonkeysTrigger2 gives 14 - 13 + 1 = 2 monkeys.
                trigger.monkeysCount = grid[i] - MonkeysTrigger1 + 1;
                trigger.Reset();
                grid[i] = Coin;
            }
            else if (grid[i].NumberIn(SnakeTrigger1) is { } triggered) snakes[triggered].Trigger = i;
            else if (grid[i].NumberIn(SnakeEnter1) is { } entering) snakes[entering].Enter = i;
            else if (grid[i].NumberIn(SnakeExit1) is { } leaving) snakes[leaving].Exit = i;
        }

        // All ends first: one snake's may lie beside another's, or in its line.
        foreach (var (trigger, enter, exit) in snakes)
        {
            if (trigger != null) grid[trigger.Value] = Coin;
            if (enter != null) grid[enter.Value] = Wall;
            if (exit != null) grid[exit.Value] = Wall;
        }
        // A snake lacking any of its three cells gets no trigger, though the cells it has were
        // rewritten above.
        foreach (var snake in snakes)
            if (snake is (int trigger, int enter, int exit)) AddSnakeTrigger(grid, settings, trigger, enter, exit);
    }

    void AddSnakeTrigger(LevelTileType[] grid, SectionSettings settings, int triggerCell, int enter, int exit)
    {
        var way = CellOf(exit, settings) - CellOf(enter, settings);
        // The ends must share a row or column; otherwise both stay plain walls for AddWalls.
        if (way is { X: not 0, Y: not 0 }) return;
        byte[] mask = CalculateNeighboursForIndex(grid, enter, settings);
        var firstBrick = AddWall(WallSets.Of(settings.wallsIndex), enter, settings, mask);
        // The first brick is built here because the snake line needs its object. WallEmpty keeps
        // AddWalls from building a second one, yet still counts as a wall in its neighbours'
        // masks.
        grid[enter] = WallEmpty;

        // With width 10, enter 23 and exit 53, way is (0, 3), so cells is 3 and stride 10.
        int cells = (int)way.Length(), stride = (exit - enter) / cells;
        // Covers only the cells between the ends, 33 and 43 in that case: 1 is open, 0 is wall.
        // Adjacent ends leave it empty, and no trigger is made.
        int[] gaps = [.. Enumerable.Range(1, cells - 1).Select(k => grid[enter + k * stride].IsTileWall() ? 0 : 1)];
        if (gaps.Length == 0) return;
        var trigger = Take<TriggerSnake>(TriggerSnake.Template, triggerCell, settings);
        trigger.snakeLine = new SnakeLine(firstBrick.Owner, gaps, way / cells);
        trigger.Reset();
    }
}
