namespace Cinderclimb;

/// <summary>Plays one looping track with fades, and follows the player's music switch.</summary>
public sealed class MusicController : Component
{
    const float FullVolume = 0.8f;

    AudioSource aSource = null!;
    bool musicOn;

    /// <summary>When the track was at its start, so that it can go on after muting as if it had never stopped.</summary>
    double musicStartTime;

    public static MusicController instance { get; private set; } = null!;

    /// <summary>Seconds into the track, for a later <see cref="FadeAudioClipIn"/> to go on from.</summary>
    public float musicPlaybackShift => aSource.Position;

    protected override void OnCreated()
    {
        instance = this;
        aSource = Owner.Find<AudioSource>() ?? Owner.Add(new AudioSource { Loop = true });
        aSource.Enabled = !DataManager.Instance.muteMusic;
    }

    protected override void OnEnabled() => DataManager.OnMusicMute += MuteMusic;

    protected override void OnDisabled() => DataManager.OnMusicMute -= MuteMusic;

    public void FadeAudioClipIn(AudioClip? aClip, float time, float playbackShift = 0)
    {
        aSource.Stop();
        aSource.Clip = aClip;
        musicStartTime = Clock.FixedTime;
        musicOn = aClip is { Length: > 0 };
        if (!musicOn) return;
        if (!aSource.Enabled)
        {
            // Unmuting leaves the volume alone, and the last track may have faded it out.
            aSource.Volume = FullVolume;
            return;
        }
        aSource.Volume = 0;
        musicStartTime -= MathF.Max(0, playbackShift);
        PlayFromWhereItStands();
        StartRoutine(Fade(1, time));
    }

    /// <summary>The track plays on unheard.</summary>
    public void FadeMusicOut(float time)
    {
        musicOn = false;
        if (aSource.Enabled) StartRoutine(Fade(0, time));
    }

    public void MuteMusic(bool mute)
    {
        // A source stops when it is disabled.
        aSource.Enabled = !mute;
        if (!mute && musicOn && !aSource.IsPlaying) PlayFromWhereItStands();
    }

    void PlayFromWhereItStands()
    {
        aSource.Position = (float)((Clock.FixedTime - musicStartTime) % aSource.Clip!.Length);
        aSource.Play();
    }

    IEnumerator<Wait> Fade(float goal, float duration)
    {
        float change = goal - aSource.Volume;
        for (float rest = duration; rest > 0;)
        {
            rest = MathF.Max(rest - Clock.DeltaTime, 0);
            aSource.Volume = (goal - change * rest / duration) * FullVolume;
            yield return Wait.NextFrame;
        }
    }
}
