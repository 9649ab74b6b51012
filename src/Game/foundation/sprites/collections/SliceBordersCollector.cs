namespace Cinderclimb;

/// <summary>The rim that slicing keeps, as fractions of the sprite.</summary>
public sealed class SliceBorders
{
    public float borderTop = 0.5f, borderBottom = 0.5f, borderLeft = 0.5f, borderRight = 0.5f;
}

/// <summary>The borders of all sliced sprites, under "collection+sprite".</summary>
public sealed class SliceBordersCollector : ScriptableSingletonV2<SliceBordersCollector>
{
    public sealed class NameToBorderPair : SerializablePair<string, SliceBorders>;

    public sealed class NameToBorderDictionary : SerializableDictionary<NameToBorderPair, string, SliceBorders>;

    public NameToBorderDictionary borders = new();

    /// <summary>New default borders for a key that isn't stored.</summary>
    public static SliceBorders GetBordersForID(string strID) =>
        Instance.borders.TryGetValue(strID, out var stored) ? stored : new();
}
