/*
 * Extends Random with draws that use only the instance given, so a seed repeats a trial while the
 * order of draws stays the same.
 */
namespace Cinderclimb.Workshop;

/// <summary>The draws that trials are made of.</summary>
static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T PickByWeight<T>(this Random random, params IReadOnlyList<(double Weight, T Choice)> choices)
    {
        double rest = random.NextDouble() * choices.Sum(choice => choice.Weight);
        // With weights 2, 2 and 4, a draw of 5 leaves 3, 1 and then -3, so the third is taken. The
        // 1e-9 lets the last choice match despite rounding.
        return choices.First(choice => (rest -= choice.Weight) <= 1e-9).Choice;
    }
}
