namespace Cinderclimb;

/// <summary>Marks a template that stands within another, so that an editor can find its copies.</summary>
public sealed class NestedTemplate : Component
{
    public string templateGuid = "";

    public void Reset() => GenerateNewGUID();

    public void GenerateNewGUID() => templateGuid = Guid.NewGuid().ToString();
}
