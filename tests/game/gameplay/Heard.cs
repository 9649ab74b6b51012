namespace Cinderclimb.Tests;

/// <summary>What is sounding in a simulated game.</summary>
static class Heard
{
    /// <summary>Of the sources that are playing a clip, the one that started last.</summary>
    public static AudioSource? Last(string clip) => Scenes.FindAll<AudioSource>()
        .Where(source => source.IsPlaying && source.Clip == Assets.Clip(clip))
        .MinBy(source => source.Position / source.Pitch);
}
