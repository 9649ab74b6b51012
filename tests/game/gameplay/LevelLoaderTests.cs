/*
 * Feeds drawn sections to the level loader and checks which objects it builds, where, and in what
 * order. Most tests start a run with Play, Build a section at a row far above the maze, and read
 * the result through Built, ColumnOf and Only, which look only at objects up there. Build sets the
 * loader's offset, queues the tiles and waits until the loader is idle. Tests about queueing or
 * timing call AddTiles themselves, because they need to act between those steps. Others draw a
 * whole maze, or ask the loader for a neighbour mask without building.
 */
using Cinderclimb.Bake;
using static Cinderclimb.Harness.MazeRun;

namespace Cinderclimb.Tests;

public class LevelLoaderTests
{
    /// <summary>The row, far above anything that a run builds by itself, in which <see cref="Build"/> begins.</summary>
    const int BaseRow = 200;

    /// <summary>
    /// Read afresh on each use, so it belongs to the game now running; a run must have been started
    /// first.
    /// </summary>
    static LevelLoader Loader => GameController.instance.levelLoader;

    /// <summary>
    /// Several signs may share a code, hence Distinct. Equality also rules out a sign whose code is
    /// no tile type.
    /// </summary>
    [Fact]
    public void The_legend_has_a_sign_for_every_tile_code() =>
        Assert.Equal(Enum.GetValues<LevelTileType>().Cast<byte>().Order(), MazeLegend.Codes.Values.Distinct().Order());

    [Fact]
    public void A_mirrored_grid_turns_what_has_a_side_and_leaves_the_stored_tiles_alone()
    {
        // The grid is six wide, so mirroring takes column c to 5 - c: the tramplin goes from 0 to
        // 5 and the teeth from 3 to 2. The X part of each direction changes sign as well.
        var settings = Section("◤►→}  ") with { inverted = true };
        byte[] stored = [.. settings.tiles];

        Build(Play("#@#"), settings);

        Assert.Equal((5, new Vector2(-1, -1)), Only<TramplinController, Vector2>(tramplin => tramplin.direction));
        Assert.Equal((4, -Vector2.UnitX), Only<CannonController, Vector2>(cannon => cannon.direction));
        Assert.Equal((3, -Vector2.UnitX), Only<BatController, Vector2>(bat => bat.moveDirection));
        Assert.Equal((2, -1), Only<TeethController, float>(teeth => teeth.direction.X));
        Assert.Equal(stored, settings.tiles);
    }

    [Fact]
    public void Without_its_enemies_a_grid_has_plain_walls_in_their_place_and_no_bats()
    {
        Build(Play("#@#"), Section("► ^ ! & ↑") with { removeEnemies = true });

        // Cannon, spikes, mobile spikes and fish leave walls in columns 0, 2, 4 and 6; the bat's
        // column 8 stays empty.
        Assert.Equal([0, 2, 4, 6], Built<GameSuperObject>().Select(ColumnOf));
        Assert.All(Built<GameSuperObject>(), built => Assert.IsType<WallController>(built));
    }

    [Fact]
    public void Owed_coins_are_paid_in_scan_order_and_the_other_places_go_by_chance()
    {
        var run = Play(new Setup { Tuning = { [RSettings.CoinChance] = 0f } }, "#@#");
        run.Controller.dotsToCoinsCount = 3;

        Build(run, Section(".$..$."));

        // The three owed coins go to the first three places, whether '.' or '$'. With a coin
        // chance of 0 even the '$' in column 4 becomes a dot.
        Assert.Equal(["coin", "coin", "coin", "dot", "dot", "dot"], Built<DotController>().Select(pickup => pickup.Owner.Tag));
        Assert.Equal(0, run.Controller.dotsToCoinsCount);
    }

    [Fact]
    public void A_due_power_up_waits_for_a_coin_place_and_takes_one()
    {
        var run = Play("#@#");
        run.Controller.addPowerup = Powerup.Magnet;

        // A row of plain dots has no coin place, so the magnet stays due until the next section,
        // whose '$' in column 1 it takes.
        Build(run, Section("..."));
        Assert.Equal(Powerup.Magnet, run.Controller.addPowerup);

        Build(run, Section(".$."));
        Assert.Equal((1, Powerup.Magnet), Only<PowerupController, Powerup>(pickup => pickup.kind));
        Assert.Equal(Powerup.Undefined, run.Controller.addPowerup);
    }

