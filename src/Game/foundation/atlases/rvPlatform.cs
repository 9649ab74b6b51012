namespace Cinderclimb;

/// <summary>A screen density, for which each texture collection has a variant.</summary>
public sealed record rvPlatform(string name, string postfix, float scale = 1)
{
    public string guid { get; init; } = Guid.NewGuid().ToString();

    public bool Equals(rvPlatform? other) => guid == other?.guid;

    public override int GetHashCode() => guid.GetHashCode();
}
