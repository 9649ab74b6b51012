/*
 * Writes events and player properties to the log and sends them nowhere, so game code can report
 * them on a channel without analytics. Items and arrays are turned into JSON for the log line as
 * they come; nothing checks that keys and values pair up. No method returns a result or takes a
 * callback, so a caller can't tell whether an event was delivered.
 */
using static Cinderclimb.QJson;

namespace Cinderclimb;

// Events and player properties. An array of keys and values holds them in turn: key, value, key, value.
public abstract partial class BaseSdk
{
    public virtual void Track(string eventName, KVItems items, EventLevel level) =>
        Note($"Track  未实现！ eventName：{eventName} items：{ToJson(items)} level：{level}");

    /// <summary>
    /// The three overloads don't call one another, so a channel that supports DotEvent has to
    /// override each of them, or events of the remaining value type only reach the log.
    /// </summary>
    public virtual void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        NoteEvent(eventName, field, value, level);

    public virtual void DotEvent(string eventName, string field, int value, EventLevel level) =>
        NoteEvent(eventName, field, value, level);

    public virtual void DotEvent(string eventName, string field, float value, EventLevel level) =>
        NoteEvent(eventName, field, value, level);

    public virtual void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        Note($"DoEventMultipleWithLevel  未实现！  eventName：{eventName}  level:{level} keyValues:{ToJson(keyValues)}");

    public virtual void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        Note($"DoEventMultiple  未实现！  eventName：{eventName} keyValues:{ToJson(keyValues)}");

    /// <summary>
    /// The level is what selects this overload. A call with items alone binds to the params
    /// overload, which wraps them as a single array element.
    /// </summary>
    public virtual void DoEventMultiple(string eventName, KVItems items, EventLevel level) =>
        Note($"DoEventMultiple  未实现！  eventName：{eventName} items:{ToJson(items)} level:{level}");

    public virtual void SetUserProperty(params object?[]? data) => Note($"SetUserProperty  未实现！  data：{ToJson(data)} ");
    public virtual void SetUserProperty(KVItems items) => Note($"SetUserProperty  未实现！  items：{ToJson(items)} ");
    public virtual void TrackUserProperty(KVItems items) => Note($"TrackUserProperty  未实现！  items：{ToJson(items)}");

    public virtual void UmaTrackEvent(string eventId) => Note($"UmaTrackEvent 未实现！ eventId:{eventId}");

    public virtual void UmaTrackEvent(string eventId, params object?[]? keyValues) =>
        Note($"UmaTrackEvent 未实现！ eventId:{eventId} keyValues:{ToJson(keyValues)}  ");

    /// <summary>
    /// Takes the value as an object so that texts and both kinds of number share one log line; a
    /// null text prints as nothing.
    /// </summary>
    static void NoteEvent(string eventName, string field, object? value, EventLevel level) =>
        Note($"DotEvent  未实现！  eventName：{eventName}  field:{field} value:{value} level:{level}");
}
