namespace Cinderclimb.Engine;

/// <summary>Sprites for meshes, found by number or by name, and the materials that they are drawn with.</summary>
public class SpriteCollection : EngineObject
{
    public required string spriteCollectionName { get; init; }
    public List<SpriteDefinition> Definitions { get; init; } = [];
    public List<Material> Materials { get; init; } = [];

    /// <summary>-1 for a name that it doesn't hold.</summary>
    public int IdOf(string spriteName) => Definitions.FindIndex(definition => definition.Name == spriteName);

    /// <summary>Takes in a sprite of the game's art, at one unit to a pixel, and answers its number.</summary>
    public int Add(Sprite sprite)
    {
        int material = Materials.FindIndex(candidate => candidate.MainTexture == sprite.Texture);
        if (material < 0)
        {
            material = Materials.Count;
            string name = Toolkit.InternalResourcePrefix + spriteCollectionName;
            Materials.Add(new Material(Shader.Textured) { Name = name, MainTexture = sprite.Texture });
        }
        var bounds = Rect.Between(-sprite.Pivot, sprite.Size - sprite.Pivot);
        Definitions.Add(new SpriteDefinition(sprite.Name, sprite.Texture.UvOf(sprite.Source), bounds, material));
        return Definitions.Count - 1;
    }
}
