namespace Cinderclimb;

/// <summary>One picture within an atlas.</summary>
public sealed class rvTextureDefenition
{
    public string textureName = "", textureGuid = "", assetGuid = "";
    public ulong originalTimestamp, platformTimestamp;

    /// <summary>In texture coordinates.</summary>
    public Rect uv;

    /// <summary>Its centre moves the picture's rectangle, and its size grows it.</summary>
    public Rect offset;

    public Rect MappedRect => Rect.Around(uv.Center + offset.Center, uv.Size + offset.Size);

    /// <summary>Turns coordinates within the picture into coordinates within the atlas.</summary>
    public void Remap(Span<Vector2> uvs)
    {
        var rect = MappedRect;
        foreach (ref var place in uvs) place = rect.Min + place * rect.Size;
    }
}
