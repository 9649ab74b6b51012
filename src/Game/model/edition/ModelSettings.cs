namespace Cinderclimb;

/// <summary>The model's build settings.</summary>
public sealed class ModelSettings : ScriptableSingletonV2<ModelSettings>
{
    /// <summary>32 single-byte characters. Changing it loses every player's enciphered entries.</summary>
    public string? cipherKey;

    /// <summary>Answers a GET with the Unix time in seconds; empty to go by the device's clock.</summary>
    public string? serverTimeUrl;

    /// <summary>For development: every mask counts as owned.</summary>
    public bool unlockChars;

    /// <summary>For development: skips the tutorial and this many stages.</summary>
    public int completeStages;
}
