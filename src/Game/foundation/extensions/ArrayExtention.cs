namespace Cinderclimb;

/// <summary>Picking from and comparing lists.</summary>
public static class ArrayExtention
{
    public static T? FirstObject<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[0] : default;
    public static T? LastObject<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;
    public static T? RandomObject<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[Rng.Range(0, list.Count)] : default;

    /// <summary>What only the first list has, then what only the second has; duplicates stay.</summary>
    public static List<T> Diff<T>(this IReadOnlyList<T> first, IReadOnlyList<T> second) =>
        [.. first.Where(item => !second.Contains(item)), .. second.Where(item => !first.Contains(item))];

    /// <summary>Compares place by place, passing over the first list's missing and destroyed objects.</summary>
    public static bool ArrayEqual<T>(this IReadOnlyList<T?>? first, IReadOnlyList<T?>? second) where T : EngineObject =>
        first != null && first.Count == second?.Count
        && first.Zip(second).All(pair => !pair.First.IsAlive() || pair.First == pair.Second);

    public static bool ArrayContains<T>(this T?[]? array, T? value) where T : EngineObject =>
        array != null && value.IsAlive() && array.Contains(value);

    /// <summary>The array itself when its length serves, else a new and empty one.</summary>
    public static T[] EnsureLength<T>(this T[]? array, int desiredLength, bool ensureAtLeast = false) =>
        array != null && (array.Length == desiredLength || ensureAtLeast && array.Length > desiredLength)
            ? array
            : new T[desiredLength];
}
