namespace Cinderclimb;

/// <summary>Marks a method to run before a build; the lower order runs first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreProcessBuildAttribute(int order = 1) : Attribute
{
    public int callbackOrder => order;
}
