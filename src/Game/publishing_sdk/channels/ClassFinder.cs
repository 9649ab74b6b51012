namespace Cinderclimb;

/// <summary>Finds the classes that only some builds contain: channels, platform bridges, analytics back-ends.</summary>
static class ClassFinder
{
    /// <summary>The first class of that namespace-qualified name, in the order in which the assemblies were loaded.</summary>
    public static Type? GetTypeByFullName(string fullName) => AppDomain.CurrentDomain.GetAssemblies()
        .Select(assembly => assembly.GetType(fullName))
        .FirstOrDefault(type => type != null);

    /// <summary>None when the build has no such class, or it isn't a <typeparamref name="T"/>.</summary>
    public static T? Create<T>(string fullName) where T : class =>
        GetTypeByFullName(fullName) is { } type && type.IsAssignableTo(typeof(T)) ? (T?)Activator.CreateInstance(type) : null;
}
