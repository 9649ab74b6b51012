namespace Cinderclimb.Bake;

/// <summary>The layers that a song plays its notes on, and their place in the mix.</summary>
sealed class Instrument
{
    readonly SoundLayer[] layers;
    readonly Dictionary<(float Pitch, int Samples), float[]> played = [];

    public Instrument(RecipeBlock recipe)
    {
        var options = new RecipeOptions(recipe.Heading, skip: 3);
        float gain = options.Number("gain", 0, 10) ?? 1, pan = options.Number("pan", -1, 1) ?? 0;
        Left = gain * MathF.Sqrt(1 - pan);
        Right = gain * MathF.Sqrt(1 + pan);
        Echo = gain * (options.Number("echo", 0, 1) ?? 0);
        Room = gain * (options.Number("room", 0, 1) ?? 0);
        options.RejectUnread();
        layers = [.. recipe.Body.Select(line => new SoundLayer(line))];
    }

    public float Left { get; }
    public float Right { get; }
    public float Echo { get; }
    public float Room { get; }

    /// <summary>A song has few different notes, so each is synthesised once.</summary>
    public float[] Play(float pitch, double seconds)
    {
        var key = (pitch, Recording.Samples(seconds));
        if (!played.TryGetValue(key, out float[]? samples))
            played[key] = samples = SoundLayer.Play(layers, pitch, (float)seconds);
        return samples;
    }
}
