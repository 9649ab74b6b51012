namespace Cinderclimb;

/// <summary>The screen that is up: the title (<c>MainMenu</c>), the hub (<c>GameOver</c>) or a run (<c>GameActive</c>).</summary>
public enum GameState : byte { Undefined, MainMenu, GameOver, GameActive }
