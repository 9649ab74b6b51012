namespace Cinderclimb;

/// <summary>The base of every maze element and effect: taken from the pool, put into play, and parked again.</summary>
public class GameSuperObject : Component
{
    protected const float tileSize = DataManager.tileSize;

    /// <summary>World units below the player from which an object is recycled.</summary>
    const float RecycleDepth = 6;

    /// <summary>The squared distance from which the player no longer hears an object.</summary>
    const float SqrEarshot = 1.5f * 1.5f;

    /// <summary>The rotating block that carries this object.</summary>
    public RotorController? rc { get; set; }

    /// <summary>Parked, or taken but not yet reset.</summary>
    public bool removed => gc is null;

    /// <summary>Set only while the object is in play.</summary>
    protected GameController gc { get; private set; } = null!;

    protected SceneObject playerTransform => gc.player;
    protected PlayerController playerController => gc.playerController;
    protected Particles? ps { get; private set; }

    /// <summary>The object's own sprite renderer; only for the kinds whose template has one.</summary>
    protected SpriteRenderer sr { get; private set; } = null!;

    protected bool FreezeIsOn => gc.IsPowerupActive(Powerup.Freeze);
    protected float SqrDistanceToPlayer => Vector2.DistanceSquared(playerTransform.Position, Owner.Position);

    /// <summary>How loud the player hears this object, from 0 to 1.</summary>
    protected float Loudness => MathF.Max(0, 1 - SqrDistanceToPlayer / SqrEarshot);

    /// <summary>Puts the object into play, once it is placed and has its inputs.</summary>
    public void Reset()
    {
        gc = GameController.instance;
        OnReset();
        ps?.Play();
    }

    /// <summary>Takes the object out of play and parks it. On a parked object it does nothing.</summary>
    public void RemoveWithEffect(bool addEffect)
    {
        if (!removed) OnRemove(addEffect);
        rc = null;
        gc = null!;
        ps?.Clear();
        SceneObjectsPool.Instance.AddGameObject(Owner);
    }

    /// <summary>Whether <paramref name="other"/> is less than a tile, reduced, ahead on each axis of the direction.</summary>
    public bool CollidedWithTransformAndDirection(SceneObject other, Vector2 direction, float reduceDistance) =>
        IsAheadWithin(other.Position - Owner.Position, direction, tileSize - reduceDistance);

    /// <summary>The block that carries this object has made a quarter turn: 1 is clockwise, -1 counter-clockwise.</summary>
    public virtual void OnRotated(int direction) { }

    /// <summary>Once per instance, however often it is reused.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    /// <summary>Must set up everything that a use depends on: a parked object keeps its fields.</summary>
    protected virtual void OnReset() { }

    protected virtual void OnUpdate() { }
    protected virtual void OnFixedUpdate() { }

    /// <summary>The object is still in play, and in its place.</summary>
    protected virtual void OnRemove(bool addEffect) { }

    protected sealed override void OnCreated()
    {
        ps = Owner.Find<Particles>();
        sr = Owner.Find<SpriteRenderer>()!;
        OnAwake();
    }

    protected override void OnFirstFrame() => OnStart();

    protected override void OnFrame()
    {
        if (!removed && !gc.gamePaused) OnUpdate();
    }

    protected sealed override void OnPhysicsStep()
    {
        if (removed || gc.gamePaused) return;
        if (playerTransform.Position.Y - Owner.Position.Y > RecycleDepth) RemoveWithEffect(false);
        else OnFixedUpdate();
    }

    protected static bool IsAheadWithin(Vector2 offset, Vector2 direction, float limit) =>
        (direction.X == 0 || offset.X * MathF.Sign(direction.X) < limit)
        && (direction.Y == 0 || offset.Y * MathF.Sign(direction.Y) < limit);

    protected void RemoveChildren(bool addEffect = false)
    {
        for (int i = Owner.Children.Count - 1; i >= 0; i--)
            Owner.Children[i].Find<GameSuperObject>()?.RemoveWithEffect(addEffect);
    }

    /// <summary>Mirrors and turns a drawing that points right, so that it points along an axis.</summary>
    protected void Face(Vector2 direction)
    {
        Owner.LocalScale = new Vector2(direction.X + direction.Y, 1);
        Owner.LocalAngle = direction.X == 0 ? 90 : 0;
    }

    /// <summary>The end of something deadly: its pieces fade from its own colour into the maze's, or stay frost.</summary>
    protected SpriteEffect Shatter(Template effect, bool frozen)
    {
        var (birth, death) = frozen ? (gc.freezeColor, gc.freezeColor) : (gc.greenColor, gc.activeColor);
        return effect.PlayAt(Owner).Tinted(birth).Sparkling(birth, death);
    }

    protected AudioSource? PlaySound(AudioClip? clip, float gain = 1, bool loop = false) =>
        gc.sc.PlayAudioClip(clip, gain, 1, loop);

    /// <summary>Plays a sound that fades with the distance to the player.</summary>
    protected void PlayNearby(AudioClip clip)
    {
        if (Loudness is > 0 and var gain) PlaySound(clip, gain);
    }
}
