namespace Cinderclimb.InternalSingleton;

/// <summary>A component that may count as the one instance of its type.</summary>
public interface ISingletonComponent
{
    bool IsSingletonObject { get; }
}
