/*
 * Turns source settings into a shared material and mesh, redoing only what has changed. Setters
 * record a change in modifiedFlag and register the renderer with rvManager, whose flush later
 * calls Rebuild; subclasses build that from UpdateMaterial and BuildMesh. Collections are looked
 * up by key on first use, and are retained between OnEnabled and OnDisabled so that their atlases
 * stay loaded.
 */
namespace Cinderclimb;

/// <summary>Shows a picture of a texture collection, and perhaps a lightmap, with a material that its equals share.</summary>
public abstract class rvTextureRenderBase : Component, rvIRebuildable
{
    [Flags]
    public enum ModifiedFlags { ModifiedMesh = 1, ModifiedMaterial = 2, ModifiedUV1 = 4, ModifiedUV2 = 8 }

    /// <summary>
    /// The bits 1, 4 and 8, so 13: one mesh build covers the shape and both sets of coordinates.
    /// </summary>
    const ModifiedFlags MeshFlags = ModifiedFlags.ModifiedMesh | ModifiedFlags.ModifiedUV1 | ModifiedFlags.ModifiedUV2;

    /// <summary>The sources, which a template sets; later, use the methods.</summary>
    public Mesh? mesh;

    /// <inheritdoc cref="mesh"/>
    public Material? material;

    /// <summary>A collection's key is the same for all platforms.</summary>
    public string mainTexCollectionGUID = "", mainTextureID = "", lightmapCollectionGUID = "", lightmapTextureID = "";

    rvTextureCollectionPlatform? mainTexCollection, lightmapCollection;
    /// <summary>
    /// True from OnEnabled to OnDisabled. A collection assigned outside that span is remembered but
    /// not retained by Change.
    /// </summary>
    bool holdsCollections;

    public ModifiedFlags modifiedFlag { get; private set; }
    public Material? sharedMaterial { get; private set; }

    public rvTextureCollectionPlatform? MainTexCollection
    {
        get
        {
            // Assigning through the property lets Change retain the collection and mark the
            // material. If none is found the field stays null, and the next read searches again.
            if (mainTexCollection == null && mainTexCollectionGUID != "")
                MainTexCollection = rvManager.Required.GetMainTexPlatformCollection(mainTexCollectionGUID);
            return mainTexCollection;
        }
        set => Change(ref mainTexCollection, ref mainTexCollectionGUID, value);
    }

    public rvTextureCollectionPlatform? LightmapCollection
    {
        get
        {
            if (lightmapCollection == null && lightmapCollectionGUID != "")
                LightmapCollection = rvManager.Required.GetLightmapPlatformCollection(lightmapCollectionGUID);
            return lightmapCollection;
        }
        set => Change(ref lightmapCollection, ref lightmapCollectionGUID, value);
    }

    public Mesh? RenderSharedMesh => Owner.Find<MeshRenderer>()?.Mesh;
    public rvTextureDefenition? MainTextureDefenition => MainTexCollection?.DefenitionForID(mainTextureID);

    /// <summary>
    /// Adds a renderer when there is none, whereas RenderSharedMesh only looks for one.
    /// </summary>
    protected MeshRenderer CachedRenderer => field ??= Owner.Find<MeshRenderer>() ?? Owner.Add<MeshRenderer>();

    /// <summary>Materials are shared among the renderers whose keys are equal.</summary>
    protected virtual string MaterialKey =>
        $"mat{material!.InstanceId:x8}{MainTexCollection?.collectionGuid}{LightmapCollection?.collectionGuid}";

    public abstract void Rebuild();

    /// <summary>Replaces the flags. While any is set, the manager rebuilds it before the frame is drawn.</summary>
    public virtual void SetModifiedFlag(ModifiedFlags flags)
    {
        modifiedFlag = flags;
        // Without an object the flags are kept but nothing is queued.
        if (flags != 0 && Owner != null) rvManager.Required.RegisterModifiedRender(this);
    }

