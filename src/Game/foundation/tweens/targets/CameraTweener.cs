namespace Cinderclimb;

/// <summary>A tween of the camera on its own object.</summary>
public abstract class CameraTweener : Tweener
{
    protected Camera targetCamera => field ??= Owner.Get<Camera>();
}
