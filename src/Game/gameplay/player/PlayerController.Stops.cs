namespace Cinderclimb;

// What ends or turns a dash: walls, platforms, rotors, portals and tramplins.
public sealed partial class PlayerController
{
    /// <summary>World units a second, in the fan's wind.</summary>
    const float RunningSpeed = 2;

    public required AudioClip landAudio { get; init; }
    public required AudioClip portalAudio { get; init; }
    public required RisingSound tramplinAudio { get; init; }

    /// <param name="updatePlayerState">A true landing, which is saved, seen and heard.</param>
    /// <param name="setStopperPosition">On the stopper's own tile instead of the one before it.</param>
    public void StopByObjectTransform(SceneObject stopper, bool updatePlayerState, bool setStopperPosition)
    {
        if (Stopped()) return;
        var target = setStopperPosition ? stopper.Position : TileBefore(stopper, _moveDirection);
        ShortenTrailBySnapTo(target);
        Owner.Position = running ? target with { Y = position.Y } : target;
        gc.PlayerLandedWithDirection(_moveDirection);
        DetachTrail();
        UpdateScaleRotation(scaleX, rotationZ + 180);
        gc.prevPlayerPosition.Active = false;
        if (updatePlayerState)
        {
            RaiseDust();
            Land();
        }
        runSpeed = running ? RunningSpeed : 0;
        ComeToRest(RestingState);
    }

    /// <param name="usePlatformDirection">The platform ran into the player, not the player into it.</param>
    public void StopByPlatformBrick(SceneObject brick, Vector2 hitPoint, bool usePlatformDirection)
    {
        if (Stopped()) return;
        var platform = brick.Get<PlatformBrickController>().pController;
        var direction = usePlatformDirection ? -platform.moveDirection : _moveDirection;
        var target = TileBefore(brick, direction);
        ShortenTrailBySnapTo(target);
        Owner.Position = target;
        Owner.SetParent(platform.Owner);
        gc.PlayerLandedWithDirection(direction);
        DetachTrail();

        // Swept up from the side, the player keeps looking the way it flew.
        float look = direction.X * _moveDirection.Y - direction.Y * _moveDirection.X;
        UpdateScaleRotation(look != 0 ? look : scaleX, AngleOfFlight(-direction));
        Land();
        ComeToRest(PlayerState.Idle);
    }

    /// <summary>Lands on the side of the brick that was hit, however far its rotor has turned.</summary>
    public void StopByRotorBrick(SceneObject brick, Vector2 hitPoint)
    {
        if (Stopped() || onRotor is not { } rotor) return;
        ShortenTrailBySnapTo(TileBefore(brick, _moveDirection));
        DetachTrail();

        var (place, normal) = rotor.LandingOn(brick, hitPoint);
        var parent = Owner.Parent;
        Owner.SetParent(rotor.Owner);
        Owner.LocalPosition = place;
        UpdateScaleRotation(rotor.direction, AngleOfFlight(normal));
        Owner.SetParent(parent);

        gc.PlayerLandedWithDirection(normal);
        gc.prevPlayerPosition.Active = false;
        RaiseDust();
        Land();
        ComeToRest(PlayerState.Idle);
    }

    /// <summary>Comes out a tile beyond the portal's partner, still dashing. A portal without one does nothing.</summary>
    public void TeleportWithPortal(SceneObject portal)
    {
        if (Stopped() || portal.Get<PortalController>().pairedPortal is not { } partner) return;
        var beyond = partner.Position + _moveDirection * tileSize;
        // A partner on a rotor may be turned with its back to the way.
        if (IsWallAt(beyond)) return;
        PlayerEffects.PortalEnter.PlayAt(portal);
        PlayerEffects.PortalEnter.PlayAt(partner);
        DetachTrail();
        Owner.Position = beyond;
        Owner.SkipSmoothing();
        Play(portalAudio);
        skipUpdate = true;
    }

    public void ChangeDirectionWithTramplin(SceneObject pad)
    {
        if (Stopped()) return;
        var tramplin = pad.Get<TramplinController>();
        var turned = _moveDirection.Y == 0 ? tramplin.direction with { X = 0 } : tramplin.direction with { Y = 0 };
        StopByObjectTransform(pad, updatePlayerState: false, setStopperPosition: true);
        SetMoveDirection(turned);
        tramplin.ActivateTramplin();
        tramplinAudio.Play(gc.sc);
    }

    static Vector2 TileBefore(SceneObject obstacle, Vector2 direction) => obstacle.Position - direction * tileSize;

    void RaiseDust()
    {
        var color = gc.activeColor;
        PlayerEffects.Landing.PlayAt(Owner).TurnedLike(Owner).Tinted(color).Sparkling(color.WithAlpha(0.9f), color.WithAlpha(0));
    }

    void Land()
    {
        SetMarker();
        Play(landAudio);
    }

    /// <summary>Ends the dash, and begins the next if a swipe is waiting.</summary>
    void ComeToRest(PlayerState state)
    {
        UpdatePlayerState(state);
        _moveDirection = Vector2.Zero;
        if (nextSwipeTimeout > 0) JumpWithDirection(nextSwipeDirection);
        nextSwipeTimeout = 0;
    }
}
