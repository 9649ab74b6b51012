/*
 * Keeps one current animation and its elapsed time, and turns that time into a sprite and a
 * progress value. Triggers and flags both go through Play, which restarts the clock and shows the
 * first frame at once; OnFrame then advances it until a pass that neither loops nor has a
 * successor comes to rest.
 */
namespace Cinderclimb.Engine;

/// <summary>Plays animations on its object's sprite, chosen by named triggers and flags.</summary>
public sealed class FrameAnimator : Component
{
    readonly Dictionary<string, bool> flagValues = [];
    float time;
    bool resting;

    /// <summary>What plays until a trigger or flag chooses something else.</summary>
    public Animation? Playing { get; set; }

    public Dictionary<string, Animation> Triggers { get; } = [];
    public Dictionary<string, (Animation WhenSet, Animation WhenClear)> Flags { get; } = [];

    public void SetTrigger(string name) => Play(Triggers[name]);

    public bool GetFlag(string name) => flagValues.GetValueOrDefault(name);

    public void SetFlag(string name, bool value)
    {
        // An unset flag isn't stored, so setting it to false for the first time still plays its
        // WhenClear animation.
        if (flagValues.TryGetValue(name, out bool old) && old == value) return;
        flagValues[name] = value;
        Play(value ? Flags[name].WhenSet : Flags[name].WhenClear);
    }

    public void Play(Animation animation)
    {
        (Playing, time, resting) = (animation, 0, false);
        Show(animation);
    }

    protected override void OnEnabled()
    {
        if (Playing != null) Show(Playing);
    }

    protected internal override void OnFrame()
    {
        if (Playing is not { } animation || resting) return;
        float before = time, after = time += Clock.DeltaTime;
        bool ended = after >= animation.Duration;
        if (ended && animation.Loops) time %= animation.Duration;
        resting = ended && !animation.Loops;
        Show(animation);
        // Play replaces the state, but the local animation still refers to the ended one, whose
        // last events are raised below.
        if (resting && animation.Next != null) Play(animation.Next);

        for (int i = 0; i < animation.Events.Count; i++)
        {
            var (at, raise) = animation.Events[i];
            // With a looping duration of 1, a step from 0.9 to 1.1 leaves time at 0.1: an event at
            // 0.95 passes before the wrap, one at 0.05 after it.
            bool passed = before <= at && (at < after || ended), passedAfterWrap = ended && animation.Loops && at < time;
            if (passed || passedAfterWrap) raise();
        }
    }

    void Show(Animation animation)
    {
        float progress = Numbers.Clamp01(time / animation.Duration);
        // Four frames at progress 0.5 show index 2; progress 1 would give 4, hence the cap.
        if (animation.Frames.Count is var count and > 0)
            Owner.Get<ISpriteView>().Sprite = animation.Frames[Math.Min(count - 1, (int)(progress * count))];
        animation.Apply?.Invoke(progress);
    }
}
