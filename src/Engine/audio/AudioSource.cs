namespace Cinderclimb.Engine;

/// <summary>Plays one clip at a time. It stops when it is disabled, and ignores the time scale.</summary>
public sealed class AudioSource : Component
{
    enum States { Stopped, Playing, Paused }

    States state;
    double frame;

    /// <summary>The volume at the end of the last block; a change is spread over the next so that it doesn't click.</summary>
    float? heardVolume;

    public AudioClip? Clip { get; set { lock (Mixer.Gate) field = value; } }
    public float Volume { get; set => field = Numbers.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>A paused source is not playing.</summary>
    public bool IsPlaying => state == States.Playing;

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing starts.</summary>
    public float Position
    {
        get => (float)(frame / Mixer.SampleRate);
        set { lock (Mixer.Gate) frame = float.IsFinite(value) ? Math.Max(0, value * (double)Mixer.SampleRate) : 0; }
    }

    public void Play()
    {
        if (!IsRunning || Clip is not { FrameCount: > 0 }) return;
        lock (Mixer.Gate)
        {
            if (state == States.Playing) frame = 0;
            (state, heardVolume) = (States.Playing, null);
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate) (state, frame) = (States.Stopped, 0);
    }

    public void Pause()
    {
        lock (Mixer.Gate) state = state == States.Playing ? States.Paused : state;
    }

    public void Resume()
    {
        lock (Mixer.Gate) state = state == States.Paused ? States.Playing : state;
    }

    protected override void OnEnabled()
    {
        lock (Mixer.Gate) Mixer.Sources.Add(this);
    }

    protected override void OnDisabled()
    {
        Stop();
        lock (Mixer.Gate) Mixer.Sources.Remove(this);
    }

    internal void Skip(double frames)
    {
        if (!IsPlaying) return;
        frame += frames * MathF.Max(0, Pitch);
        if (Clip is not { FrameCount: > 0 } clip || !Loop && frame >= clip.FrameCount) Stop();
        else if (frame >= clip.FrameCount) frame %= clip.FrameCount;
    }

    internal void MixInto(Span<Vector2> output)
    {
        Skip(0);
        float to = Volume, from = heardVolume ?? to;
        heardVolume = to;
        for (int i = 0; i < output.Length && IsPlaying && Clip is { } clip; i++)
        {
            int index = (int)frame, next = index + 1 < clip.FrameCount ? index + 1 : Loop ? 0 : index;
            float volume = float.Lerp(from, to, (float)i / output.Length);
            output[i] += Vector2.Lerp(clip.At(index), clip.At(next), (float)(frame - index)) * volume;
            Skip(1);
        }
    }
}
