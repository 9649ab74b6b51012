using Cinderclimb.Bake;

namespace Cinderclimb.Harness;

/// <summary>Chooses the swipes through the stage being played from its grid alone, so it does not dodge what moves.</summary>
public sealed class StageWalk
{
    readonly MazeMap map;
    readonly HashSet<Cell> goals;
    Queue<Move> plan = [];

    public StageWalk(StageInfo stage, bool takesPickups)
    {
        map = new MazeMap(new Maze(stage.width, stage.height, stage.tiles, stage.lavaSpeed));
        goals = takesPickups ? [.. map.Pickups] : [];
    }

    /// <summary>Where the player stands, reckoned from the exit.</summary>
    Spot Here
    {
        get
        {
            var tiles = (GameController.instance.player.Position - Scenes.FindTagged("exit")[0].Position) / DataManager.tileSize;
            return new Spot(map.CellsOf(tile => tile == LevelTileType.Exit).First() + Cell.Of(Vector2.Round(tiles)));
        }
    }

    /// <summary>The next swipe of a way past the pickups to the exit, planned anew if the player has left it; or none.</summary>
    public SDirection Onwards()
    {
        if (!plan.TryPeek(out var next) || next.From.Cell != Here.Cell)
            plan = new(new RoutePlanner(new MoveGraph(map, Here), [.. goals]).Plan([]).Moves);
        if (!plan.TryDequeue(out var move)) return SDirection.None;
        goals.ExceptWith(move.Cells);
        return move.Swipe;
    }

    /// <summary>The next swipe of the quickest way out; none where the thing to do is to wait, or there is no way.</summary>
    public SDirection TowardsExit()
    {
        var graph = new MoveGraph(map, Here);
        return graph[graph.Start].Where(graph.IsSound)
            .MinBy(move => move.Seconds + (move.Ending == Ending.Exit ? 0 : graph.SecondsToExit[move.To]))
            ?.Swipe ?? SDirection.None;
    }

    /// <summary>The next swipe of the shortest way into a spike wall, if there is one.</summary>
    public SDirection? TowardsSpikes()
    {
        var graph = new MoveGraph(map, Here);
        var dashesLeft = graph.Gather<int>(move => move.Ending == Ending.Death ? 1 : null, (_, after) => after + 1, Math.Min);
        return graph[graph.Start]
            .Where(move => move.Ending == Ending.Death || move.Ending == Ending.Rest && dashesLeft.ContainsKey(move.To))
            .MinBy(move => move.Ending == Ending.Death ? 0 : dashesLeft[move.To])?.Swipe;
    }
}
