namespace Cinderclimb;

/// <summary>Sleeps until its trigger is taken, then follows the player from stop to stop until it meets a wall.</summary>
public sealed class LightBallController : GameSuperObject
{
    public static readonly Template Template = new("lightBall", root =>
    {
        // Asleep it is as deadly as awake, also where no trigger will ever wake it.
        root.Collides(Tags.lightBall, Layers.Hazards, Hitbox.Hazard);
        root.Add(new LightBallController
        {
            sprites = root.Cycles("enemies/light-ball-idle", DrawOrder.Enemies, 10),
            spritesIdle = WorldVocabulary.Art("enemies/light-ball-idle"),
            spritesActive = WorldVocabulary.Art("enemies/light-ball-active"),
            startAudio = Assets.Clip("enemies/light-ball-start"),
            stopAudio = Assets.Clip("enemies/light-ball-stop"),
        });
    });

    const float moveSpeed = 1, WakeUpTime = 0.3f;

    /// <summary>Two stops this close on both axes are the same.</summary>
    const float SameStop = 0.01f;

    /// <summary>World units of slack, so that the step back to a stop always reaches it.</summary>
    const float Rounding = 0.001f;

    /// <summary>How deep it may push into a wall's tile before it crashes.</summary>
    const float CrashDepth = 0.03f;

    /// <summary>Beyond any wall that it could crash into in this step.</summary>
    const float LookAhead = 3 * tileSize;

    readonly List<Vector2> checkpoints = new(10);
    Ticker colorTicker = Ticker.ForColor;
    Vector2 initPosition;
    int checkpointIndex;
    float speed, cooldown;

    public required SpriteCycle sprites { get; init; }
    public required IReadOnlyList<Sprite> spritesIdle { get; init; }
    public required IReadOnlyList<Sprite> spritesActive { get; init; }
    public required AudioClip startAudio { get; init; }
    public required AudioClip stopAudio { get; init; }

    /// <summary>Woken.</summary>
    public bool active { get; private set; }

    public void ActivateWithFirstCheckPoint(Vector2 position)
    {
        checkpoints.Clear();
        checkpoints.Add(position);
        active = true;
        PlaySound(startAudio);
    }

    /// <summary>Notes the player's new stop. Coming back to one that still lies ahead cuts the loop out of the path.</summary>
    public void AddNewCheckpoint(SceneObject player)
    {
        if (!active) return;
        for (int i = checkpoints.Count - 1; i >= checkpointIndex; i--)
        {
            if (Vector2.Abs(checkpoints[i] - player.Position) is not { X: < SameStop, Y: < SameStop }) continue;
            checkpoints.RemoveRange(i, checkpoints.Count - i);
            break;
        }
        checkpoints.Add(player.Position);
    }

    /// <summary>Sends a woken ball back to where it slept, to walk the whole path again.</summary>
    public void ResetPosition()
    {
        if (!active) return;
        AddDestroyEffect();
        Owner.LocalPosition = initPosition;
        Owner.SkipSmoothing();
        Rewind();
    }

    public void StoppedByTransform(SceneObject wall)
    {
        PlayNearby(stopAudio);
        RemoveWithEffect(true);
    }

    public void AddDestroyEffect() => Shatter(Effects.Crumble, frozen: false);

    protected override void OnReset()
    {
        Rewind();
        initPosition = Owner.LocalPosition;
        sprites.Restart(spritesIdle);
        sr.Color = gc.wallColor;
        colorTicker.Restart();
        GameController.DoCheckpointChanged -= AddNewCheckpoint;
        GameController.DoCheckpointChanged += AddNewCheckpoint;
    }

    protected override void OnUpdate()
    {
        if (active && cooldown <= 0) sprites.Tick();
        else if (active && Countdown.Tick(ref cooldown))
        {
            sprites.Restart(spritesActive);
            speed = moveSpeed / 2;
        }
        if (colorTicker.Tick()) sr.Color = active ? gc.lavaColor : gc.wallColor;
    }

    protected override void OnFixedUpdate()
    {
        if (!active) return;
        if (speed > 0) speed = MathF.Min(moveSpeed, speed + Clock.PhysicsStep);
        while (checkpointIndex < checkpoints.Count && checkpoints[checkpointIndex] == Owner.Position) checkpointIndex++;
        if (checkpointIndex < checkpoints.Count) MoveTowards(checkpoints[checkpointIndex]);
    }

    protected override void OnRemove(bool addEffect)
    {
        active = false;
        checkpoints.Clear();
        GameController.DoCheckpointChanged -= AddNewCheckpoint;
        if (addEffect) AddDestroyEffect();
    }

    protected override void OnDestroyed() => GameController.DoCheckpointChanged -= AddNewCheckpoint;

    void Rewind() => (checkpointIndex, speed, cooldown) = (0, 0, WakeUpTime);

    void MoveTowards(Vector2 checkpoint)
    {
        Vector2 from = Owner.Position, way = checkpoint - from;
        float step = speed * Clock.PhysicsStep;
        // It notices a stop only on its way left or down; from the other sides it swings past by a step and comes back.
        if ((way.X < 0 || way.Y < 0) && way.Length() <= step + Rounding)
        {
            Owner.Position = checkpoint;
            checkpointIndex++;
            return;
        }
        var direction = Vector2.Normalize(way);
        Owner.Position = from + direction * step;
        if (Physics.Raycast(from, direction, LookAhead, Layers.WallsMask, out var hit)
            && CollidedWithTransformAndDirection(hit.Object, direction, CrashDepth)) StoppedByTransform(hit.Object);
    }
}
