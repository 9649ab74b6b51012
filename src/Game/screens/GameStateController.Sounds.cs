/*
 * Plays the interface sounds that screens and popups ask for, all through one call to
 * SoundController.
 */
namespace Cinderclimb;

public sealed partial class GameStateController
{
    public required AudioClip soundBtnDown { get; init; }
    public required AudioClip soundScreenFade { get; init; }
    public required AudioClip soundPopup { get; init; }
    public required AudioClip buyAudio { get; init; }

    /// <summary>
    /// The caller picks the pitch, so the hub can use one clip for both sliding in and sliding out.
    /// </summary>
    public void PlayPopupSound(float sPitch) => Play(soundPopup, sPitch);
    public void PlayButtonSound() => Play(soundBtnDown, 1);
    public void PlayBuySound() => Play(buyAudio, 1);
    public void PlayFadeSound(float sPitch) => Play(soundScreenFade, sPitch);

    static void Play(AudioClip clip, float pitch)
    {
        SoundController.instance.PlayAudioClip(clip, 1, pitch, false);
    }
}
