namespace Cinderclimb;

// The warning, and the slither that swells as the snake nears the player.
public sealed partial class SnakeController
{
    /// <summary>The squared distance from which the slither is silent.</summary>
    const float SqrSlitherRange = 1.5f;

    AudioSource? moveAudioSource;
    float moveSoundVolume, soundVolumeFactor;

    public required AudioClip prestartAudio { get; init; }
    public required AudioClip moveAudio { get; init; }
    public required AudioClip exitAudio { get; init; }

    /// <summary>A pause frees the source, and another sound may have taken it since.</summary>
    AudioSource? Slither => moveAudioSource?.Clip == moveAudio ? moveAudioSource : null;

    void StartSounds()
    {
        moveSoundVolume = 0.1f;
        PlayNearby(prestartAudio);
        moveAudioSource = PlaySound(moveAudio, moveSoundVolume, loop: true);
    }

    void UpdateSlither(bool held)
    {
        if (!held) moveSoundVolume = MathF.Min(1, moveSoundVolume + Clock.DeltaTime);
        soundVolumeFactor = held ? 0 : MathF.Max(0, 1 - SqrDistanceToPlayer / SqrSlitherRange);
        Slither?.Volume = soundVolumeFactor * moveSoundVolume;
    }

    void StopSlither()
    {
        gc.sc.StopAudioClip(Slither);
        moveAudioSource = null;
    }
}
