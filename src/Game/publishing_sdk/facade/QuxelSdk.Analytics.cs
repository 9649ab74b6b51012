namespace Cinderclimb;

// Every way of reporting an event ends in the channel's Track, and every player property in its TrackUserProperty.
public sealed partial class QuxelSdk
{
    public static bool UserPropertyIsEnable { get; set; } = true;

    public void Track(string eventName, KVItems items, EventLevel level) => _sdk?.Track(eventName, items, level);

    /// <summary>An event with one field. Without a value it counts 1.</summary>
    public void Track(string eventName, string field, object? value, EventLevel level) =>
        _sdk?.Track(eventName, new KVItems { { field, value ?? 1 } }, level);

    public void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DoEventMultiple(string eventName, KVItems items, EventLevel level) => Track(eventName, items, level);

    public void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        DoEventMultipleWithLevel(eventName, EventLevel.Level_0, keyValues);

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        _sdk?.Track(eventName, ObjectsToKvItems(keyValues), level);

    public void TrackUserProperty(KVItems items)
    {
        if (UserPropertyIsEnable) _sdk?.TrackUserProperty(items);
        else Log("[QuxelSdk] 用户属性开关已关闭，略过上报");
    }

    public void TrackUserProperty(string property, object? value) => TrackUserProperty(new KVItems { { property, value } });

    public void SetUserProperty(KVItems items) => TrackUserProperty(items);

    public void SetUserProperty(params object?[]? data)
    {
        if (UserPropertyIsEnable) TrackUserProperty(ObjectsToKvItems(data));
    }

    public void UmaTrackEvent(string eventId) => _sdk?.UmaTrackEvent(eventId);
    public void UmaTrackEvent(string eventId, params object?[]? keyValues) => _sdk?.UmaTrackEvent(eventId, keyValues);

    /// <summary>Reads key, value, key, value; a last key without a value is dropped. A missing or repeated key throws.</summary>
    static KVItems ObjectsToKvItems(object?[]? keyValues)
    {
        var items = new KVItems();
        for (int i = 0; i + 1 < keyValues?.Length; i += 2) items.Add(keyValues[i]!, keyValues[i + 1]);
        return items;
    }
}
