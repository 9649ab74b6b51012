using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Cinderclimb;

/// <summary>
/// A map that is stored as a list of pairs. It is read once, at the first look-up; of equal keys the last wins.
/// </summary>
public class SerializableDictionary<TPair, TKey, TValue> where TPair : SerializablePairBase<TKey, TValue> where TKey : notnull
{
    public TPair[]? pairData;

    /// <summary>Counts a repeated key each time.</summary>
    [JsonIgnore] public int Count => pairData?.Length ?? 0;

    [JsonIgnore] public IReadOnlyCollection<TKey> Keys => CachedDictionary.Keys;
    [JsonIgnore] public Dictionary<TKey, TValue> CachedDictionary => field ??= Read();

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => CachedDictionary.TryGetValue(key, out value);

    public bool TryGetIndexOfKey(TKey key, out int index) =>
        (index = Array.FindLastIndex(pairData ?? [], pair => key.Equals(pair.PairKey))) >= 0;

    Dictionary<TKey, TValue> Read()
    {
        var map = new Dictionary<TKey, TValue>(Count);
        foreach (var pair in pairData ?? [])
        {
            if (map.ContainsKey(pair.PairKey)) CustomDebug.LogWarning("Duplicate keys in serializable dicitonary");
            map[pair.PairKey] = pair.PairValue;
        }
        return map;
    }
}
