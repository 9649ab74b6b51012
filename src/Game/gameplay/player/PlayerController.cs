namespace Cinderclimb;

/// <summary>The player: dashes along the grid from wall to wall, and decides what every contact means.</summary>
public sealed partial class PlayerController : Component
{
    const float tileSize = DataManager.tileSize, tileHalfSize = tileSize / 2;

    /// <summary>Seconds for which a swipe made in flight waits for the landing.</summary>
    const float SwipeMemory = 0.1f;

    const float ArrivalFade = 2;

    /// <summary>The mask's own voice is heard in one jump in ten, once this many have passed since the last.</summary>
    const int JumpsBetweenMaskSounds = 10;

    GameController gc = null!;
    DataManager dm = null!;

    /// <summary>Zero at rest, else one unit along an axis.</summary>
    Vector2 _moveDirection;

    /// <summary>World units a second.</summary>
    float moveSpeed;

    Vector2 nextSwipeDirection;
    float nextSwipeTimeout;
    bool skipUpdate;
    int maskSoundCooldown = 5;

    public required BoxCollider hitbox { get; init; }
    public required AudioClip jumpAudio { get; init; }

    /// <summary>The solid timer wall that the player rests against.</summary>
    public TimerWallController? onTimerWall { get; private set; }

    /// <summary>The rotor whose brick the player rests against.</summary>
    public RotorController? onRotor { get; private set; }

    /// <summary>In the fan's wind, where the player runs up the walls and can only change sides.</summary>
    public bool running
    {
        get;
        set
        {
            field = value;
            if (value) runSpeed = 0;
        }
    }

    /// <summary>World units a second upward, from the first landing in the fan's wind to the first one after it.</summary>
    public float runSpeed { get; private set; }

    /// <summary>In the game layer's space, whatever the player rides.</summary>
    public Vector2 position => Owner.Position;

    public SDirection mDirection => _moveDirection.ToDirection();

    public bool Stopped() => _moveDirection == Vector2.Zero;

    public bool Moving() => !Stopped();

    public bool OnPlatform() => Owner.Parent != gc.gameLayer;

    public bool StoppedAndFree() => Stopped() && !OnPlatform();

    protected override void OnCreated()
    {
        (gc, dm) = (GameController.instance, DataManager.Instance);
        moveSpeed = dm.playerSpeed;
    }

    protected override void OnEnabled() => GameController.OnSwipe += ProcessSwipe;

    protected override void OnFrame()
    {
        if (gc.gamePaused) return;
        UpdateFrames();
        CheckLava();
        if (Countdown.Tick(ref playNewZoneLandingTimeOut)) Play(newZoneEndAudio);
        Countdown.Tick(ref nextSwipeTimeout);
        UpdateTint();
        foreach (var sound in (ReadOnlySpan<RisingSound>)[coinAudio, dotAudio, iceAudio, tramplinAudio]) sound.Update();
        ProcessQueuedContacts();
        if (fade.IsRunning) UpdateOpacity(fade.Step());
    }

    protected override void OnDisabled() => GameController.OnSwipe -= ProcessSwipe;

    /// <summary>
    /// One physics step. The run calls it, so that the player always moves before the level objects do. A hook of its
    /// own would come after theirs once a revive has enabled it again, and platforms would catch every jump off them.
    /// </summary>
    public void Move()
    {
        if (skipUpdate)
        {
            skipUpdate = false;
            return;
        }
        if (Moving()) Dash(moveSpeed * Clock.DeltaTime);
        if (running && !disabled) Owner.Position += new Vector2(0, runSpeed * Clock.DeltaTime);
    }

    public void ResetState(PlayerState state)
    {
        EngineLog.Info("Player ResetState");
        trailController?.RemoveWithEffect(false);
        (trailController, onTimerWall) = (null, null);
        (running, runSpeed, _moveDirection) = (false, 0, Vector2.Zero);
        UpdateSkin(state);
        if (state != PlayerState.Arrive) return;
        UpdateOpacity(0);
        FadeTo(1, ArrivalFade);
    }

