namespace Cinderclimb;

// Coins, and the shields and upgrades that they buy.
public sealed partial class DataManager
{
    const int HighestPowerupLevel = 10;

    /// <summary>Earned during the tutorial, and saved only when it is complete.</summary>
    int _tutorCoins;

    public static event Action? OnCoinsChanged;

    public int coinsCount => Stock(PrefKeys.Coins) + _tutorCoins;

    /// <summary>The saved shields, without <see cref="tutorShields"/>.</summary>
    public int pwShieldsCount { get => Stock(PrefKeys.Shields); set => Prefs.SetInt(PrefKeys.Shields, value); }

    public int pwCoinAddictLevel
    {
        get => PowerupLevel(PrefKeys.CoinAddictLevel);
        set => Prefs.SetInt(PrefKeys.CoinAddictLevel, value);
    }

    public int pwFreezeLevel { get => PowerupLevel(PrefKeys.FreezeLevel); set => Prefs.SetInt(PrefKeys.FreezeLevel, value); }
    public int pwMagnetLevel { get => PowerupLevel(PrefKeys.MagnetLevel); set => Prefs.SetInt(PrefKeys.MagnetLevel, value); }

    public int pwScoreBoosterLevel
    {
        get => PowerupLevel(PrefKeys.ScoreBoosterLevel);
        set => Prefs.SetInt(PrefKeys.ScoreBoosterLevel, value);
    }

    /// <summary>False, with nothing changed, when the saved coins don't cover a charge.</summary>
    public bool ChangeCoinsCountBy(int value, bool updateCoinsLabels)
    {
        long balance = (long)Stock(PrefKeys.Coins) + value;
        if (value < 0 && balance < 0) return false;
        if (!tutorialComplete) _tutorCoins += value;
        else if (value != 0) Prefs.SetInt(PrefKeys.Coins, int.CreateSaturating(balance));
        if (updateCoinsLabels) OnCoinsChanged?.Invoke();
        return true;
    }

    /// <summary>How many of something the player has. Only a damaged file holds fewer than none.</summary>
    static int Stock(string key) => Math.Max(0, Prefs.GetInt(key));

    static int PowerupLevel(string key) => Math.Clamp(Prefs.GetInt(key), 1, HighestPowerupLevel);
}
