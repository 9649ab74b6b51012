/*
 * Edits a grid's tile codes in place before later passes build objects from them. The loader
 * mirrors first, then disarms, then settles coins, and the first two run only when the section
 * asks for them. The coin pass also uses up two requests held by the game controller, which
 * outlast a single grid.
 */
using static Cinderclimb.LevelTileType;

namespace Cinderclimb;

// The passes that only change the working grid.
public sealed partial class LevelLoader
{
    static void InvertSectionLines(LevelTileType[] grid, SectionSettings settings)
    {
        // Reversing moves the cells but not their meaning, so directional codes are swapped
        // afterwards: with width 10, a CannonLeft in column 0 ends as CannonRight in column 9.
        for (int row = 0; row < settings.height; row++) Array.Reverse(grid, row * settings.width, settings.width);
        foreach (ref var tile in grid.AsSpan()) tile = tile.Mirrored();
    }

    static void RemoveEnemies(LevelTileType[] grid, SectionSettings settings)
    {
        foreach (ref var tile in grid.AsSpan()) tile = tile.Disarmed();
    }

    static void ProcessPointsAndCoins(LevelTileType[] grid, SectionSettings settings)
    {
        float chance = settings.bonusSection ? gc.bonusCoinChance : gc.coinChance;
        var coinPlaces = new List<int>();
        for (int i = 0; i < grid.Length; i++)
        {
            if (grid[i] is not (Dot or Coin)) continue;
            // Noted before the roll below, so a coin that is turned into a dot can still give its
            // place to the powerup.
            if (grid[i] == Coin) coinPlaces.Add(i);
            // A cell that is already a coin uses up one of the count too, but is spared the roll.
            if (gc.dotsToCoinsCount > 0)
            {
                gc.dotsToCoinsCount--;
                grid[i] = Coin;
            }
            else if (grid[i] == Coin && Rng.Value >= chance) grid[i] = Dot;
        }
        if (coinPlaces.Count == 0 || gc.addPowerup == Powerup.Undefined) return;

        ref var place = ref grid[coinPlaces[Rng.Range(0, coinPlaces.Count)]];
        place = gc.addPowerup switch
        {
            Powerup.CoinAddict => PowerupCoinAddict,
            Powerup.Freeze => PowerupFreeze,
            Powerup.Magnet => PowerupMagnet,
            Powerup.ScoreBooster => PowerupScoreBoost,
            _ => place,
        };
        // Cleared only once a place was found; a grid without coins returns earlier and leaves the
        // request for the next one.
        gc.addPowerup = Powerup.Undefined;
    }
}
