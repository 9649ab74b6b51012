namespace Cinderclimb;

/// <summary>What a sector of the prize wheel pays in.</summary>
public enum RouletteContentType : byte { Coins, Prize, Energy, Shield, Undefined = 255 }

/// <summary>One sector of the prize wheel.</summary>
public readonly record struct RouletteSectorInfo(RouletteContentType type, int value);
