namespace Cinderclimb.Bake;

/// <summary>Turns the recipe of an effect into a mono recording.</summary>
static class SoundEffect
{
    /// <summary>The game mutes this many seconds at the end of every effect.</summary>
    const float MutedEnd = 0.08f;
    const float DefaultLength = 0.1f, FadeOut = 0.005f;

    /// <summary>A tail ends where it stays below this share of the peak.</summary>
    const float Inaudible = 0.004f;

    /// <summary>Effects are played up to an octave high by resampling, so they keep the top octave free.</summary>
    const float HighestHertz = 9000, LowestHertz = 30;

    public static Recording Render(RecipeBlock recipe)
    {
        var options = new RecipeOptions(recipe.Heading, skip: 2);
        float level = options.Required("level", -60, 0);
        float echo = options.Number("echo", 0, 1) ?? 0, room = options.Number("room", 0, 1) ?? 0;
        var ambience = new Ambience(options.Number("delay", 0.005f, 0.5f) ?? 0.1f, spread: 0);
        options.RejectUnread();

        float[] dry = SoundLayer.Play([.. recipe.Body.Select(line => new SoundLayer(line))], Tuning.A4, DefaultLength);
        float[] samples = new float[dry.Length + Recording.Samples(echo + room > 0 ? Ambience.Tail / 2 : FadeOut)];
        ToneFilter top = new(HighestHertz), bottom = new(LowestHertz);
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = i < dry.Length ? bottom.Next(top.Next(dry[i]).Low).High : 0;
            samples[i] = sample + ambience.Next(sample * echo, sample * room);
        }
        return new Recording([WithSilentEnd(samples)]).AtLevel(level, recipe.Heading);
    }

    static float[] WithSilentEnd(float[] samples)
    {
        float threshold = samples.Max(MathF.Abs) * Inaudible;
        int end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > threshold) + 1, fade = Recording.Samples(FadeOut);
        float[] result = new float[end + Recording.Samples(MutedEnd)];
        for (int i = 0; i < end; i++) result[i] = samples[i] * MathF.Min(1, (float)(end - i) / fade);
        return result;
    }
}
