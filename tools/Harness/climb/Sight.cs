using Cinderclimb.Bake;
using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>The stretch of the climb around the player, read back from the objects that stand there now.</summary>
sealed class Sight
{
    /// <summary>Enough for the whole of the section that the player is in, and the first landing of the next.</summary>
    const int RowsBelow = 18, RowsAbove = 24;

    const int Width = 13, Height = RowsBelow + 1 + RowsAbove;

    static readonly LevelTileType[] AllTiles = Enum.GetValues<LevelTileType>();

    readonly Vector2 origin;
    readonly Dictionary<SceneObject, LevelTileType> portals = [];

    public Sight(GameController gc)
    {
        // The player is within the shaft's width of its middle, which is a whole number of halls from the first.
        const float shaftSpacing = GameController.BonusZoneDistance;
        var player = Vector2.Round(gc.playerController.position / DataManager.tileSize);
        origin = new Vector2(MathF.Round(player.X / shaftSpacing) * shaftSpacing - Width / 2, player.Y - RowsBelow);

        byte[] tiles = new byte[Width * Height];
        foreach (var child in gc.Owner.Children)
        {
            if (child.Find<GameSuperObject>() is not { } thing) continue;
            if (CellOf(child) is not { X: >= 0 and < Width, Y: >= 0 and < Height } cell) continue;
            Things.Add(thing);
            if (TileOf(thing) is not None and var tile) tiles[cell.Y * Width + cell.X] = (byte)tile;
        }
        Map = new MazeMap(new Maze(Width, Height, tiles, LavaSpeed: 0));

        Player = new Spot(CellOf(gc.player));
        if (gc.playerController.OnPlatform() && CellOf(gc.player.Parent!) is var platform)
            Player = Player with { Footing = platform, Track = Map.Tracks.First(track => track.Contains(platform)) };
    }

    /// <summary>Only what decides where a dash ends.</summary>
    public MazeMap Map { get; }

    public Spot Player { get; }
    public List<GameSuperObject> Things { get; } = [];

    /// <summary>In cells of the map, unrounded.</summary>
    public Vector2 PlaceOf(SceneObject target) => target.Position / DataManager.tileSize - origin;

    public Cell CellOf(SceneObject target) => Cell.Of(Vector2.Round(PlaceOf(target)));

    LevelTileType TileOf(GameSuperObject thing) => thing switch
    {
        SpikesController => Spikes,
        MSpikesController => MSpikes,
        WallController => Wall,
        FishController => Fish,
        CloseBrickController => CloseBrick,
        IceController => Ice,
        DoorwayController => thing.Owner.Tag == Tags.zoneExit ? ZoneExit : BonusDoor,
        CannonController cannon => Facing(TileFamilies.IsTileCannon, cannon.direction),
        TramplinController tramplin => Facing(TileFamilies.IsTileTramplin, tramplin.direction),
        PlatformController platform => Facing(TileFamilies.IsTilePlatform, platform.moveDirection),
        PortalController { pairedPortal: { } partner } => PairTile(thing.Owner, partner),
        _ => None,
    };

    static LevelTileType Facing(Func<LevelTileType, bool> family, Vector2 direction) =>
        AllTiles.First(tile => family(tile) && tile.Direction() == direction);

    LevelTileType PairTile(SceneObject portal, SceneObject partner) => portals.TryGetValue(portal, out var tile)
        ? tile
        : portals[partner] = PortalH1 + (byte)(portals.Count % TileFamilies.PortalPairs);
}
