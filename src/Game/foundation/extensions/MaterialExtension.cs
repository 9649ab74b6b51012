/*
 * Reads and writes through the one property name that LightmapName picks, with Shader.Lightmap
 * going before Shader.Occlusion.
 */
namespace Cinderclimb;

/// <summary>A material's lightmap, under whichever name its shader has one.</summary>
public static class MaterialExtension
{
    public static bool IsAOMaterial(this Material material) => material.HasProperty(Shader.Occlusion);

    public static Texture? GetLightmapTexture(this Material material) => material.GetTexture(LightmapName(material));

    public static void SetLightmapTexture(this Material material, Texture? texture)
    {
        // LightmapName falls back on the occlusion name unchecked, so a material with neither
        // property is caught here and left alone.
        if (material.HasProperty(LightmapName(material))) material.SetTexture(LightmapName(material), texture);
    }

    static string LightmapName(Material material) => material.HasProperty(Shader.Lightmap) ? Shader.Lightmap : Shader.Occlusion;
}
