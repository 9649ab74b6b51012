namespace Cinderclimb;

/// <summary>While enabled, moves a factor between 0 and 1 for a subclass to apply. It disables itself at creation.</summary>
public abstract partial class Tweener : IgnoreTimeScale, ITweener, ITweenerMini
{
    /// <summary>What happens at the ends.</summary>
    public enum Style { Once, Loop, PingPong }

    public const float TWEEN_FACTOR_EPSILON = 0.001f;

    /// <summary>The speed of a tween without a duration.</summary>
    const float Instant = 10000;

    public Style style;
    public bool ignoreTimeScale = true, shouldSetBeginStateAtStart;
    public float duration = 1, scaleDuration = 1;

    (float Duration, float Scale) cached = (-1, -1);
    float amountPerDelta = 1, delay;

    /// <summary>None until the first step of a run.</summary>
    double? startTime;

    public bool NotUsedForScreenAnimatingCondition { get; set; }
    public bool IsReversed { get; set; }

    /// <summary>0 at the begin state and 1 at the end state, before any curve.</summary>
    public float Factor { get; private set; }

    /// <summary>Seconds before the factor moves, counted from the next step.</summary>
    public float Delay { set => (delay, startTime) = (value, null); }

    /// <summary>The factor's change in a second.</summary>
    public float AmountPerDelta
    {
        get
        {
            if (cached != (duration, scaleDuration))
            {
                cached = (duration, scaleDuration);
                amountPerDelta = duration * scaleDuration is var seconds and > 0 ? 1 / seconds : Instant;
            }
            return IsReversed ? -amountPerDelta : amountPerDelta;
        }
    }

    public SceneObject CachedTransform => Owner;
    public virtual string TargetName => Owner.Name;
    public bool IsRun => Enabled;
    public virtual bool IsBeginStateSet => !Enabled && Factor < TWEEN_FACTOR_EPSILON;
    public virtual bool IsEndStateSet => !Enabled && Factor > 1 - TWEEN_FACTOR_EPSILON;

    /// <summary>The object's tween of that type, added when it has none, with its factor at 0.</summary>
    public static T InitGO<T>(SceneObject go, float? duration = null) where T : Tweener, new()
    {
        var tween = go.Find<T>() ?? go.Add<T>();
        (tween.duration, tween.Factor) = (duration ?? tween.duration, 0);
        return tween;
    }

    /// <summary>Goes on from where the factor stands.</summary>
    public void Play(bool forward) => (IsReversed, Enabled) = (!forward, true);

    public void Reverse() => IsReversed = !IsReversed;

    public void ResetTween(bool isFinished = false) => JumpTo(IsReversed ? 1 : 0, isFinished);

    public void ResetScaleDuration() => scaleDuration = 1;

    /// <summary>On an inactive object the state is set, and the callback called, at once.</summary>
    public virtual void SetBeginState(float delay = 0, TweenCallback? del = null) => RunTowards(end: false, delay, del);

    /// <inheritdoc cref="SetBeginState"/>
    public virtual void SetEndState(float delay, TweenCallback? del) => RunTowards(end: true, delay, del);

    public void SetBeginStateDefault() => SetBeginState();
    public void SetEndStateDefault() => SetEndState(0, null);
    public virtual void SetBeginStateImmediately() => JumpTo(0, isFinished: true);
    public virtual void SetEndStateImmediately() => JumpTo(1, isFinished: true);

    /// <summary>Shows a shaped factor without running, for tools.</summary>
    public virtual void TweenUpdateEditor(float factor) => TweenUpdateRuntime(factor, isFinished: false);

    protected override void OnCreated()
    {
        if (shouldSetBeginStateAtStart) SetBeginStateImmediately();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        var (now, dt) = ignoreTimeScale ? (Clock.UnscaledTime, Clock.UnscaledDeltaTime) : (Clock.Time, Clock.DeltaTime);
        if (now < (startTime ??= now + delay)) return;

        float before = Factor;
        Factor += dt * AmountPerDelta;
        RaiseTimedCallbacks(before, Factor);

        if (Factor is >= 0 and <= 1) JumpTo(Factor, isFinished: false);
        else if (style == Style.Loop) JumpTo(Fraction(Factor), isFinished: false);
        else if (style == Style.PingPong) Bounce();
        else Finish();
    }

    /// <param name="factor">Shaped; a curve may take it beyond 0 and 1.</param>
    protected abstract void TweenUpdateRuntime(float factor, bool isFinished);

    static float Fraction(float value) => value - MathF.Floor(value);

    void Bounce()
    {
        amountPerDelta = -amountPerDelta;
        JumpTo(Factor > 1 ? 1 - Fraction(Factor) : Fraction(-Factor), isFinished: false);
    }

    void Finish()
    {
        JumpTo(Numbers.Clamp01(Factor), isFinished: true);
        Enabled = false;
        OnFinished?.Invoke(this);
        invokeWhenFinished.Call();
    }

    void JumpTo(float factor, bool isFinished) => Sample(Factor = factor, isFinished);

    void RunTowards(bool end, float after, TweenCallback? finished)
    {
        if (Owner.ActiveInHierarchy)
        {
            (Delay, OnFinished) = (after, finished);
            Play(forward: end);
            return;
        }
        if (end) SetEndStateImmediately();
        else SetBeginStateImmediately();
        finished?.Invoke(this);
    }
}
