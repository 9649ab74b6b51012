namespace Cinderclimb;

/// <summary>Which full screen is up: the title (<c>MainMenu</c>), the hub (<c>GameOver</c>) or a run (<c>GameActive</c>).</summary>
public enum GameState : byte { Undefined, MainMenu, GameOver, GameActive }
