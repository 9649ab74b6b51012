namespace Cinderclimb;

// The shuttling: what stops the platform, and whom it sweeps up.
public sealed partial class PlatformController
{
    public const float moveSpeed = 3.33f, cooldown = 0.5f;

    const float Step = moveSpeed * Clock.PhysicsStep;

    /// <summary>Just outside a brick, so that a ray doesn't meet the brick that casts it.</summary>
    const float RayStart = 0.51f * tileSize;

    float moveDelay;

    public Vector2 moveDirection { get; set; } = Vector2.UnitY;
    public bool stopped => moveDelay > 0;
    public float secondsUntilMove => moveDelay;

    /// <summary>Begins the stop, and answers the displacement that puts a brick in front of the obstacle.</summary>
    public Vector2 StoppedByTransform(SceneObject obstacle, Vector2 brickPosition)
    {
        BeginStop();
        return Lane.WayToFrontOf(obstacle, brickPosition, moveDirection);
    }

    /// <summary>Stops level with a position, without leaving its lane.</summary>
    public void StopWithPosition(Vector2 position)
    {
        Owner.Position += Vector2.Abs(moveDirection) * (position - Owner.Position);
        BeginStop();
    }

    public static bool BrickCollidedWithTransformAndDirection(Vector2 brickPosition, SceneObject other, Vector2 direction) =>
        IsAheadWithin(other.Position - brickPosition, direction, tileSize);

    protected override void OnFixedUpdate()
    {
        if (stopped) return;
        var offset = moveDirection * Step;
        bool caughtPlayer;
        // A player who was caught is part of the platform now, and may be the first to meet a wall.
        do caughtPlayer = LookAhead(ref offset);
        while (caughtPlayer);
        Owner.Position += offset;
    }

    /// <summary>Casts a ray from each brick and rider. Answers whether the player was caught.</summary>
    bool LookAhead(ref Vector2 offset)
    {
        int mask = playerController.OnPlatform() ? Layers.StopsPlatform : Layers.StopsPlatform | 1 << Layers.Player;
        bool caughtPlayer = false;
        // Riders first: one who was just swept up may already stand in the wall that the brick behind it only nears.
        for (int i = Owner.Children.Count - 1; i >= 0; i--)
        {
            var child = Owner.Children[i];
            if (child.Tag != Tags.platform && !IsRider(child)) continue;
            if (!Physics.Raycast(child.Position + moveDirection * RayStart, moveDirection, Step, mask, out var hit)) continue;

            bool hitPlayer = hit.Object.Tag == Tags.player;
            if (hit.Object.Tag == Tags.platform || hitPlayer && IsRider(child)) continue;
            if (!hitPlayer || playerController.Stopped())
            {
                offset = StoppedByTransform(hit.Object, child.Position);
                break;
            }
            playerController.StopByPlatformBrick(child, hit.Point, true);
            caughtPlayer = true;
        }
        return caughtPlayer;
    }

    void BeginStop()
    {
        moveDelay = cooldown;
        PlayNearby(stopAudio);
    }
}