    [Theory]
    [InlineData(false, 0, "110 101 100")]
    [InlineData(false, 1, "000 100 001")]
    [InlineData(false, 3, "011 001 111")]
    [InlineData(true, 1, "110 100 001")]
    [InlineData(true, 3, "011 001 111")]
    public void Past_its_end_a_section_has_only_side_walls_but_a_bonus_one_repeats_its_row(bool bonus, int column, string mask)
    {
        Climb();
        var settings = Section("  ##", "## #") with { bonusSection = bonus };

        byte[] found = Loader.CalculateNeighboursForIndex([.. settings.tiles.Cast<LevelTileType>()], column, settings);

        // A mask reads the row below, the cell's own row and the row above, left to right, with
        // the cell itself as 0. For column 1 of "## #" that is 000, 100, 001. Below the section
        // only the outer columns count as wall; a bonus section repeats "## #" there, which turns
        // 000 into 110.
        Assert.Equal(mask, string.Join(' ', found.Chunk(3).Select(row => string.Concat(row))));
    }

    [Fact]
    public void An_enclosed_wall_is_not_built_and_one_with_an_open_diagonal_shows_an_inner_corner()
    {
        Build(Play("#@#"), Section(" ###", "####", "####"));

        // Of the eleven walls only the three that touch the open cell (0, 2) are built: (0, 1),
        // (1, 1) and (1, 2). The middle one has just its upper left neighbour open, the 0 at index
        // 6, and so shows only that quarter.
        Assert.Equal(3, Built<WallController>().Count);
        var corner = Built<WallController>().Single(wall => wall.neighbours is [1, 1, 1, 1, 0, 1, 0, 1, 1]);
        Assert.Equal(["world/walls/basalt/inner-ul", null, null, null], corner.quarters.Quarters.Select(sprite => sprite?.Name));
    }

    [Theory]
    [InlineData("H  ", -114, -1)]
    [InlineData("  H", 3, 116)]
    public void A_bonus_door_grows_its_hall_outward_and_never_from_the_bonus_set(string row, int first, int last)
    {
        Build(Play("#@#"), Section(row) with { wallsIndex = -1 });

        var hall = Built<WallController>();
        // The hall is 114 columns long with two walls in each, 228 in all. It starts right beside
        // the door, at -1 or at 3, and leads away from the section.
        Assert.Equal((228, first, last), (hall.Count, hall.Min(ColumnOf), hall.Max(ColumnOf)));
        Assert.All(hall, wall => Assert.Equal(WallSets.Ordinary[0].Name, wall.Owner.Name));
    }

    /// <summary>The end of the upright snake lies in the line of the level one, which was read first.</summary>
    [Fact]
    public void Every_snakes_ends_are_walls_before_any_snake_reads_its_line()
    {
        Play("   B  _",
             "   b  _",
             "A  β  α",
             "#@a   #");

        var lines = Scenes.FindAll<TriggerSnake>().ToDictionary(trigger => trigger.snakeLine.direction, trigger => trigger.snakeLine);
        // Column 3 of the level line holds the lower end of the upright snake and must read 0. Had
        // that end not been a wall yet, the line would read 11111.
        Assert.Equal("11011", string.Concat(lines[Vector2.UnitX].gaps));
        Assert.Equal("1", string.Concat(lines[-Vector2.UnitY].gaps));
    }

    [Fact]
    public void Queued_grids_keep_their_places_when_the_origin_moves()
    {
        var run = Play("#@#");
        Loader.sectionOffset = new Vector2(0, BaseRow) * DataManager.tileSize;
        Loader.AddTiles(Section("*"));
        Loader.AddTiles(Section("*"));
        Loader.sectionOffset = new Vector2(127, BaseRow) * DataManager.tileSize;
        Loader.AddTiles(Section("*"));

        run.Until(() => Loader.IsIdle);

        // The '@' in column 1 stands at world X 0, so offset 0 reads as column 1 and offset 127 as
        // column 128. Moving the offset leaves the sections already queued where they were.
        Assert.Equal([(1, BaseRow), (1, BaseRow + 1), (128, BaseRow)], run.CellsOf(Tags.star));
    }

