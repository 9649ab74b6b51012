using System.Diagnostics;

namespace Cinderclimb.Workshop;

/// <summary>Measures the game's speed and smoothness against the bounds that it is to keep.</summary>
static class Bench
{
    public static int Run()
    {
        int missed = 0;
        foreach (var measure in new[] { Loading, Response.Measure, ClimbCost.Measure, WindowCost.Measure })
        {
            foreach (var figure in measure())
            {
                Console.WriteLine(figure);
                if (!figure.IsMet) missed++;
            }
        }
        Console.WriteLine(missed == 0 ? "every figure is met" : $"{missed} missed");
        return missed == 0 ? 0 : 1;
    }

    public static double MillisecondsOf(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Without the slowest hundredth, which on a busy machine measures other programs.</summary>
    public static double TrimmedMean(List<double> times) => times.Order().Take(times.Count - times.Count / 100).Average();

    /// <summary>Comes first, so that it pays for compiling its code and reading its art, as a real start does.</summary>
    static IEnumerable<Figure> Loading()
    {
        Simulator.Start();
        var dm = DataManager.Instance;
        double milliseconds = MillisecondsOf(() =>
        {
            dm.LoadGameStagesAndSections();
            PoolFilling.Fill();
        });
        yield return Figure.AtMost(250, "ms to read the levels and fill the pool", Math.Round(milliseconds)) with
        {
            Remark = $"{dm.stagesCount} stages, {dm.sections.Sum(list => list.Count)} sections",
        };
    }
}
