/*
 * Turns the start and end of a contact into its effect, chosen by the touched object's tag.
 * OnContactBegan queues dots, coins, stars, ice and mSpikes, which ProcessQueuedContacts drains
 * later, and sends the rest straight to ProcessCollider. That switch collects pickups, moves or
 * stops the player, changes zones, or passes what is left to MeetHazard. Close bricks and open
 * timer walls act when the contact ends, once the player is out of them. Bricks closed behind the
 * player go into closedSinceMarker, which a revive reopens.
 */
namespace Cinderclimb;

// What touching each kind of object does. The hazards are in PlayerController.Damage.cs.
public sealed partial class PlayerController
{
    /// <summary>Degrees.</summary>
    const float CoinShake = 0.3f, Jolt = 1;

    const float LongJumpTrail = 2, LongJumpSoundDelay = 1.2f;

    /// <summary>The pickups that were touched since the last frame.</summary>
    readonly List<Collider> colliders = new(10);

    float playNewZoneLandingTimeOut;

    public required RisingSound dotAudio { get; init; }
    public required RisingSound coinAudio { get; init; }
    public required RisingSound iceAudio { get; init; }
    public required AudioClip starAudio { get; init; }
    public required AudioClip exitAudio { get; init; }
    public required AudioClip newZoneStartAudio { get; init; }
    public required AudioClip newZoneEndAudio { get; init; }

    protected override void OnContactBegan(Collider other)
    {
        if (IsColliderDot(other)) colliders.Add(other);
        else ProcessCollider(other);
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Tag == Tags.closeBrick) CloseBehind(other.Owner.Get<CloseBrickController>());
        else if (other.Tag == Tags.timerWall) MakeSolid(other.Owner.Get<TimerWallController>());
    }

    public void ReachTheExit(SceneObject exit)
    {
        PlayerEffects.PortalEnter.PlayAt(exit);
        DetachTrail();
        _moveDirection = Vector2.Zero;
        disabled = true;
        // With the hitbox off, no further contact begins while the stage completes.
        hitbox.Enabled = false;
        Play(exitAudio);
        gc.ProcessStageCompleted();
    }

    /// <summary>
    /// Wider than its name: stars, ice and mSpikes wait in the queue too, while a power-up, though
    /// collected like a dot, is handled within the contact itself.
    /// </summary>
    static bool IsColliderDot(Collider other) => other.Tag is Tags.star or Tags.dot or Tags.coin or Tags.ice or Tags.mSpikes;

    void ProcessQueuedContacts()
    {
        // Handling a contact must not add to this list, since foreach throws when the list changes
        // underway.
        foreach (var touched in colliders) ProcessCollider(touched);
        colliders.Clear();
    }

    void ProcessCollider(Collider other)
    {
        var touched = other.Owner;
        switch (touched.Tag)
        {
            case Tags.dot or Tags.coin or Tags.star or Tags.powerup: Collect(touched.Get<DotController>()); break;
            // With the guard false, ice falls through to MeetHazard, which has no case for it, so
            // a player on a platform leaves it whole.
            case Tags.ice when !OnPlatform(): BreakIce(touched); break;
            case Tags.mSpikes when touched.ActiveInHierarchy: touched.Get<MSpikesTriggerController>().ActivateMSpikes(); break;
            case Tags.lightBallTrigger: Shatter(touched); break;
            case Tags.portal: TeleportWithPortal(touched); break;
            case Tags.tramplin: ChangeDirectionWithTramplin(touched); break;
            case Tags.timerWall: MeetTimerWall(touched.Get<TimerWallController>()); break;
            case Tags.prevPos: EndBounce(); break;
            case Tags.exit: ReachTheExit(touched); break;
            case Tags.bonusDoor: EnterBonusZone(touched); break;
            case Tags.zoneExit when gc.bonusZoneActive != GameController.NoBonusZone: LeaveBonusZone(touched); break;
            case Tags.zoneExit:
                BeginLongJump();
                gc.ChangeZone();
                break;
            default: MeetHazard(touched); break;
        }
    }

    void Collect(DotController pickup)
    {
        // A queued pickup may have been removed before its turn, and would otherwise still be
        // counted and rewarded.
        if (pickup.removed) return;
        switch (pickup.Owner.Tag)
        {
            case Tags.dot:
                dm.stageDotsCollected++;
                dotAudio.Play(gc.sc);
                break;
            case Tags.coin:
                dm.stageDotsCollected++;
                Shake(CoinShake);
                coinAudio.Play(gc.sc);
                break;
            case Tags.star:
                dm.stageStarsCollected++;
                Shake(Jolt);
                Play(starAudio);
                break;
            case Tags.ice:
                Shake(Jolt);
                iceAudio.Play(gc.sc);
                break;
            default:
                Shake(Jolt);
                break;
        }
        pickup.AplyRewardAndRemove();
    }

    void BreakIce(SceneObject ice) => Collect(ice.Get<DotController>());

    void CloseBehind(CloseBrickController brick)
    {
        // Comes first, since the removal builds the wall and sets brick.closed; read earlier, that
        // would hold a previous closing or none.
        brick.RemoveWithEffect(true);
        // One that closes as the player lands belongs to the dash that has ended.
        if (Vector2.Distance(position, gc.prevPlayerPosition.Position) > tileHalfSize) closedSinceMarker.Add(brick.closed);
    }

    /// <summary>
    /// An open wall lets the player through and clears onTimerWall; OnContactEnded then makes it
    /// solid. Only a wall that is already solid stops the player.
    /// </summary>
    void MeetTimerWall(TimerWallController wall)
    {
        onTimerWall = wall.Activated ? wall : null;
        if (wall.Activated) StopByObjectTransform(wall.Owner, updatePlayerState: true, setStopperPosition: false);
    }

    /// <summary>
    /// Takes null, as ReturnToMarker passes an onTimerWall that may be unset; a removed or already
    /// solid wall is left alone.
    /// </summary>
    static void MakeSolid(TimerWallController? wall)
    {
        if (wall is { removed: false, Activated: false }) wall.ActivateWall();
    }

    void BeginLongJump()
    {
        UpdatePlayerState(PlayerState.LongJump);
        trailController?.lengthMax = LongJumpTrail;
        Play(newZoneStartAudio);
        playNewZoneLandingTimeOut = LongJumpSoundDelay;
    }

    void EnterBonusZone(SceneObject door)
    {
        BeginLongJump();
        gc.CreateBonusZone(door);
        Shatter(door);
    }

    /// <summary>
    /// Sets the player one tile above the exit, heading up, before the row is closed and the bonus
    /// zone ended. The exit's position is kept from the start, as the other exits are compared with
    /// its height after the zone has ended; those at another height stay.
    /// </summary>
    void LeaveBonusZone(SceneObject exit)
    {
        var place = exit.Position;
        PlayerEffects.Jump.Play(Owner);
        SetMoveDirection(Vector2.UnitY);
        Owner.Position = place + new Vector2(0, tileSize);
        gc.CloseZoneWithBricks(place.Y);
        gc.DeactivateBonusZone();
        foreach (var other in Scenes.FindTagged(Tags.zoneExit))
            if (Numbers.Near(other.Position.Y, place.Y)) Shatter(other);
    }

    static void Shatter(SceneObject target) => target.Get<GameSuperObject>().RemoveWithEffect(true);

    void Shake(float amplitude) => gc.ShakeGameWithRotation(amplitude, longShake: false);
}
