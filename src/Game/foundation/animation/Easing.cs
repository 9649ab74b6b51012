namespace Cinderclimb;

/// <summary>Which ends of a movement are slow.</summary>
public enum Ease : byte { Linear, EaseIn, EaseOut, EaseInOut }

/// <summary>The family of an easing curve.</summary>
public enum Graph : byte { Pow, Sqrt, Circle }

/// <summary>The curve of an <see cref="Animator2d"/> animation.</summary>
public readonly record struct Easing(Ease ease, Graph graph = Graph.Pow, float rate = 2)
{
    public static Easing linear => new(Ease.Linear);
    public static Easing easeIn => new(Ease.EaseIn);
    public static Easing easeOut => new(Ease.EaseOut);
    public static Easing easeInOut => new(Ease.EaseInOut);
}
