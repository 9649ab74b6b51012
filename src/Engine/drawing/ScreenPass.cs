namespace Cinderclimb.Engine;

/// <summary>A component on the camera that paints over the finished world, beneath the canvases.</summary>
public abstract class ScreenPass : Component
{
    /// <summary>The painter is set to screen pixels from the bottom left; its view leads from the world to the screen.</summary>
    protected internal abstract void Draw(Painter painter);
}
