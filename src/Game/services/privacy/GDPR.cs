namespace Cinderclimb;

/// <summary>The consent step that the title waits for before it starts the services.</summary>
public sealed class GDPR : Component
{
    public static GDPR? instance;

    /// <summary>Answers at once. Nobody is asked, so the networks are told that there is no consent.</summary>
    public static void Initialize(Action<PrivacyPluginResponse>? callback)
    {
        KwPrivacyManager.SetUserConsent(false);
        callback?.Invoke(PrivacyPluginResponse.AppInitializationAvailable);
    }

    /// <summary>Brings the game to a silent halt, for when the player's data is being erased.</summary>
    public void OnPersonalDataDeletingDetect()
    {
        Log.White("GDPR: OnPersonalDataDeletingDetect");
        Clock.TimeScale = 0;
        MusicController.instance.IfAlive()?.MuteMusic(true);
        SoundController.instance.IfAlive()?.StopAllSounds();
        SoundController.instance.IfAlive()?.MuteSound(true);
    }
}
