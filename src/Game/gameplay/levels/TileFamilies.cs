using static Cinderclimb.LevelTileType;

namespace Cinderclimb;

/// <summary>The sets of tile codes that the level builder treats alike.</summary>
public static class TileFamilies
{
    /// <summary>How many snakes, and how many light balls, a grid can tell apart.</summary>
    public const int Numbered = 6;

    public const int PortalPairs = 7;

    /// <summary>The codes of a numbered family lie this far apart.</summary>
    const int FamilyStep = 12;

    public static bool IsTileWall(this LevelTileType tile) => tile is Wall or WallEmpty or Spikes or MSpikes or BonusWall;

    public static bool IsTileWall(byte code) => ((LevelTileType)code).IsTileWall();

    public static bool IsTilePortal(this LevelTileType tile) =>
        tile is >= PortalH1 and <= PortalH7 or >= PortalV1 and <= PortalV7;

    public static bool IsTileLightBallOrTrigger(this LevelTileType tile) =>
        tile.NumberIn(LightBall1) != null || tile.NumberIn(LightBallTrigger1) != null;

    public static bool IsTilePlatform(this LevelTileType tile) =>
        tile is PlatformRight or PlatformLeft or PlatformUp or PlatformDown;

    public static bool IsTileBat(this LevelTileType tile) => tile is BatRight or BatLeft or BatUp or BatDown;

    public static bool IsTileCannon(this LevelTileType tile) => tile is CannonRight or CannonLeft or CannonUp or CannonDown;

    public static bool IsTileTramplin(this LevelTileType tile) => tile is TramplinDR or TramplinDL or TramplinUR or TramplinUL;

    /// <summary>Whether a rotating block takes it along. The seventh pair of portals stays put.</summary>
    public static bool IsRotorMember(this LevelTileType tile) =>
        tile is Wall or Spikes || tile.IsTileTramplin() || tile.IsTileCannon()
        || tile.IsTilePortal() && tile is not (PortalH7 or PortalV7);

    /// <summary>The tile's place, from 0, in the numbered family that begins with <paramref name="first"/>.</summary>
    public static int? NumberIn(this LevelTileType tile, LevelTileType first) =>
        Math.DivRem((int)tile - (int)first, FamilyStep) is ( >= 0 and < Numbered and var number, 0) ? number : null;

    /// <summary>The pair of a portal, from 0.</summary>
    public static int PortalPair(this LevelTileType tile) => tile - (tile >= PortalV1 ? PortalV1 : PortalH1);

    /// <summary>The way that the tile's object faces or moves.</summary>
    public static Vector2 Direction(this LevelTileType tile) => tile switch
    {
        CannonRight or BatRight or PlatformRight => new(1, 0),
        CannonLeft or BatLeft or PlatformLeft => new(-1, 0),
        CannonUp or BatUp or PlatformUp => new(0, 1),
        CannonDown or BatDown or PlatformDown => new(0, -1),
        TramplinUR or BonusTeethRight => new(1, 1),
        TramplinUL or BonusTeethLeft => new(-1, 1),
        TramplinDR => new(1, -1),
        TramplinDL => new(-1, -1),
        _ => Vector2.Zero,
    };

    /// <summary>The tile as it is in a section that has lost its enemies.</summary>
    public static LevelTileType Disarmed(this LevelTileType tile) =>
        tile.IsTileBat() ? None : tile.IsTileCannon() || tile is Spikes or MSpikes or Fish ? Wall : tile;

    /// <summary>The tile as it is in a grid mirrored left to right.</summary>
    public static LevelTileType Mirrored(this LevelTileType tile) => tile switch
    {
        TramplinDR => TramplinDL,
        TramplinDL => TramplinDR,
        TramplinUR => TramplinUL,
        TramplinUL => TramplinUR,
        CannonLeft => CannonRight,
        CannonRight => CannonLeft,
        BatRight => BatLeft,
        BatLeft => BatRight,
        PlatformRight => PlatformLeft,
        PlatformLeft => PlatformRight,
        BonusTeethRight => BonusTeethLeft,
        BonusTeethLeft => BonusTeethRight,
        _ => tile,
    };
}
