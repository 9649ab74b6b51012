namespace Cinderclimb;

/// <summary>Something stored that is loaded on demand, at once or in the background.</summary>
public abstract class Asset : IDisposable
{
    public abstract bool IsLoaded { get; }

    public virtual void Dispose()
    {
        Unload();
        GC.SuppressFinalize(this);
    }

    public abstract void Load();

    /// <summary>Calls back when the attempt has ended, well or not. When it is loaded already, it does nothing at all.</summary>
    public abstract void LoadAsync(Action? callback);

    public abstract void Unload();

    public virtual Asset Copy() => this;

    /// <summary>Calls back at once when it is loaded, and otherwise after an attempt to load it.</summary>
    protected void WhenLoaded(Action callback)
    {
        if (IsLoaded) callback();
        else LoadAsync(callback);
    }
}
