namespace Cinderclimb.Engine;

/// <summary>A component of a canvas element.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The element that carries this component.</summary>
    public UiRect Element => (UiRect)Owner;
}
