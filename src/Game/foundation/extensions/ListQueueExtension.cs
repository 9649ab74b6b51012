/*
 * Adds at the end and takes from index 0, so each Dequeue shifts the remaining items, and an empty
 * list throws.
 */
namespace Cinderclimb;

/// <summary>A list used as a queue.</summary>
public static class ListQueueExtension
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static T Peek<T>(this List<T> list) => list[0];

    public static T Dequeue<T>(this List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
