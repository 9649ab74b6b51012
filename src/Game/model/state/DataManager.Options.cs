/*
 * Keeps the player's switches in Prefs, where the mute setters save first and then raise their
 * event, even for an unchanged value.
 */
namespace Cinderclimb;

// The switches that the player sets.
public sealed partial class DataManager
{
    /// <summary>
    /// OnMusicMute is also raised around fullscreen adverts with nothing saved, so a handler must
    /// go by the argument, not by muteMusic.
    /// </summary>
    public static event Action<bool>? OnMusicMute, OnSoundMute;

    public bool muteMusic
    {
        get => GetFlag(PrefKeys.MuteMusic);
        set
        {
            SetFlag(PrefKeys.MuteMusic, value);
            OnMusicMute?.Invoke(value);
        }
    }

    public bool muteSound
    {
        get => GetFlag(PrefKeys.MuteSound);
        set
        {
            SetFlag(PrefKeys.MuteSound, value);
            OnSoundMute?.Invoke(value);
        }
    }

    /// <summary>
    /// Stored inverted, so a saved 0 means enabled.
    /// </summary>
    public bool tapticEnabled { get => Prefs.GetInt(PrefKeys.TapticOff) == 0; set => SetFlag(PrefKeys.TapticOff, !value); }
    public bool deactivateRec { get => GetFlag(PrefKeys.RecordingOff, true); set => SetFlag(PrefKeys.RecordingOff, value); }

    public bool playGamesCanceled
    {
        get => GetFlag(PrefKeys.PlayGamesCanceled);
        set => SetFlag(PrefKeys.PlayGamesCanceled, value);
    }
}
