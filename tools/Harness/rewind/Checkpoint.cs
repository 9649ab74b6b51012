using System.Reflection;

namespace Cinderclimb.Harness;

/// <summary>The whole running game as it stood between two frames, to be put back as often as one likes.</summary>
/// <remarks>
/// It keeps a shallow copy of every object that the statics lead to, and writes the fields back in place, so references
/// into the game stay good. What lies outside the process's memory, such as files and web calls, is not put back.
/// </remarks>
public sealed class Checkpoint
{
    readonly List<(FieldInfo Field, object? Value)> statics = [];
    readonly List<(object Live, object Copy, ObjectShape Shape)> objects = [];

    public Checkpoint()
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> open = [];
        foreach (var field in Statics.Tracked.ToList())
        {
            statics.Add((field, field.GetValue(null)));
            open.Push(statics[^1].Value);
        }
        while (open.TryPop(out object? live))
        {
            if (live is Delegate call)
                foreach (var part in Delegate.EnumerateInvocationList(call)) open.Push(part.Target);
            else if (live != null && ObjectShape.Of(live.GetType()) is { } shape && seen.Add(live))
            {
                objects.Add((live, ObjectShape.ShallowCopy(live), shape));
                shape.PushReferences(live, open);
            }
        }
    }

    public void Restore()
    {
        foreach (var (field, value) in statics) field.SetValue(null, value);
        foreach (var (live, copy, shape) in objects) shape.CopyFields(copy, live);
    }
}
