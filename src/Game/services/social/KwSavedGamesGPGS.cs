namespace Cinderclimb;

/// <summary>The game services' cloud saves, which the library doesn't offer.</summary>
public sealed class KwSavedGamesGPGS;
