namespace Cinderclimb;

/// <summary>A sound that climbs in pitch for as long as it is played again within <paramref name="window"/> seconds.</summary>
public sealed class RisingSound(AudioClip clip, float window)
{
    const float PitchStep = 0.02f;

    float pitch = 1, rest;

    public void Play(SoundController sc)
    {
        pitch += PitchStep;
        rest = window;
        sc.PlayAudioClip(clip, 1, pitch, false);
    }

    public void Update()
    {
        if (Countdown.Tick(ref rest)) pitch = 1;
    }
}
