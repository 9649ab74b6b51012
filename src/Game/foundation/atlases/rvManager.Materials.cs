/*
 * Keeps one material for each key and keeps its textures in step with the atlases.
 * GetSharedMaterial copies the source on the first request and files the copy under its
 * collections. When an atlas arrives, those lists tell which materials receive it; before an atlas
 * is unloaded, the materials that show it are emptied.
 */
namespace Cinderclimb;

public sealed partial class rvManager
{
    readonly Dictionary<string, Material> materialMap = [];
    readonly Dictionary<rvTextureCollectionPlatform, List<Material>> mainTextureMap = [], lightmapMap = [];

    /// <summary>
    /// The one material under a key. True when it had to be made, from the source and with the collections' atlases.
    /// </summary>
    public bool GetSharedMaterial(
        Material source, rvTextureCollectionPlatform? main, rvTextureCollectionPlatform? lightmap,
        string key, out Material material)
    {
        if (materialMap.TryGetValue(key, out material!)) return false;
        materialMap[key] = material = source.Copy();
        // The atlas may still be loading and so be null; the filing below lets
        // TextureLoadedForCollection deliver it later.
        GiveAtlases(material, main, lightmap);
        File(mainTextureMap, main, material);
        File(lightmapMap, lightmap, material);
        return true;
    }

    public void TextureLoadedForCollection(rvTextureCollectionPlatform collection)
    {
        if (mainTextureMap.TryGetValue(collection, out var users))
            users.ForEach(material => GiveAtlases(material, collection, null));
        else lightmapMap.GetValueOrDefault(collection)?.ForEach(material => GiveAtlases(material, null, collection));
    }

    public void TextureWillUnloadForCollection(rvTextureCollectionPlatform collection)
    {
        // Compares textures rather than using the lists, so a material that shows something else
        // by now is left alone.
        foreach (var material in materialMap.Values)
        {
            if (material.MainTexture == collection.Atlas) material.MainTexture = null;
            if (material.GetLightmapTexture() == collection.Atlas) material.SetLightmapTexture(null);
        }
    }

    internal static void GiveAtlases(Material material, rvTextureCollectionPlatform? main, rvTextureCollectionPlatform? lightmap)
    {
        // A null collection leaves its slot untouched, so one role can be updated alone. A
        // collection without an atlas empties the slot.
        if (main != null) material.MainTexture = main.Atlas;
        if (lightmap != null) material.SetLightmapTexture(lightmap.Atlas);
    }

    static void File(Dictionary<rvTextureCollectionPlatform, List<Material>> map, rvTextureCollectionPlatform? collection,
        Material material)
    {
        if (collection == null) return;
        map.TryAdd(collection, []);
        map[collection].Add(material);
    }
}
