namespace Cinderclimb;

/// <summary>Gathers the parameters of a request to a channel.</summary>
public abstract class Builder<T>
{
    public abstract T Build();
}
