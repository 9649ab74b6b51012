namespace Cinderclimb.Desktop;

/// <summary>Turns the measured lengths of frames into even steps that still add up to the real time.</summary>
sealed class FrameTimer
{
    /// <summary>
    /// Within this share of the period, a frame counts as on time: the jitter is the timer's, not the display's.
    /// </summary>
    const double Jitter = 0.2;

    /// <summary>The share of the time owed that one step makes up.</summary>
    const double CatchUp = 0.1;

    double owed;

    public double StepFor(double elapsed, double period)
    {
        if (Math.Abs(elapsed - period) > period * Jitter) return elapsed;
        owed += elapsed - period;
        double paid = owed * CatchUp;
        owed -= paid;
        return period + paid;
    }
}
