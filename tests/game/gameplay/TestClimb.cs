using Cinderclimb.Bake;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

/// <summary>A climb of harmless sections with one way through, independent of the game's own mazes.</summary>
static class TestClimb
{
    const string Way = "######.######", Shaft = "#           #", Solid = "#############", FanShaft = "####O   O####";

    static readonly Maze Bend = Maze.Drawn(Way, "######....###", "#########.###", "######.$..###", Way);

    /// <summary>The run starts in the row of the <c>@</c>; from the shaft, the player lands in the third row.</summary>
    static readonly Maze Opening = Maze.Drawn(
    [
        Way, "######...####", "########.####", "######@..####", .. Enumerable.Repeat("###### ######", 10),
        "#      ######", "# ###########", "#      ######", Shaft, Shaft,
    ]);

    /// <summary>Ten sections of each kind that is drawn by chance.</summary>
    static IEnumerable<(SectionType, Maze)> Sections =>
    [
        (SectionType.Begin, Maze.Drawn(Shaft, Shaft, Shaft)),
        (SectionType.Begin, Maze.Drawn("######=######", Way)),
        (SectionType.Begin, Opening),
        (SectionType.BonusEnter, Maze.Drawn(Way, "######..#####", "#######.#####", "######......H", Way)),
        (SectionType.BonusRun, Maze.Drawn(FanShaft, "____    O####", Solid, Solid, Solid)),
        (SectionType.BonusRun, Maze.Drawn(Way, "##.....######", "##.##########", "##......#####", "#####===#####", FanShaft)),
        .. Enumerable.Repeat((SectionType.BonusRun, Maze.Drawn([.. Enumerable.Repeat(FanShaft, 8)])), 3),
        (SectionType.BonusPipes, Maze.Drawn([Way, "____   ######", .. Enumerable.Repeat(Solid, 6)])),
        (SectionType.BonusPipes, Maze.Drawn(Way, "######=######", Way)),
        (SectionType.BonusPipes, Bend),
        .. Enumerable.Range((int)SectionType.Easy, 9).Append((int)SectionType.Snake)
            .SelectMany(type => Enumerable.Repeat(((SectionType)type, Bend), 10)),
    ];

    /// <summary>Without monkeys and snakes, unless the setup's tuning asks for them.</summary>
    public static MazeRun Start(Setup? setup = null)
    {
        setup ??= new Setup();
        setup.Tuning.TryAdd(RSettings.MonkeyCooldown, "0");
        setup.Tuning.TryAdd(RSettings.MonkeyCooldownVar, "0");
        setup.Tuning.TryAdd(RSettings.SnakeCooldown, "0");
        setup.Tuning.TryAdd(RSettings.SnakeCooldownVar, "0");
        return MazeRun.Climb(setup, Sections);
    }

    /// <summary>Follows the way up, and through any bonus door, until the condition holds.</summary>
    public static MazeRun ClimbUntil(this MazeRun run, Func<bool> condition, double within = 120)
    {
        var last = None;
        return run.Until(() =>
        {
            Assert.False(run.IsDead);
            if (condition()) return true;
            if (run.Player.Moving() || run.Player.running) return false;
            last = new[] { Up, Right, Left }.FirstOrDefault(way => way.ToVector() != -last.ToVector() && IsFree(way));
            Input.PostKeySwipe(last.ToVector());
            return false;
        }, within, "the climb has come far enough");

        bool IsFree(SDirection way) =>
            !Physics.Raycast(run.Player.position, way.ToVector(), DataManager.tileSize, Layers.StopsDash, out _);
    }
}
