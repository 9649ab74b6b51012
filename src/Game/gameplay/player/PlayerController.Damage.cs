namespace Cinderclimb;

// Hazards and their two outcomes, a spent shield or death, and the way back from death.
public sealed partial class PlayerController
{
    /// <summary>Seconds into the revive's effect at which it flashes and the player appears.</summary>
    const float ReappearDelay = 0.2f;

    /// <summary>A revive opens these again, or it would put the player behind a wall, or inside one.</summary>
    readonly List<ClosedBrick> closedSinceMarker = [];

    SpriteEffect? shield;

    /// <summary>The physics step after which the lava last took a shield or the player came back.</summary>
    long lavaExcusedStep = -1;

    public required AudioClip deathAudio { get; init; }
    public required AudioClip reviveAudio { get; init; }

    bool IsShielded => shield != null;

    public void SetShieldActive(bool active)
    {
        if (active == IsShielded) return;
        shield?.RemoveWithEffect(false);
        shield = active ? PlayerEffects.Shield.Play(Owner) : null;
        if (!active) sr.Color = mainColor;
    }

    /// <param name="killer">What a revive is to clear away.</param>
    public void DamageByObject(SceneObject hazard, PositionAlign align, SceneObject? killer = null)
    {
        if (!Owner.Active || gc.RunEnding) return;
        if (!IsShielded)
        {
            Die(hazard, align, killer);
            return;
        }
        SpendShield();
        gc.InvertLava();
        DetachTrail();
        if (Moving()) BounceOff(hazard, align);
    }

    public void Resurect()
    {
        ReturnToMarker();
        foreach (var brick in closedSinceMarker) brick.Reopen();
        closedSinceMarker.Clear();
        // Trails and sparks stood still with the dead player.
        for (int i = Owner.Children.Count - 1; i >= 0; i--) Owner.Children[i].Find<GameSuperObject>()?.RemoveWithEffect(false);
        trailController = null;
        UpdatePlayerState(RestingState);
        (_moveDirection, nextSwipeTimeout, lavaExcusedStep) = (Vector2.Zero, 0, Clock.PhysicsSteps);
        disabled = true;
        PlayerEffects.Save.PlayAt(Owner);
        Invoke(EnablePlayerSkin, ReappearDelay);
        Play(reviveAudio);
    }

    /// <summary>A player who has already left by the exit stays unseen.</summary>
    void EnablePlayerSkin() => disabled = gc.RunEnding;

    void MeetHazard(SceneObject hazard)
    {
        bool frozen = gc.IsPowerupActive(Powerup.Freeze);
        switch (hazard.Tag)
        {
            case Tags.spikes when !OnPlatform(): DamageByObject(hazard, PositionAlign.StopperWithShift); break;
            case Tags.spikesM when frozen: Shatter(hazard); break;
            case Tags.spikesM: DamageByObject(hazard, PositionAlign.Stopper); break;
            case Tags.fishSpikes when !frozen: DamageByObject(hazard, PositionAlign.Player); break;
            case Tags.bat when frozen:
                Shake(Jolt);
                Shatter(hazard);
                break;
            case Tags.bat: DamageByObject(hazard, PositionAlign.Player, killer: hazard); break;
            case Tags.snake when frozen || IsShielded:
                Shake(Jolt);
                if (!frozen) SpendShield();
                hazard.FindAbove<SnakeController>()?.RemoveWithEffect(true);
                break;
            case Tags.teeth when frozen || IsShielded:
                if (!frozen) SpendShield();
                Shatter(hazard);
                break;
            case Tags.teeth: DieOnTeeth(hazard.Get<TeethController>()); break;
            case Tags.bullet when IsShielded:
                SpendShield();
                Shatter(hazard);
                break;
            case Tags.rock when IsShielded:
                hazard.Get<RockController>().Disarm();
                SpendShield();
                gc.InvertLava();
                break;
            case Tags.lightBall when IsShielded:
                hazard.Get<LightBallController>().ResetPosition();
                SpendShield();
                break;
            case Tags.snake or Tags.bullet or Tags.rock or Tags.lightBall: DamageByObject(hazard, PositionAlign.Player); break;
        }
    }

    void CheckLava()
    {
        // The lava moves only in physics steps, and not every frame has one: it gets the chance to sink first.
        if (Clock.PhysicsSteps == lavaExcusedStep || gc.lava.Position.Y <= position.Y - tileHalfSize) return;
        lavaExcusedStep = Clock.PhysicsSteps;
        DamageByObject(gc.lava, PositionAlign.Lava);
    }

    void SpendShield() => gc.ActivatePowerup(Powerup.Shield, false, 0);

    /// <summary>Dashes back the way it came, until the marker or a wall stops it.</summary>
    void BounceOff(SceneObject hazard, PositionAlign align)
    {
        gc.prevPlayerPosition.Active = true;
        SetMoveDirection(-_moveDirection);
        // The lava has no sides to be set beside: its object merely follows the camera.
        if (align == PositionAlign.Lava && _moveDirection.Y <= 0) return;
        float setBack = Vector2.Dot(hazard.Position - position, _moveDirection) + tileSize;
        // A hazard that struck from behind may have a wall between the player and its far side.
        if (setBack > 0 && SolidAhead(setBack) is { Collider.Tag: Tags.wall } wall) setBack = wall.Distance;
        Owner.Position += _moveDirection * setBack;
    }

    /// <summary>Back at the marker, a swipe made on the way back is spent, from the marker's own footing.</summary>
    void EndBounce()
    {
        var (queued, waiting) = (nextSwipeDirection, nextSwipeTimeout);
        // Not yet: the stop would dash off before the player stands where it rested, and on what it rode.
        nextSwipeTimeout = 0;
        StopByObjectTransform(gc.prevPlayerPosition, updatePlayerState: false, setStopperPosition: false);
        ReturnToMarker();
        if (waiting > 0) JumpWithDirection(queued);
    }

    void SetMarker()
    {
        gc.SavePrevPosition(this);
        closedSinceMarker.Clear();
    }

    void ReturnToMarker()
    {
        Owner.StandIn(gc.prevPlayerPosition);
        (onTimerWall, onRotor) = (gc.playerPrevState.onTimerWall, gc.playerPrevState.onRotor);
        MakeSolid(onTimerWall);
    }

    /// <summary>The place is saved, so that a revived player runs on along the wall from here.</summary>
    void DieOnTeeth(TeethController teeth)
    {
        Owner.Position = teeth.Owner.Position;
        Owner.Angle = teeth.direction.X * 90;
        SetMarker();
        DamageByObject(teeth.Owner, PositionAlign.Player);
    }

    void Die(SceneObject hazard, PositionAlign align, SceneObject? killer)
    {
        GameStateController.instance.touchesEnabled = false;
        gc.ProcessPlayerDeath(killer);
        Owner.SetParent(gc.gameLayer);
        var place = align switch
        {
            PositionAlign.Stopper => hazard.Position,
            PositionAlign.StopperWithShift => TileBefore(hazard, _moveDirection),
            PositionAlign.Lava => new Vector2(position.X, hazard.Position.Y + tileHalfSize),
            _ => position,
        };
        PlayerEffects.Death.Play(gc.gameLayer, place).Sparkling(gc.yellowColor, Palette.Ember.WithAlpha(0));
        DetachTrail();
        Owner.Active = false;
        Play(deathAudio);
    }
}
