namespace Cinderclimb;

/// <summary>The physics layers of a run, and which of them touch.</summary>
public static class Layers
{
    public const int Player = 8;

    /// <summary>Walls, spike walls, ice, cannon and fish bodies, rotor pivots.</summary>
    public const int Walls = 9;

    /// <summary>Whatever harmless the player flies through: pickups, portals, doors, triggers, the marker.</summary>
    public const int Pickups = 10;

    public const int Hazards = 11;
    public const int TimerWalls = 12;
    public const int Platforms = 13;
    public const int Bats = 14;

    public const int WallsMask = 1 << Walls;
    public const int StopsDash = WallsMask | 1 << Platforms;
    public const int StopsFlight = WallsMask | 1 << TimerWalls;
    public const int StopsPlatform = StopsFlight | 1 << Platforms;

    /// <summary>Must run before the player's collider is first active.</summary>
    public static void SetUpContacts()
    {
        Physics.LetTouch(Player, WallsMask | 1 << Pickups | 1 << Hazards | 1 << TimerWalls | 1 << Bats);
        Physics.LetTouch(Bats, 1 << Bats);
    }
}
