namespace Cinderclimb.Engine;

/// <summary>A component that shows one tinted sprite, in the world or on a canvas.</summary>
public interface ISpriteView
{
    Sprite? Sprite { get; set; }
    Color Color { get; set; }
}
