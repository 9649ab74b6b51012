namespace Cinderclimb.Engine;

/// <summary>A part of a texture. All measures are pixels; the pivot counts from the bottom left.</summary>
/// <param name="Source">From the texture's top left.</param>
/// <param name="Border">The rim that slicing keeps: left, bottom, right, top.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Source, Vector2 Pivot, Vector4 Border = default)
{
    public const float PixelsPerUnit = 100;

    public static Sprite White => field ??= Assets.Sprite("basic/white");

    public Vector2 Size => Source.Size;

    public static Sprite Of(Texture texture) =>
        new(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(texture.Width, texture.Height) / 2);
}
