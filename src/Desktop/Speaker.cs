using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinderclimb.Desktop;

/// <summary>Plays the mixer's output. The device asks for it on its own thread, so a long frame leaves no gap.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Sample frames mixed at a time.</summary>
    const int LongestBlock = 1024;

    readonly SDL_AudioStream* stream;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None without a sound device; the game then runs silent.</summary>
    public static Speaker? Open()
    {
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (stream == null) return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Hold(bool held) => _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint user, SDL_AudioStream* stream, int missingBytes, int wantedBytes)
    {
        var block = stackalloc Vector2[LongestBlock];
        for (int missing = missingBytes / sizeof(Vector2); missing > 0; missing -= LongestBlock)
        {
            int count = Math.Min(missing, LongestBlock);
            Mixer.Render(new Span<Vector2>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }

    /// <summary>ALSA prints a page of errors on a computer with no sound card, unless it is given a handler for them.</summary>
    static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        // In C the caller clears the arguments away, so a handler that reads none needs to declare none.
        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
