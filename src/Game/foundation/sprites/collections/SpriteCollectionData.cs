namespace Cinderclimb;

/// <summary>A sprite collection that knows its slice borders and counts the components that use it.</summary>
public sealed partial class SpriteCollectionData : SpriteCollection
{
    readonly HashSet<Component> renderRefs = [];

    public int RetainCount { get; set; }

    public SliceBorders GetSliceBordersForSrite(int spriteId) =>
        SliceBordersCollector.GetBordersForID($"{spriteCollectionName}+{Definitions[spriteId].Name}");

    public void AddRetainCount(Component sender)
    {
        if (renderRefs.Add(sender)) RetainCount++;
    }

    public void RemoveRetainCount(Component sender)
    {
        if (renderRefs.Remove(sender)) RetainCount--;
    }
}

/// <summary>Retaining a collection that may be missing.</summary>
public static class SpriteCollectionDataRetainCount
{
    public static void AddRetain(this SpriteCollectionData? collection, Component sender) =>
        collection.IfAlive()?.AddRetainCount(sender);

    public static void RemoveRetain(this SpriteCollectionData? collection, Component sender) =>
        collection.IfAlive()?.RemoveRetainCount(sender);
}
