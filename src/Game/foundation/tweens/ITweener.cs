namespace Cinderclimb;

/// <summary>Called with the tween that raised it.</summary>
public delegate void TweenCallback(ITweener tween);

/// <summary>A tween, as those who wait for its end see it.</summary>
public interface ITweener
{
    string TargetName { get; }
    bool IsRun { get; }

    void AddOnFinishedDelegate(TweenCallback? del);
    void RemoveOnFinishedDelegate(TweenCallback? del);
    void SetOnFinishedDelegate(TweenCallback? del);
}

/// <summary>A tween, as those who send it to either end see it.</summary>
public interface ITweenerMini
{
    bool IsBeginStateSet { get; }
    bool IsEndStateSet { get; }

    void SetBeginState(float delay, TweenCallback? del);
    void SetEndState(float delay, TweenCallback? del);
    void SetBeginStateImmediately();
    void SetEndStateImmediately();
}
