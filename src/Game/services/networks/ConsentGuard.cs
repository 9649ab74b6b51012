namespace Cinderclimb;

/// <summary>Keeps an advert network from starting before it has been told the player's consent.</summary>
static class ConsentGuard
{
    /// <summary>Starting too early is a fault in the game's start-up, and ends the application.</summary>
    public static bool Allows(bool isConsentSpecified)
    {
        if (isConsentSpecified) return true;
        EngineLog.Error("You should call SetUserConsent method before Initialize!");
        App.Quit();
        return false;
    }
}
