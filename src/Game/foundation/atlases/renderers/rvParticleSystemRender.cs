namespace Cinderclimb;

/// <summary>Gives its object's particles a picture of an atlas, through a material that selects it.</summary>
public sealed class rvParticleSystemRender : rvTextureRenderBase
{
    public bool useRenderQueue;
    public int renderQueue;

    protected override string MaterialKey => FormattableString.Invariant($"{base.MaterialKey}{Queue}{Picture}");

    int Queue => useRenderQueue ? renderQueue : material!.RenderQueue;
    Rect Picture => MainTextureDefenition?.MappedRect ?? new Rect(0, 0, 1, 1);

    public override void Rebuild()
    {
        UpdateMaterial();
        SetModifiedFlag(0);
    }

    public override void SetMainTextureID(string value)
    {
        base.SetMainTextureID(value);
        Mark(ModifiedFlags.ModifiedMaterial);
    }

    /// <summary>Holds its atlas from the start, also while switched off, so that the first particles find it there.</summary>
    protected override void OnCreated()
    {
        MainTexCollection -= this;
        MainTexCollection += this;
        base.OnCreated();
    }

    /// <summary>Lets go of what it took at its creation, also if it never ran.</summary>
    protected override void OnDestroyed() => MainTexCollection -= this;

    protected override Material MaterialInstance(Material source)
    {
        var shared = base.MaterialInstance(source);
        (shared.MainTextureOffset, shared.MainTextureScale, shared.RenderQueue) = (Picture.Min, Picture.Size, Queue);
        return shared;
    }

    protected override void Show(Material? shared) => Owner.Get<Particles>().Material = shared;
}
