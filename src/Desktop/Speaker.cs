namespace Cinderclimb.Desktop;

/// <summary>Keeps the sound device supplied with the mixer's output.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Sample frames kept queued: enough to ride out a late frame, little enough to sound at once.</summary>
    const int Lead = Mixer.SampleRate / 20;

    readonly SDL_AudioStream* stream;
    readonly Vector2[] block = new Vector2[Lead];

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None without a sound device; the game then runs silent.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null) return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Feed()
    {
        int missing = Math.Min(Lead, Lead - SDL_GetAudioStreamQueued(stream) / sizeof(Vector2));
        if (missing <= 0) return;
        Mixer.Render(block.AsSpan(0, missing));
        fixed (Vector2* samples = block) SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(Vector2));
    }

    public void Hold(bool held) => _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
