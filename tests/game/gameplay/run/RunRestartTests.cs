/*
 * Checks that restarting or leaving a run leaves nothing behind. A maze with many kinds of objects
 * is restarted thirty times, and a census of live objects, event listeners and running routines
 * must match the one taken after the first start. Leaving the game must then bring the run's own
 * share down to nothing.
 */
using System.Reflection;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class RunRestartTests
{
    /// <summary>One of everything that listens, owns children or runs a timer.</summary>
    static readonly string[] Menagerie =
    [
        "lava 5",
        "#################",
        "#  )#   &   →  ##",
        "#►    1   1  Z ##",
        "#   ⇒      P  Q##",
        "A              α#",
        "###!#########   #",
        "#@.p.a.m.:+I.M  #",
        "#################",
    ];

    [Fact]
    public void RestartsLeaveNoObjectListenerOrRoutineBehindAndNorDoesLeaving()
    {
        // Every sound has a routine, and so has the music as it fades in.
        var run = MazeRun.Play(new Setup(), Bake.Maze.Drawn(Menagerie), model => model.muteSound = model.muteMusic = true);
        var first = Census();
        for (int round = 1; round <= 30; round++)
        {
            // The wait grows from 0.09 to 2.7 seconds, so the restarts catch the run at different
            // moments.
            run.WithShield().Swipe(Right).Wait(round * 0.09);
            if (round % 3 == 0) run.Player.DamageByObject(run.Controller.lava, PositionAlign.Player);
            GameStateController.instance.RestartGame();
            // The census is comparable only at the same point of a run, when it has just become
            // playable.
            run.UntilPlayable();
            Assert.Equal(first, Census());
        }

        run.Swipe(Right).Wait(1);
        GameStateController.instance.gameState = GameState.Undefined;
        run.Wait(5);
        Assert.Empty(Scenes.FindAll<GameSuperObject>());
        Assert.Equal((0, 0), (Listeners(typeof(GameController)), Routine.RunningCount));
        Assert.Null(Scenes.FindFirst<GameController>());
    }

    /// <summary>Parked objects don't count: the pool keeps whatever a run has needed.</summary>
    static (int Objects, int Listeners, int Routines) Census()
    {
        int parked = SceneObjectsPool.Instance.poolObjectTransform.Subtree().Count();
        int listeners = Listeners(typeof(GameController)) + Listeners(typeof(DataManager));
        return (Scenes.ObjectCount - parked, listeners, Routine.RunningCount);
    }

    /// <summary>
    /// A plain event keeps its listeners in a private static field of the same name, which is null
    /// while there are none. An event with its own add and remove has no such field and would make
    /// this throw.
    /// </summary>
    static int Listeners(Type source) => source.GetEvents(BindingFlags.Static | BindingFlags.Public)
        .Select(signal => source.GetField(signal.Name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) as Delegate)
        .Sum(listeners => listeners?.GetInvocationList().Length ?? 0);
}
