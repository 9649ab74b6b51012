namespace Cinderclimb;

/// <summary>A component whose colour a <see cref="TweenColor"/> may change.</summary>
public interface ITweenColor
{
    Color Color { get; set; }
}
