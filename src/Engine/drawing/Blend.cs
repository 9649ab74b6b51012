namespace Cinderclimb.Engine;

/// <summary>The ways to combine a drawing with what is beneath that every renderer knows.</summary>
public enum Blend { Alpha, Add, Multiply, Premultiplied }
