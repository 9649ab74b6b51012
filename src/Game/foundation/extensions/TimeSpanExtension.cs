using static System.FormattableString;

namespace Cinderclimb;

/// <summary>Countdown texts. Whole days are not shown, and a span that has run out reads as zeros.</summary>
public static class TimeSpanExtension
{
    public static string ToHHMMSS(this TimeSpan span) =>
        span > TimeSpan.Zero ? Invariant($"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}") : "00:00:00";

    public static string ToHHMM(this TimeSpan span) => span.ToHHMMSS()[..5];

    public static string ToMMSS(this TimeSpan span) => span.ToHHMMSS()[3..];
}
