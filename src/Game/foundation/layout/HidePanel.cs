namespace Cinderclimb;

/// <summary>Hides its object; for buttons to be bound to.</summary>
public sealed class HidePanel : Component
{
    public void DeActive() => Owner.Active = false;
}
