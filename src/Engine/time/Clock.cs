namespace Cinderclimb.Engine;

/// <summary>The engine's clocks, in seconds. They move only when the host steps a frame.</summary>
public static class Clock
{
    /// <summary>The prize wheel's winning times depend on this length.</summary>
    public const float PhysicsStep = (float)StepSeconds;

    /// <summary>A longer stall is dropped, not caught up.</summary>
    public const double LongestFrame = 0.1;

    /// <summary>Lets a wait of 0.1f end after exactly six sixtieths.</summary>
    internal const double Tolerance = 1e-5;

    const double StepSeconds = 0.02;

    static float frameTime;

    public static float TimeScale { get; set; } = 1;
    public static long Frame { get; private set; }
    public static long PhysicsSteps { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>The scaled length of this frame; inside a physics step, of that step.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStep : frameTime;

    public static float UnscaledDeltaTime { get; private set; }
    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static double FixedTime => PhysicsSteps * StepSeconds;

    /// <summary>Like <see cref="UnscaledTime"/>, but stalls count in full.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The device's date and time. The game reads them only here, so that a test can set them.</summary>
    public static DateTime UtcNow => App.Host.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Host.Calendar.GetLocalNow().DateTime;

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float StepFraction => (float)Math.Clamp((Time - FixedTime) / StepSeconds, 0, 1);

    internal static void BeginFrame(double seconds)
    {
        double capped = Math.Clamp(seconds, 0, LongestFrame);
        Frame++;
        RealTime += seconds;
        UnscaledTime += capped;
        Time += capped * TimeScale;
        UnscaledDeltaTime = (float)capped;
        frameTime = (float)(capped * TimeScale);
    }

    internal static void StandStill() => UnscaledDeltaTime = frameTime = 0;

    internal static bool BeginPhysicsStep()
    {
        if (FixedTime + StepSeconds > Time + Tolerance) return false;
        PhysicsSteps++;
        return InPhysicsStep = true;
    }

    internal static void EndPhysicsStep() => InPhysicsStep = false;
}
