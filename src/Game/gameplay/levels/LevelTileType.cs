namespace Cinderclimb;

/// <summary>What a cell of a maze holds. The level files hold these numbers; any other builds nothing.</summary>
public enum LevelTileType : byte
{
    None = 0, Enter = 1, Exit = 2, Player = 255,

    Wall = 3, WallEmpty = 5, Spikes = 8, CloseBrick = 12, MSpikes = 98, TimerWall = 121,
    BonusDoor = 6, ZoneExit = 43, BonusTeethRight = 113, BonusWall = 114, BonusTeethLeft = 115,

    Star = 4, Ice = 7, Coin = 19, Dot = 31,
    PowerupCoinAddict = 145, PowerupFreeze = 146, PowerupMagnet = 147, PowerupScoreBoost = 148,

    TramplinDR = 56, TramplinDL = 57, TramplinUR = 68, TramplinUL = 69,
    PlatformRight = 78, PlatformLeft = 79, PlatformUp = 90, PlatformDown = 91,
    RotationCW = 109, RotationCCW = 110,

    // The two portals with the same number are a pair, whichever way each lies.
    PortalH1 = 49, PortalH2 = 50, PortalH3 = 51, PortalH4 = 52, PortalH5 = 53, PortalH6 = 54, PortalH7 = 55,
    PortalV1 = 61, PortalV2 = 62, PortalV3 = 63, PortalV4 = 64, PortalV5 = 65, PortalV6 = 66, PortalV7 = 67,

    CannonLeft = 73, CannonRight = 74, CannonUp = 85, CannonDown = 97,
    BatRight = 76, BatLeft = 77, BatUp = 88, BatDown = 89,
    Fish = 102,
    MonkeysTrigger1 = 13, MonkeysTrigger2 = 14, MonkeysTrigger3 = 15,

    // The numbered codes of each of these families lie 12 apart.
    LightBallTrigger1 = 23, LightBallTrigger2 = 35, LightBallTrigger3 = 47,
    LightBallTrigger4 = 59, LightBallTrigger5 = 71, LightBallTrigger6 = 83,
    LightBall1 = 24, LightBall2 = 36, LightBall3 = 48, LightBall4 = 60, LightBall5 = 72, LightBall6 = 84,
    SnakeEnter1 = 80, SnakeEnter2 = 92, SnakeEnter3 = 104, SnakeEnter4 = 116, SnakeEnter5 = 128, SnakeEnter6 = 140,
    SnakeExit1 = 81, SnakeExit2 = 93, SnakeExit3 = 105, SnakeExit4 = 117, SnakeExit5 = 129, SnakeExit6 = 141,
    SnakeTrigger1 = 82, SnakeTrigger2 = 94, SnakeTrigger3 = 106, SnakeTrigger4 = 118, SnakeTrigger5 = 130, SnakeTrigger6 = 142,
}