    public void ProcessSwipe(SDirection swipe)
    {
        var direction = running && swipe is (SDirection.Up or SDirection.Down) ? Vector2.Zero : swipe.ToVector();
        if (Moving()) (nextSwipeDirection, nextSwipeTimeout) = (direction, SwipeMemory);
        else if (JumpWithDirection(direction))
        {
            gc.ActivateLava(true);
            if (fade.IsRunning) UpdateOpacity(1);
            fade = default;
        }
    }

    /// <summary>Anywhere but into what the player stands on.</summary>
    public bool CanJumpWithDirection(Vector2 direction) =>
        direction != Vector2.Zero && !Numbers.Near(Owner.Angle, (AngleOfFlight(direction) + 180) % 360);

    public bool JumpWithDirection(Vector2 direction)
    {
        if (!CanJumpWithDirection(direction)) return false;
        Owner.SetParent(gc.gameLayer);
        (onTimerWall, onRotor) = (null, null);
        PlayerEffects.Jump.Play(Owner);
        SetMoveDirection(direction);
        PlayJumpSound();
        return true;
    }

    public void SetMoveDirection(Vector2 direction)
    {
        _moveDirection = direction;
        if (Stopped()) return;
        UpdateScaleRotation(direction.X != 0 ? direction.X : scaleX, AngleOfFlight(direction));
        UpdatePlayerState(PlayerState.Jump);
        AttachTrail();
    }

    /// <summary>The angle, from 0 up to 360, at which the player's head points that way.</summary>
    static float AngleOfFlight(Vector2 direction) => direction.ToDirection() switch
    {
        SDirection.Left => 90,
        SDirection.Down => 180,
        SDirection.Right => 270,
        _ => 0,
    };

    /// <summary>One step of a dash, unless something solid lies within it.</summary>
    void Dash(float step)
    {
        trailController?.length += step;
        var hit = SolidAhead(step);
        // A platform may have come to stand where a player is revived, and then there is no room to land in front of it.
        if (hit.Collider?.Tag == Tags.platform && IsWallAt(TileBefore(hit.Object, _moveDirection)))
            hit = SolidAhead(step, Layers.WallsMask);
        switch (hit.Collider?.Tag)
        {
            case Tags.wall:
                onRotor = hit.Object.Find<GameSuperObject>()?.rc;
                if (onRotor != null) StopByRotorBrick(hit.Object, hit.Point);
                else StopByObjectTransform(hit.Object, updatePlayerState: true, setStopperPosition: false);
                return;
            case Tags.platform:
                StopByPlatformBrick(hit.Object, hit.Point, usePlatformDirection: false);
                return;
            case Tags.spikes:
                DamageByObject(hit.Object, PositionAlign.StopperWithShift);
                return;
            case Tags.ice:
                BreakIce(hit.Object);
                break;
        }
        Owner.Position += _moveDirection * step;
    }

    /// <summary>The first that lies within that distance of the player's front edge; without a collider if none does.</summary>
    RayHit SolidAhead(float distance, int layers = Layers.StopsDash)
    {
        Physics.Raycast(position + _moveDirection * tileHalfSize, _moveDirection, distance, layers, out var hit);
        return hit;
    }

    static bool IsWallAt(Vector2 place) =>
        Physics.Raycast(place, Vector2.UnitY, 0, Layers.WallsMask, out var hit) && hit.Collider.Tag == Tags.wall;

    void PlayJumpSound()
    {
        bool ownVoice = maskSoundCooldown <= 0 && Rng.Range(0, 10) == 0;
        maskSoundCooldown = ownVoice ? JumpsBetweenMaskSounds : maskSoundCooldown - 1;
        Play(ownVoice ? activeMaskInfo.jumpAudio : jumpAudio, pitch: 1 + Rng.Value);
    }

    void Play(AudioClip clip, float pitch = 1) => gc.sc.PlayAudioClip(clip, 1, pitch, false);
}
