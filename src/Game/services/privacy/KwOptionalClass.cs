using System.Reflection;

namespace Cinderclimb;

/// <summary>Finds the library's classes by name, since a build may leave any of them out.</summary>
static class KwOptionalClass
{
    /// <summary>Tests put their own lookup here, to play a build with other classes.</summary>
    public static Func<string, Type?> Find
    {
        get => field ??= static name => Assembly.GetExecutingAssembly().GetType($"{nameof(Cinderclimb)}.{name}");
        set;
    }

    /// <summary>Calls a public static method of one argument. Without the class or the method, nothing happens.</summary>
    public static void Call<T>(Type? type, string method, T argument) => type
        ?.GetMethod(method, BindingFlags.Public | BindingFlags.Static, [typeof(T)])
        ?.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [argument], culture: null);
}
