using System.Text.Json.Serialization;

namespace Cinderclimb;

/// <summary>One entry of a <see cref="SerializableDictionary{TPair, TKey, TValue}"/>, however it is stored.</summary>
public abstract class SerializablePairBase<TKey, TValue>
{
    public abstract TKey PairKey { get; set; }
    public abstract TValue PairValue { get; set; }
}

/// <summary>An entry that is stored as two fields.</summary>
public class SerializablePair<TKey, TValue> : SerializablePairBase<TKey, TValue>
{
    public required TKey pairKey;
    public required TValue pairValue;

    [JsonIgnore] public override TKey PairKey { get => pairKey; set => pairKey = value; }
    [JsonIgnore] public override TValue PairValue { get => pairValue; set => pairValue = value; }
}