    [Fact]
    public void A_dash_on_slow_frames_never_outruns_the_builder()
    {
        var run = Play("#@#");
        for (int i = 0; i < 30; i++) Loader.AddTiles(Section("# #"));
        Loader.AddTiles(Section("###", "# #"));

        run.Swipe(SDirection.Up).Game.Step(30, seconds: 0.05);

        // Thirty single rows follow the maze's own row 0, then an open row 31 and a wall in row
        // 32. Stopping in row 31 shows that the end wall was there in time.
        Assert.Equal((1, 31), run.PlayerCell);
    }

    [Fact]
    public void A_beat_that_falls_between_two_passes_leaves_a_rotors_group_in_shape()
    {
        var run = Play("#@#");
        Loader.sectionOffset = new Vector2(0, BaseRow) * DataManager.tileSize;
        Loader.AddTiles(Section("   ", ")#►", "   "));

        // Waits only for the rotor, not for an idle loader, so that the turn can come before its
        // neighbours are all in place.
        run.Until(() => Built<RotorController>().Count > 0);
        Built<RotorController>()[0].DoRotation();
        run.Wait(0.3);

        var (wall, cannon) = (Built<WallController>()[0].Owner, Built<CannonController>()[0].Owner);
        Assert.Equal(DataManager.tileSize, Vector2.Distance(wall.Position, cannon.Position), 1e-4f);
    }

    [Fact]
    public void Extra_bricks_are_solid_at_once_and_appear_from_the_middle_outward()
    {
        var run = Play("#@#");
        Loader.AddExtraBricks(new Vector2(0.01f, BaseRow * DataManager.tileSize), 5, default);
        var seen = new List<string>();

        // All five bricks are in the list from the first frame, which makes them solid at once;
        // only their quarters are switched on later. Distinct then keeps each pattern in the order
        // of its first appearance.
        for (int i = 0; i < 10; i++, run.Game.Step())
            seen.Add(string.Concat(Built<WallController>().Select(wall => wall.quarters.Enabled ? '#' : '-')));

        Assert.Equal(["-----", "--#--", "-###-", "#####"], seen.Distinct());
        Assert.Equal(0, Built<WallController>()[0].Owner.Position.X);
    }

    [Fact]
    public void What_lies_more_than_fifty_tiles_below_the_player_is_recycled()
    {
        // The player starts in row 3 and stops in row 51. The star in row 0 is then 51 tiles below
        // and gone, the one in row 2 is 49 below and still there.
        var run = Play(["#", .. Enumerable.Repeat(" ", 48), "@", "*", "*", "*"]).Dash(SDirection.Up).Wait(0.1);

        Assert.DoesNotContain((0, 0), run.CellsOf(Tags.star));
        Assert.Contains((0, 2), run.CellsOf(Tags.star));
    }

    static SectionSettings Section(params string[] rows)
    {
        var maze = Maze.Drawn(rows);
        // Width and height are stored as bytes, so a drawing may have at most 255 rows and
        // columns.
        return new SectionSettings { tiles = maze.Tiles, width = (byte)maze.Width, height = (byte)maze.Height };
    }

    static void Build(MazeRun run, SectionSettings settings)
    {
        Loader.sectionOffset = new Vector2(0, BaseRow) * DataManager.tileSize;
        Loader.AddTiles(settings);
        run.Until(() => Loader.IsIdle);
    }

    /// <summary>
    /// Row 100 is the dividing line, which leaves out the maze that Play built near row 0.
    /// </summary>
    static List<T> Built<T>() where T : GameSuperObject =>
        Scenes.FindAll<T>().FindAll(built => built.Owner.Position.Y > BaseRow / 2 * DataManager.tileSize);

    static int ColumnOf(GameSuperObject built) => (int)MathF.Round(built.Owner.Position.X / DataManager.tileSize);

    /// <summary>
    /// Fails unless exactly one object of the type was built.
    /// </summary>
    static (int Column, TValue Value) Only<T, TValue>(Func<T, TValue> read) where T : GameSuperObject =>
        Assert.Single(Built<T>().Select(built => (ColumnOf(built), read(built))));
}
