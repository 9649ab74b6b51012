namespace Cinderclimb.Engine;

/// <summary>How lines of text stand in their area.</summary>
public enum TextAlignment { Left, Center, Right }

/// <summary>A font size in the painter's units, an alignment, and the line pitch as a fraction of the font's own.</summary>
public readonly record struct TextStyle(float Size, TextAlignment Alignment = TextAlignment.Center, float LineSpacing = 1);
