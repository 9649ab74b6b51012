namespace Cinderclimb;

/// <summary>The base of the components that scale one property of their object once, at creation.</summary>
public abstract class SizeSetter : Component
{
    public bool destroyAfterInit;
    public RoundFloatEnum roundFloatPreference = RoundFloatEnum.DontRoundFloat;

    bool start;

    public void Init()
    {
        if (start) return;
        ForceInit();
        if (destroyAfterInit) Remove();
    }

    public void ForceInit()
    {
        start = true;
        UpdateSize();
    }

    protected override void OnCreated() => Init();

    protected abstract void UpdateSize();
}
