namespace Cinderclimb;

public sealed partial class rvManager
{
    /// <summary>Meshes that are copied for each picture. Any other is changed in place, and so serves only one.</summary>
    public List<Mesh> keepImMemoryMeshes = [];

    readonly Dictionary<string, WeakReference<Mesh>> meshMap = [];

    /// <summary>The pictures that the meshes changed in place were given, by instance id.</summary>
    readonly Dictionary<int, string> destroyedMeshes = [];

    /// <summary>The one mesh that shows these pictures on the source's shape.</summary>
    public void MeshInstance(
        Mesh source, out Mesh sharedMesh, rvTextureDefenition? main, rvTextureDefenition? lightmap, bool makeNoLongerReadable)
    {
        string key = $"mesh{source.InstanceId:x8}{main?.textureGuid}{lightmap?.textureGuid}";
        string names = main?.textureName + lightmap?.textureName;
        if (meshMap.TryGetValue(key, out var entry))
        {
            if (entry.TryGetTarget(out sharedMesh!) && sharedMesh.IsAlive()) return;
            meshMap.Remove(key);
            destroyedMeshes.Remove(source.InstanceId);
        }

        if (destroyedMeshes.TryGetValue(source.InstanceId, out string? earlier))
            CustomDebug.LogError($"duplicate : {source.Name}  {names} vs {earlier}");
        if (!source.IsReadable) CustomDebug.LogError($"NOT READABLE = {source.Name}");

        sharedMesh = keepImMemoryMeshes.Contains(source) ? source.Copy() : source;
        sharedMesh.Name = $"{source.Name}_{main?.textureName}";
        meshMap[key] = new(sharedMesh);

        // A mesh that already shows another picture is left to it: mapped twice, it would show neither.
        bool untouched = sharedMesh != source || destroyedMeshes.TryAdd(source.InstanceId, names);
        if (untouched && sharedMesh.IsReadable && rvSettings.Instance.rebuildMesh)
        {
            main?.Remap(sharedMesh.Uv);
            lightmap?.Remap(sharedMesh.Uv2);
        }
        if (makeNoLongerReadable) sharedMesh.MakeNoLongerReadable();
    }
}
