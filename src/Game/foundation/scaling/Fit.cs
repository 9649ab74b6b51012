namespace Cinderclimb;

/// <summary>Which sides of a size become the virtual screen's.</summary>
public enum Fit { DontFit, Height, Width, Full }
