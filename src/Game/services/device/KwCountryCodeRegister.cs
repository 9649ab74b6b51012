namespace Cinderclimb;

/// <summary>The player's country, which is not looked up.</summary>
public sealed class KwCountryCodeRegister : Component
{
    public static string LocalPlayerCountryCode => "BY";
}
