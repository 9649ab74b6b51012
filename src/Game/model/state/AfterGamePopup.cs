namespace Cinderclimb;

/// <summary>The popup that the hub opens when a run returns to it.</summary>
public enum AfterGamePopup : byte { None = 0, Promofetch = 2 }
