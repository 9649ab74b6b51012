/*
 * Plays small hand-drawn mazes to show level objects at telling moments. A scene pairs a drawing
 * with a script of waits and dashes, and several scenes may share one drawing and differ only in
 * the script. Wall sets share one drawing too, and are chosen by the stage number it is played as.
 * Bonus zones are reached through a real climb, by adding a door beside it and sending the player
 * in.
 */
using Cinderclimb.Bake;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Workshop;

/// <summary>Every kind of level object, and every wall set, in play.</summary>
sealed class ObjectsAlbum : IAlbum
{
    /// <summary>
    /// Turns a set into the first stage that uses it: set 2 is played as stage 20.
    /// </summary>
    const int StagesToAWallSet = 10;

    /// <summary>
    /// One character is one cell, and the rows are equally long. The scraps of wall differ in
    /// shape, so that ends, corners, bends and a closed ring all appear.
    /// </summary>
    static readonly string[] Walls =
    [
        "#############",
        "#X..#..$..*.#",
        "###.#.#####.#",
        "#...#.#   #.#",
        "#.###.# # #.#",
        "#.....#   #.#",
        "##^^#####!#.#",
        "#           #",
        "#           #",
        "#     @     #",
        "# ##  #  ^  #",
        "# ## ### ^^ #",
        "#     #     #",
        "###       ###",
        "#############",
    ];

    /// <summary>
    /// Serves three scenes, two of which dash right from the start, so what lies to the right of @
    /// decides what is taken.
    /// </summary>
    static readonly string[] Pickups =
    [
        "#############",
        "#◤.........◥#",
        "#.#########.#",
        "#.G Z M Y *.#",
        "#.#########.#",
        "#◣.1  X  1.◢#",
        "#### =      H",
        "#####   #####",
        "#..:.+@.$III#",
        "#############",
    ];

    /// <summary>
    /// The attack depends on this layout: the script dashes to the right and back until spikes are
    /// out, so moving @ or the creatures near it can break it.
    /// </summary>
    static readonly string[] Enemies =
    [
        "#############",
        "#►         ▼#",
        "#   →   &   #",
        "#↑          #",
        "#▲ P p     ◄#",
        "##O{       ##",
        "##O   ⇒   }O#",
        "####  @  ####",
        "#######!#####",
        "#############",
    ];

    /// <summary>
    /// The turning shot waits for a rotor to start by itself, so at least one must be free to turn
    /// here, or that wait is not met.
    /// </summary>
    static readonly string[] Rotors =
    [
        "#############",
        "#           #",
        "#   ^       #",
        "#   #    ◥  #",
        "# ##)#► #(1 #",
        "#   #    #  #",
        "#           #",
        "#           #",
        "#     @    1#",
        "#############",
    ];

    /// <summary>
    /// The same dash right starts all three scenes, and only the wait tells them apart: 0.8 seconds
    /// for the warning, 1.65 for the snakes and 2.7 for the monkeys.
    /// </summary>
    static readonly string[] Snakes =
    [
        "#########B###",
        "A    ##     α",
        "#### ## # ###",
        "#           #",
        "#  @ab m# # #",
        "#########β###",
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, WallSets.Ordinary.Count)
            .Select(set => new Shot($"objects/walls-{set}", setup => WallSet(setup, set))),
        Scene("pickups", Pickups, run => run.Wait(2.7)),
        Scene("pickups-taken", Pickups, run => run.Dash(Right).Wait(0.05)),
        Scene("pickups-closed", Pickups, run => run.Wait(2).Dash(Right, Left).Wait(0.05)),
        Scene("enemies", Enemies, run => run.Wait(2)),
        Scene("enemies-attack", Enemies, Provoke),
        Scene("enemies-frozen", Enemies, run => Provoke(run).With(Powerup.Freeze).Wait(0.15)),
        Scene("rotors", Rotors, run => run.Wait(2)),
        Scene("rotors-turning", Rotors, run =>
            run.Wait(2).Until(() => Scenes.FindFirst<RotorController>()!.rotationInProgress).Wait(0.05)),
        Scene("snakes-warning", Snakes, run => run.Dash(Right).Wait(0.8)),
        Scene("snakes", Snakes, run => run.Dash(Right).Wait(1.65)),
        Scene("monkeys", Snakes, run => run.Dash(Right).Wait(2.7)),
        new("objects/fan-zone", setup => BonusZone(setup, "30 0")),
        new("objects/pipes-zone", setup => BonusZone(setup, "0 6")),
    ];

    /// <summary>
    /// A coin chance of 1 takes luck out of the coins, so that a scene looks the same each time.
    /// </summary>
    static Shot Scene(string name, string[] rows, Func<MazeRun, MazeRun> play) =>
        new($"objects/{name}", setup =>
            play(MazeRun.Play(setup with { Tuning = new() { [RSettings.CoinChance] = 1f } }, rows)).Game);

    /// <summary>
    /// The first dash sets off the spikes, and the wait ends when some cell holds them. Only then
    /// do the dashes left and right follow, so the picture doesn't depend on a guessed delay.
    /// </summary>
    static MazeRun Provoke(MazeRun run) =>
        run.Dash(Right).Until(() => run.CellsOf(Tags.fishSpikes).Count > 0).Dash(Left, Right).Wait(0.5);

    static Simulator WallSet(Setup setup, int set) =>
        MazeRun.PlayAs(set * StagesToAWallSet, setup, Maze.Drawn(Walls)).Wait(2).Game;

    /// <summary>Builds a bonus door beside the climb, and sends the player through it.</summary>
    static Simulator BonusZone(Setup setup, string sectionCounts)
    {
        var run = MazeRun.Climb(setup with { Tuning = new() { [RSettings.ZoneBonusesSectionsCount] = sectionCounts } });
        var loader = run.Controller.levelLoader;
        // Twelve blanks and a door make a row 13 wide, with the door in column 12.
        var door = Maze.Drawn("            H");
        // Moves the loader on by one row first, as the player's place and the new row are both
        // reckoned from this offset.
        loader.sectionOffset = loader.sectionOffset with { Y = loader.sectionOffset.Y + DataManager.tileSize };
        // Column 6 is the middle of the 13, so a dash to the right crosses blank cells to the
        // door.
        run.Player.Owner.Position = loader.sectionOffset + new Vector2(6 * DataManager.tileSize, 0);
        loader.AddTiles(new SectionSettings { tiles = door.Tiles, width = (byte)door.Width, height = 1 });
        return run.Wait(1).Dash(Right).Wait(0.4).Game;
    }
}
