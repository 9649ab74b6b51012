/*
 * Carries a player's names and image addresses from the Java side, with a one-line text form that
 * shows them all.
 */
namespace Cinderclimb;

/// <summary>A player as the Java side writes it.</summary>
public sealed class KwNativeUserProfile
{
    public string id = "", name = "", displayName = "", title = "", iconImageUri = "", hiResImageUri = "";

    public override string ToString() =>
        $"[KwNativeUserProfile] id = {id}, name = {name}, displayName = {displayName}, title = {title}, "
        + $"iconImageUrl = {iconImageUri}, hiResImageUrl = {hiResImageUri}";
}
