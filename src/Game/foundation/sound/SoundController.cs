namespace Cinderclimb;

/// <summary>Plays the sound effects on a fixed set of sources, and follows the player's sound switch.</summary>
public sealed class SoundController : Component
{
    const float FullVolume = 0.8f;

    /// <summary>Seconds muted at the end of every clip. That silences a loop too, unless its owner sets the volume.</summary>
    const float MutedTail = 0.08f;

    /// <summary>The source that was started last stands last.</summary>
    readonly List<AudioSource> audioSources = [];

    readonly List<AudioSource> audioSourcesPaused = [];

    /// <summary>When each source reaches the tail of what it plays. A new sound on the source replaces the time.</summary>
    readonly Dictionary<AudioSource, double> tailTimes = [];

    bool sMute;

    public static SoundController instance { get; private set; } = null!;

    public int sourcesCount { get; init; } = 16;

    protected override void OnCreated()
    {
        instance = this;
        sMute = DataManager.Instance.muteSound;
        for (int i = 0; i < sourcesCount; i++) audioSources.Add(Owner.Add<AudioSource>());
    }

    protected override void OnEnabled() => DataManager.OnSoundMute += MuteSound;

    protected override void OnFrame()
    {
        foreach (var (source, tailTime) in tailTimes)
        {
            if (Clock.Time < tailTime) continue;
            source.Volume = 0;
            tailTimes.Remove(source);
        }
    }

    protected override void OnDisabled() => DataManager.OnSoundMute -= MuteSound;

    /// <summary>The source that plays it; none when there is no clip, sound is off, or every source plays a loop.</summary>
    public AudioSource? PlayAudioClip(AudioClip? aClip, float gain = 1, float pitch = 1, bool loop = false)
    {
        if (aClip == null || sMute) return null;
        var source = audioSources.Find(static source => !source.IsPlaying) ?? audioSources.Find(static source => !source.Loop);
        if (source == null) return null;

        audioSources.Remove(source);
        audioSources.Add(source);
        source.Stop();
        (source.Clip, source.Volume, source.Pitch, source.Loop) = (aClip, gain * FullVolume, pitch, loop);
        source.Play();
        tailTimes[source] = Clock.Time + aClip.Length - MutedTail;
        return source;
    }

    /// <summary>Plays a clip of the object's <see cref="AudioClipsList"/>; a random one for a negative index.</summary>
    public AudioSource? PlayAudioClip(SceneObject gObject, int index)
    {
        var clips = gObject.Find<AudioClipsList>()?.audioClips ?? [];
        return PlayAudioClip(clips.ElementAtOrDefault(index < 0 ? Rng.Range(0, clips.Count) : index));
    }

    public void StopAudioClip(AudioSource? aSource) => aSource?.Stop();

    public void PauseAllSounds()
    {
        if (!sMute) Hold(loopsOnly: false);
    }

    public void ResumeAllSounds()
    {
        if (!sMute) Release(static source => source.Resume());
    }

    /// <summary>Stops the sounds on hold; any others play on.</summary>
    public void StopAllSounds()
    {
        if (!sMute) Release(static source => source.Stop());
    }

    /// <summary>Muting holds the loops and lets short sounds end. Unmuting resumes all that is on hold.</summary>
    public void MuteSound(bool mute)
    {
        sMute = mute;
        if (mute) Hold(loopsOnly: true);
        else ResumeAllSounds();
    }

    void Hold(bool loopsOnly)
    {
        foreach (var source in audioSources)
        {
            if (!source.IsPlaying || loopsOnly && !source.Loop) continue;
            source.Pause();
            audioSourcesPaused.Add(source);
        }
    }

    void Release(Action<AudioSource> how)
    {
        audioSourcesPaused.ForEach(how);
        audioSourcesPaused.Clear();
    }
}
