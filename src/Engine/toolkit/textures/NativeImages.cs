using System.Collections.Concurrent;

namespace Cinderclimb.Engine;

/// <summary>Images by handle: the way in for a loader that decodes them outside the engine, on any thread.</summary>
public static class NativeImages
{
    // A loader's thread may outlive a restart, so a handle is never given out twice.
    [KeptAcrossRestarts] static readonly ConcurrentDictionary<nint, Bitmap> Images = [];
    [KeptAcrossRestarts] static int issued;

    /// <summary>A handle that has no image.</summary>
    public static nint NewHandle() => Interlocked.Increment(ref issued);

    public static nint Add(Bitmap image)
    {
        nint handle = NewHandle();
        Images[handle] = image;
        return handle;
    }

    public static void Release(nint handle) => Images.TryRemove(handle, out _);

    internal static Bitmap? Find(nint handle) => Images.GetValueOrDefault(handle);
}
