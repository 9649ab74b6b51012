namespace Cinderclimb.Engine;

/// <summary>Work that goes on in the background, and is found done at the start of a later frame.</summary>
public interface IPendingOperation
{
    bool IsDone { get; }
}
