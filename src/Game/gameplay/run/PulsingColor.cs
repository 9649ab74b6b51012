namespace Cinderclimb;

/// <summary>A colour that eases to an accent in the first of its phases, and to a main colour in each of the others.</summary>
public sealed class PulsingColor(int phases, float phaseSeconds)
{
    int phase;
    float restTime;
    Color target, delta;

    public Color Value { get; set; }

    /// <summary>Begins the next phase with the next update, so that a change of colours shows at once.</summary>
    public void CutShort() => restTime = 0;

    public void Update(Color accent, Color main)
    {
        if (restTime > 0)
        {
            restTime = MathF.Max(restTime - Clock.DeltaTime, 0);
            Value = target - delta * Animator2d.ProgressFactorWithTime(restTime / phaseSeconds, Easing.easeInOut);
        }
        if (!Numbers.Near(restTime, 0)) return;
        phase = (phase + 1) % phases;
        restTime = phaseSeconds;
        target = phase == 0 ? accent : main;
        delta = target - Value;
    }
}
