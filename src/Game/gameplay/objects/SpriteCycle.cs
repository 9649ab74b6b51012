namespace Cinderclimb;

/// <summary>Frames shown round and round, for as long as their owner ticks them.</summary>
public sealed class SpriteCycle(SpriteRenderer renderer, IReadOnlyList<Sprite> frames, float framesPerSecond)
{
    Ticker ticker = new(1 / framesPerSecond);
    int index;

    /// <summary>Shows the first frame, of another drawing if one is given.</summary>
    public void Restart(IReadOnlyList<Sprite>? otherFrames = null)
    {
        frames = otherFrames ?? frames;
        ticker.Restart();
        renderer.Sprite = frames[index = 0];
    }

    /// <summary>Counts this frame off, and answers whether the first frame has just come round again.</summary>
    public bool Tick()
    {
        if (!ticker.Tick()) return false;
        index = (index + 1) % frames.Count;
        renderer.Sprite = frames[index];
        return index == 0;
    }
}