    public virtual void SetMesh(Mesh? value) => Modify(out mesh, value, MeshFlags);
    public virtual void SetMaterial(Material? value) => Modify(out material, value, ModifiedFlags.ModifiedMaterial);
    public virtual void SetMainTextureID(string value) => Modify(out mainTextureID, value, ModifiedFlags.ModifiedUV1);
    public virtual void SetLightmapTextureID(string value) => Modify(out lightmapTextureID, value, ModifiedFlags.ModifiedUV2);

    protected override void OnCreated() => SetModifiedFlag(MeshFlags | ModifiedFlags.ModifiedMaterial);

    protected override void OnEnabled()
    {
        // Set first, so that a collection found by the reads below is retained at once. The +=
        // then adds the same renderer again, which counts once.
        holdsCollections = true;
        MainTexCollection += this;
        LightmapCollection += this;
        Mark(ModifiedFlags.ModifiedMaterial);
    }

    protected override void OnDisabled()
    {
        holdsCollections = false;
        // Uses the fields, not the properties, so that switching off doesn't look up a collection
        // that was never needed.
        mainTexCollection -= this;
        lightmapCollection -= this;
    }

    protected void Mark(ModifiedFlags flags) => SetModifiedFlag(modifiedFlag | flags);

    protected virtual void BuildMesh(bool makeNoLongerReadable)
    {
        if (mesh.IsAlive() && mainTextureID != "" && MainTextureDefenition is { } main)
        {
            var lightmap = LightmapCollection?.DefenitionForID(lightmapTextureID);
            rvManager.Required.MeshInstance(mesh, out var sharedMesh, main, lightmap, makeNoLongerReadable);
            CachedRenderer.Mesh = sharedMesh;
        }
        // Cleared even when nothing could be built, so the work waits for the next change. The
        // material's bit survives: 15 without 13 leaves 2.
        modifiedFlag &= ~MeshFlags;
    }

    protected virtual void UpdateMaterial()
    {
        if (!modifiedFlag.HasFlag(ModifiedFlags.ModifiedMaterial)) return;
        sharedMaterial = material.IsAlive() ? MaterialInstance(material) : null;
        // A material found under an existing key comes back untouched, so it gets the current
        // atlases here.
        if (sharedMaterial != null) rvManager.GiveAtlases(sharedMaterial, MainTexCollection, LightmapCollection);
        Show(sharedMaterial);
        // Cleared last, because the first read of a collection above marks the material again.
        modifiedFlag &= ~ModifiedFlags.ModifiedMaterial;
    }

    protected virtual void Show(Material? shared) => CachedRenderer.Material = shared;

    protected virtual Material MaterialInstance(Material source)
    {
        // True only for a new material, so one already in use keeps its name.
        if (rvManager.Required.GetSharedMaterial(source, MainTexCollection, LightmapCollection, MaterialKey, out var shared))
            shared.Name = $"{source.Name}_{MainTexCollection?.Name}{LightmapCollection?.Name}";
        return shared;
    }

    void Modify<T>(out T setting, T value, ModifiedFlags flags)
    {
        setting = value;
        Mark(flags);
    }

    void Change(ref rvTextureCollectionPlatform? held, ref string key, rvTextureCollectionPlatform? value)
    {
        // Ends += and -= on the properties early, since those operators return the collection they
        // were given.
        if (value == held) return;
        // Stripping the postfix turns abc@fhd into abc, a key that serves any platform. A null
        // value leaves the key as it is.
        if (value != null) key = rvSettings.Instance.PlatformlessPath(value.collectionGuid);
        (var before, held) = (held, value);
        if (holdsCollections)
        {
            held += this;
            // The new collection is in its field by now, so this compares with both current roles.
            // One that still serves as the other role must stay retained, as the renderer counts
            // only once in it.
            if (before != mainTexCollection && before != lightmapCollection) before -= this;
        }
        Mark(ModifiedFlags.ModifiedMaterial);
    }
}
