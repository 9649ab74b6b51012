/*
 * Settles which of two overlapping things hides the other: the player covers walls and enemies,
 * but passes beneath effects, ropes, monkeys and lava.
 */
namespace Cinderclimb;

/// <summary>The drawing orders of a run, from back to front.</summary>
public static class DrawOrder
{
    /// <summary>
    /// Only the sequence matters; steps of ten leave room for a layer in between.
    /// </summary>
    public const int Background = 0;
    public const int Wind = 10;
    public const int Gates = 20;
    public const int Marker = 30;
    public const int Pickups = 40;
    public const int Trail = 50;
    public const int FishSpikes = 60;
    public const int Walls = 70;
    public const int Fan = 80;
    public const int Enemies = 90;
    public const int Player = 100;
    public const int Effects = 110;
    public const int Ropes = 120;
    public const int Monkeys = 130;
    public const int Lava = 140;
}
