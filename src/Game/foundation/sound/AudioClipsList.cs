namespace Cinderclimb;

/// <summary>The clips of an object, to be played by number.</summary>
public sealed class AudioClipsList : Component
{
    public IReadOnlyList<AudioClip> audioClips { get; init; } = [];
}
