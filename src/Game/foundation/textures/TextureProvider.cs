namespace Cinderclimb;

/// <summary>How far a provider has come. One that is loaded may still have found no texture.</summary>
public enum TextureState { NotLoaded, Loading, Loaded }

/// <summary>Loads the texture of one path from one kind of source, and hands it to every request until it is unloaded.</summary>
public abstract class TextureProvider(string url)
{
    readonly CallbackCache<Texture?> callbacks = new();
    TextureState state;
    Texture? held;

    public Texture? Texture => held.IfAlive();

    /// <summary>False again once another holder, such as a link to the same resource, has unloaded the texture.</summary>
    public bool IsLoaded => state == TextureState.Loaded && held is not { IsDestroyed: true };

    public bool InProgress => state == TextureState.Loading;

    public abstract Texture? Load(string path, TextureFormat format, bool mipmaps);

    /// <summary>With no callback, nobody wants the texture when it comes, and it is unloaded again.</summary>
    public virtual void LoadAsync(string path, TextureFormat format, bool mipmaps, Action<Texture?>? callback)
    {
        if (IsLoaded)
        {
            callback?.Invoke(Texture);
            return;
        }
        if (callback != null) callbacks.AddCallback(url, callback);
        if (InProgress) return;
        state = TextureState.Loading;
        StartLoading(path, format, mipmaps);
    }

    public virtual void UnloadTexture()
    {
        if (Texture is { } texture) Release(texture);
        StopLoading();
        (held, state) = (null, TextureState.NotLoaded);
    }

    /// <summary>Ends a background load, and forgets whoever waited for it.</summary>
    public void StopLoading()
    {
        if (!InProgress) return;
        Cancel();
        callbacks.RemoveAll(url);
    }

    protected abstract void StartLoading(string path, TextureFormat format, bool mipmaps);

    protected abstract void Cancel();

    protected abstract void Release(Texture texture);

    /// <summary>Takes what a load at once has brought, in place of any load in the background.</summary>
    protected Texture? Keep(Texture? texture)
    {
        StopLoading();
        state = TextureState.Loaded;
        return held = texture;
    }

    /// <summary>Ends a background load with what it has brought.</summary>
    protected void Deliver(Texture? texture, TextureState outcome = TextureState.Loaded)
    {
        if (!InProgress) return;
        (held, state) = (texture, outcome);
        // Taken out first: a callback that tries again must wait for the new load, not be answered by this one.
        if (callbacks.Take(url) is { } waiting) waiting.ForEach(callback => callback(texture));
        else UnloadTexture();
    }
}
