namespace Cinderclimb;

/// <summary>A player of the game services.</summary>
public class KwUserProfileGPGS(KwNativeUserProfile native)
{
    public string id { get; } = native.id;
    public string userName { get; } = native.displayName;
    public string avatarUrl { get; } = native.iconImageUri;
    public bool isFriend { get; init; }
    public Texture? image { get; init; }

    /// <summary>The player's presence, which the services don't tell.</summary>
    public int state => 0;
}

/// <summary>The player at this device.</summary>
public sealed class KwLocalUserGPGS(KwNativeUserProfile native) : KwUserProfileGPGS(native);
