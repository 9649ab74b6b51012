using System.Reflection;

namespace Cinderclimb.Engine;

/// <summary>A game-side object that implements a Java interface with public methods of the same names.</summary>
public abstract class JavaProxy(string javaInterface)
{
    public string JavaInterface => javaInterface;

    /// <summary>Routes a call from the Java side, on its thread, to the method of that name and those argument types.</summary>
    /// <exception cref="MissingMethodException">The proxy has no such method.</exception>
    public object? Invoke(string method, params object?[] arguments)
    {
        var target = GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(candidate => candidate.DeclaringType!.IsSubclassOf(typeof(JavaProxy)) && candidate.Name == method)
            .FirstOrDefault(candidate => Takes(candidate.GetParameters(), arguments))
            ?? throw new MissingMethodException(javaInterface, method);
        return target.Invoke(this, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    static bool Takes(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length && parameters.Zip(arguments, Fits).All(fits => fits);

    static bool Fits(ParameterInfo parameter, object? argument) =>
        argument == null ? !parameter.ParameterType.IsValueType : parameter.ParameterType.IsInstanceOfType(argument);
}
