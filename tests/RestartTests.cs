/*
 * Looks for static fields that could carry state from one start of the game into the next. It
 * loads second copies of the engine and game assemblies, lists their statics and lets Leaks judge
 * each by its type or first value.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Cinderclimb.Tests;

public class RestartTests
{
    [Fact]
    public void NoStaticCarriesStateIntoTheNextStart()
    {
        // A copy that nothing has run in still has its first values.
        var pristine = new AssemblyLoadContext("pristine", isCollectible: true);
        Assembly[] assemblies = [typeof(FrameLoop).Assembly, typeof(GameScenes).Assembly];
        var types = assemblies.Select(assembly => pristine.LoadFromAssemblyPath(assembly.Location)).ToList()
            .SelectMany(assembly => assembly.GetTypes());

        var leaks = types.SelectMany(Statics.Of).Where(Leaks).Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(leaks);
    }

    static bool Leaks(FieldInfo field)
    {
        // Compared by name, because the attribute in the second load context is a different Type
        // from the one known here.
        if (field.CustomAttributes.Any(attribute => attribute.AttributeType.Name == nameof(KeptAcrossRestartsAttribute)))
            return false;
        // A readonly collection can't be replaced but can still be filled. HashSet is matched by
        // name, as it doesn't implement the non-generic ICollection.
        if (field.IsInitOnly)
            return field.FieldType is { IsClass: true, IsArray: false, IsAbstract: false } type
                && type.IsAssignableTo(typeof(ICollection))
                || field.FieldType.Name.StartsWith("HashSet", StringComparison.Ordinal);
        if (field.DeclaringType!.ContainsGenericParameters) return field.DeclaringType.TypeInitializer == null;
        return field.GetValue(null) is not (null or string or ValueType);
    }
}
