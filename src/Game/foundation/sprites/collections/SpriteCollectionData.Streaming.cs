namespace Cinderclimb;

public sealed partial class SpriteCollectionData
{
    const int UnknownSize = 4;

    /// <summary>The paths of atlases that are read from files, in place of those on the materials.</summary>
    public string[] streamingTextures = [];

    /// <summary>Their sizes, known ahead of their images.</summary>
    public int[] widthTextures = [], heightTextures = [];

    /// <summary>For each material, which of the atlases it shows.</summary>
    public int[] materialPngTextureId = [];

    public bool textureMipMaps, textureLoadAsync;
    public TextureFilter textureFilterMode;

    Material[]? materialInstances;

    public Texture[] TextureInstances { get; private set; } = [];

    public (int Width, int Height) StreamedSize(int index) => (SizeIn(widthTextures, index), SizeIn(heightTextures, index));

    /// <summary>The first call starts the loading of the streamed atlases.</summary>
    public Material MaterialOf(SpriteDefinition definition)
    {
        Init();
        return materialInstances?[definition.MaterialId] ?? Materials[definition.MaterialId];
    }

    public void Init()
    {
        if (streamingTextures.Length == 0 || materialInstances != null) return;
        TextureInstances = [.. streamingTextures.Select(Stream)];
        materialInstances = [.. Materials.Select(material => material.Copy())];
        for (int i = 0; i < materialInstances.Length; i++)
            materialInstances[i].MainTexture = TextureInstances[materialPngTextureId.ElementAtOrDefault(i)];
    }

    /// <summary>Its sprites show nothing until they are built again, which loads the atlases anew.</summary>
    public void DestroyTextureInstances()
    {
        foreach (var texture in TextureInstances)
        {
            TextureManager.UnloadTexture(texture);
            texture.Destroy();
        }
        (TextureInstances, materialInstances) = ([], null);
    }

    int SizeIn(int[] sizes, int index) => sizes.Length == streamingTextures.Length ? sizes[index] : UnknownSize;

    Texture Stream(string path, int index)
    {
        var texture = textureLoadAsync
            ? TextureManager.LoadTextureAsync(path, textureMipMaps)
            : TextureManager.LoadTexture(path, textureMipMaps);
        (texture.Name, texture.Filter) =
            ($"{Toolkit.InternalResourcePrefix}PNG_{spriteCollectionName}_{index}", textureFilterMode);
        return texture;
    }
}
