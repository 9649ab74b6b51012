/*
 * Builds a new array for each change and stores it through the ref, so whoever else holds the old
 * array doesn't see the change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cinderclimb;

/// <summary>Growing and shrinking an array by replacing it.</summary>
public static class ArrayHelper
{
    public static T AddArrayElement<T>([NotNull] ref T[]? array) where T : new() => AddArrayElement(ref array, new T());

    public static T AddArrayElement<T>([NotNull] ref T[]? array, T element)
    {
        // A null array counts as empty, so the first element makes an array of one.
        array = [.. array ?? [], element];
        return element;
    }

    public static void DeleteArrayElement<T>(ref T[] array, int index)
    {
        if (index < 0 || index >= array.Length) CustomDebug.LogWarning($"invalid index in DeleteArrayElement: {index}");
        else array = [.. array[..index], .. array[(index + 1)..]];
    }
}
