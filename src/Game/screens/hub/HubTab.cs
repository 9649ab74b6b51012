namespace Cinderclimb;

/// <summary>The hub's tabs, from left to right.</summary>
public enum HubTab { Shop, Story, Arcade }
