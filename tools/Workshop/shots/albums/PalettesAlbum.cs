using Cinderclimb.Bake;

namespace Cinderclimb.Workshop;

/// <summary>All that a player must tell apart at a glance, side by side in each chapter's walls and colours.</summary>
sealed class PalettesAlbum : IAlbum
{
    const int StagesToAChapter = 5;

    static readonly string[] Room =
    [
        "#############",
        "#X..$.*..Z.◥#",
        "#.#^^#!!#.#.#",
        "#.  →     :.#",
        "#►  +  I  : #",
        "#.#########.#",
        "#.$.1 & 1 M.#",
        "#.         ◄#",
        "#◣....@..$..#",
        "#############",
    ];

    public IEnumerable<Shot> Shots => Enumerable.Range(0, ColorPairs.All.Count)
        .Select(pair => new Shot($"palettes/{pair:00}", setup =>
            MazeRun.PlayAs(pair * StagesToAChapter, setup with { Tuning = new() { [RSettings.CoinChance] = 1f } },
                Maze.Drawn(Room)).Wait(2.7).Game));
}
