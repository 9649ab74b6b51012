namespace Cinderclimb;

/// <summary>The screen densities, and the switches of atlases and batching.</summary>
public sealed class rvSettings : ScriptableSingletonV2<rvSettings>
{
    public const string ResourceFolder = "rvResources/", AssetsFolder = "Assets/Resources/rvResources/",
        ResourceLinkPrefix = "rv";

    const string HD = "Android HD", FullHD = "Android FullHD", QuadHD = "Android QuadHD";

    public rvPlatform[] texturePlatforms = [new(HD, "@hd", 1.5f), new(FullHD, "@fhd", 2.25f), new(QuadHD, "@qhd", 3)];
    public rvPlatform? currentPlatform, lightmapPlatform;
    /// <summary>Off unless a scene asks: remapping meshes to their pictures, and merging them into batches.</summary>
    public bool rebuildMesh, batching;

    public bool isImmediateTextureLoadEnabled, isAtlasesPreloadEnabled, isAtlasesUnloadEnabled = true;

    // For the tools that build the collections.
    public rvPlatform? targetPlatform, defaultPlatform;
    public bool autoRebuild, forceStaticGeometry;

    public rvPlatform? CurrentPlatform => currentPlatform ?? Named(FullHD);

    public rvPlatform? LightmapPlatform =>
        lightmapPlatform ?? Named(Screen.Height switch { < 1000 => HD, < 1400 => FullHD, _ => QuadHD });

    /// <summary>The platform's postfix goes before the extension, if there is one.</summary>
    public static string PathForPlatform(string path, rvPlatform platform) =>
        path.Insert(path.Length - Path.GetExtension(path).Length, platform.postfix);

    public string PlatformlessPath(string path) => texturePlatforms
        .Where(platform => platform.postfix != "")
        .Aggregate(path, (rest, platform) => rest.Replace(platform.postfix, ""));

    rvPlatform? Named(string name) => Array.Find(texturePlatforms, platform => platform.name == name);
}
