/*
 * Hangs a trail on the player for the length of a dash, then leaves it with the player's parent to
 * shrink.
 */
namespace Cinderclimb;

// The trail that the player draws while it dashes.
public sealed partial class PlayerController
{
    PlayerTrailController? trailController;

    void AttachTrail() => trailController ??= PlayerTrailController.Template.Spawn<PlayerTrailController>(Owner);

    void DetachTrail()
    {
        trailController?.Owner.SetParent(Owner.Parent);
        trailController?.detached = true;
        trailController = null;
    }

    /// <summary>
    /// Call it before moving the player, or the distance comes out as zero.
    /// </summary>
    void ShortenTrailBySnapTo(Vector2 target)
    {
        var snap = Vector2.Abs(target - position);
        trailController?.length -= MathF.Max(snap.X, snap.Y);
    }
}
