/*
 * Runs the visit as a state machine split over two callbacks: OnUpdate counts down the timer that
 * starts the climb in, the throw and the climb out, while OnFixedUpdate changes the height and
 * ends both climbs. The states run Undefined, Enter, Idle, Attack, Exit, unless CancelAttack cuts
 * in. The height offsetY is relative to the camera, and FollowCamera turns it into a position
 * after each step. The enterDelay has to be set before the reset, which copies it into the timer.
 */
namespace Cinderclimb;

/// <summary>Rides along with the camera: climbs down its rope, throws one rock, and climbs back.</summary>
public sealed class MonkeyController : GameSuperObject
{
    public static readonly Template Template = new("monkey", root =>
    {
        root.Tag = Tags.monkey;
        new SceneObject("rope", root) { LocalPosition = new Vector2(0, TailTip) }
            .Shows("enemies/monkey-rope", DrawOrder.Ropes).TiledSize = new Vector2(0.02f, RopeLength);
        root.Add(new MonkeyController
        {
            sprites = root.Cycles("enemies/monkey-idle", DrawOrder.Monkeys, 10),
            spritesIdle = WorldVocabulary.Art("enemies/monkey-idle"),
            spritesAttack = WorldVocabulary.Art("enemies/monkey-attack"),
            moveInAudio = Assets.Clip("enemies/monkey-in"),
            moveOutAudio = Assets.Clip("enemies/monkey-out"),
            attackAudio = Assets.Clip("enemies/monkey-throw"),
        });
    });

    /// <summary>Heights above the camera: where it waits, and where it throws from.</summary>
    const float initOffsetY = 1.6f, attackOffsetY = 0.75f;

    const float attackDelay = 1.5f, attackTime = 1;
    /// <summary>
    /// At one unit per second the way from 1.6 down to 0.75 takes 0.85 seconds.
    /// </summary>
    const float ClimbStep = 1 * Clock.PhysicsStep;
    const float HandsBelowCentre = 0.05f, TailTip = 0.14f, RopeLength = 1.6f;

    /// <summary>The bobbing: its phase turns back at the limit, and the height follows the phase.</summary>
    const float BobLimit = 0.15f, BobRebound = 0.1f, BobHeight = 0.2f;

    float offsetY, stateTimer, aTime;
    int directionY = -1;

    public required SpriteCycle sprites { get; init; }
    public required IReadOnlyList<Sprite> spritesIdle { get; init; }
    public required IReadOnlyList<Sprite> spritesAttack { get; init; }
    public required AudioClip moveInAudio { get; init; }
    public required AudioClip moveOutAudio { get; init; }
    public required AudioClip attackAudio { get; init; }
    public float enterDelay { private get; set; }
    public MonkeyState state { get; private set; }

    public void CancelAttack()
    {
        // Once below the waiting height it may be in view, so it climbs out from wherever it is.
        // At that height it hasn't moved yet and can go at once, without a sound.
        if (offsetY < initOffsetY) Leave();
        else RemoveWithEffect(false);
    }

    protected override void OnReset()
    {
        (state, stateTimer, offsetY) = (MonkeyState.Undefined, enterDelay, initOffsetY);
        sprites.Restart(spritesIdle);
        FollowCamera();
    }

    protected override void OnUpdate()
    {
        if (state != MonkeyState.Undefined) sprites.Tick();
        // The climbs end by height and not by time. The test for them comes first, so the timer is
        // left alone while they last.
        if (state is MonkeyState.Enter or MonkeyState.Exit || (stateTimer -= Clock.DeltaTime) > 0) return;
        if (state == MonkeyState.Undefined) Enter();
        else if (state == MonkeyState.Idle) Throw();
        else Leave();
    }

    protected override void OnFixedUpdate()
    {
        switch (state)
        {
            case MonkeyState.Enter:
                // MathF.Max stops the climb at exactly attackOffsetY, so the plain equality test
                // that follows is sure to succeed.
                offsetY = MathF.Max(attackOffsetY, offsetY - ClimbStep);
                if (offsetY == attackOffsetY) (state, stateTimer, directionY) = (MonkeyState.Idle, attackDelay, -1);
                break;
            case MonkeyState.Idle or MonkeyState.Attack:
                Bob();
                break;
            // The guard does the climbing: it adds a step whenever the state is Exit, even when
            // the case then doesn't match and control goes on to FollowCamera.
            case MonkeyState.Exit when (offsetY += ClimbStep) >= initOffsetY:
                RemoveWithEffect(false);
                return;
        }
        FollowCamera();
    }

    void Enter()
    {
        state = MonkeyState.Enter;
        PlaySound(moveInAudio);
    }

    void Throw()
    {
        (state, stateTimer) = (MonkeyState.Attack, attackTime);
        sprites.Restart(spritesAttack);
        // The rock is hung beside the monkey and not under it, so it doesn't ride along with the
        // camera.
        RockController.Template.Spawn<RockController>(Owner.Parent, Owner.LocalPosition - new Vector2(0, HandsBelowCentre));
        PlaySound(attackAudio);
    }

    void Leave()
    {
        state = MonkeyState.Exit;
        PlaySound(moveOutAudio);
    }

    void Bob()
    {
        aTime += Clock.PhysicsStep * directionY;
        // A phase that passes 0.15 jumps back to 0.1 and then falls; one that passes -0.15 jumps
        // to -0.1 and rises. The height thus stays within 0.15 * 0.2 = 0.03 of attackOffsetY.
        if (MathF.Abs(aTime) > BobLimit) (aTime, directionY) = (directionY * BobRebound, -directionY);
        offsetY = attackOffsetY + aTime * BobHeight;
    }

    void FollowCamera()
    {
        var camera = Camera.Main!;
        // On a tall screen it climbs further in the same time, so that it still comes and goes out of sight.
        float climbed = Numbers.Clamp01((offsetY - attackOffsetY) / (initOffsetY - attackOffsetY));
        // With a camera half a unit higher than the default half-height, it waits at 1.6 + 0.5 =
        // 2.1 but still throws from 0.75. A lower camera adds nothing.
        float further = climbed * MathF.Max(0, camera.HalfHeight - Camera.DefaultHalfHeight);
        Owner.LocalPosition = Owner.LocalPosition with { Y = camera.Owner.Position.Y + offsetY + further };
    }
}
