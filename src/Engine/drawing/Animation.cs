namespace Cinderclimb.Engine;

/// <summary>One state of a <see cref="FrameAnimator"/>: sprites shown in turn, and whatever else moves with them.</summary>
public sealed record Animation
{
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    /// <summary>Seconds for one pass.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>What plays when this one has ended; with none it rests on its last frame.</summary>
    public Animation? Next { get; init; }

    /// <summary>Called every frame with the progress of the pass, from 0 to 1.</summary>
    public Action<float>? Apply { get; init; }

    /// <summary>Each is raised once a pass, at its time in seconds.</summary>
    public IReadOnlyList<(float Time, Action Raise)> Events { get; init; } = [];

    public static Animation Of(IReadOnlyList<Sprite> frames, float framesPerSecond, bool loops = true) =>
        new() { Frames = frames, Duration = frames.Count / framesPerSecond, Loops = loops };
}
