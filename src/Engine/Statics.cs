using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderclimb.Engine;

/// <summary>The one way to begin afresh in a process: puts every static field back to its first value.</summary>
/// <remarks>
/// For that to be enough, a static that holds a changing collection makes it on first use
/// (<c>static List&lt;T&gt; Items => field ??= [];</c>), and a generic type with statics calls <see cref="Track(Type)"/>
/// from its static constructor. A test holds the engine and the game to both.
/// </remarks>
public static class Statics
{
    [KeptAcrossRestarts] static readonly Dictionary<FieldInfo, object?> FirstValues = [];

    /// <summary>The fields from which all of a running game's state can be reached.</summary>
    public static IEnumerable<FieldInfo> Tracked => FirstValues.Keys;

    /// <summary>Must be called before any of the assembly's statics has changed.</summary>
    public static void Track(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters)) Track(type);
    }

    public static void Track(Type type)
    {
        foreach (var field in Of(type).Where(field => !field.IsInitOnly))
        {
            object? value = field.GetValue(null);
            FirstValues.TryAdd(field, value);
        }
    }

    public static void Reset()
    {
        foreach (var (field, value) in FirstValues) field.SetValue(null, value);
    }

    /// <summary>The static fields of a type that a restart is concerned with.</summary>
    public static IEnumerable<FieldInfo> Of(Type type) => IsCompilerCache(type)
        ? []
        : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptAcrossRestartsAttribute)));

    static bool IsCompilerCache(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');
}
