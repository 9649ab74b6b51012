namespace Cinderclimb.Engine;

/// <summary>Slides a container of meshes along one axis, and tells whoever follows it.</summary>
public sealed class MeshScrollView : Component
{
    public event Action? ContentPositionChanged;

    public required SceneObject Content { get; init; }
    public bool IsVertical { get; init; }
    public float ContentLength { get; set; } = 1;

    /// <summary>The container's local coordinate on the axis.</summary>
    public float ContentPosition
    {
        get => IsVertical ? Content.LocalPosition.Y : Content.LocalPosition.X;
        set
        {
            Content.LocalPosition = IsVertical
                ? Content.LocalPosition with { Y = value }
                : Content.LocalPosition with { X = value };
            ContentPositionChanged?.Invoke();
        }
    }
}
