/*
 * Checks the story map of the hub: where the stages stand, which are open, what the marker shows
 * and how an unlock is replayed. Enter replaces the stage file with copies of one tiny maze, sets
 * the saved story and opens the hub; UntilHub then lets its animations finish. Stages and Map
 * search the scene at each use, so they give the state of that moment.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

public class StoryMapTests
{
    static ScrollLevelsController Map => Scenes.FindFirst<ScrollLevelsController>()!;
    static List<ButtonArcadeLevelController> Stages => Scenes.FindAll<ButtonArcadeLevelController>();
    /// <summary>
    /// The marked stage is the one at exactly the marker's position. Single throws while the marker
    /// is between two stages, so ask only when it is at rest.
    /// </summary>
    static int MarkedStage => Stages.Single(stage => stage.Element.Position == Map.imgSelectedTransform.Position).stageIndex;

    /// <summary>
    /// The story has one entry per stage reached, parted by spaces. In "3:1 1 0" the first has
    /// three stars and its prize mark is off, the second has one star, the third is open with none,
    /// and the stages after it are locked. The arrange action runs after the story is set, so it
    /// can override it.
    /// </summary>
    static Simulator Enter(int stages, string story, Action<DataManager>? arrange = null)
    {
        var file = Enumerable.Repeat(Maze.Drawn("####", "#@X#", "####").AsStage(), stages).SelectMany(stage => stage);
        return Hub.Enter(new Setup { Prepare = () => Assets.Overrides[LevelFile.Stages] = [.. file] }, dm =>
        {
            dm.storyStages = story;
            arrange?.Invoke(dm);
        });
    }

    [Fact]
    public void StagesZigzagWithTheirStarsPrizesAndLocks()
    {
        Enter(8, "3:1 1 0").UntilHub();

        // Columns are 54 apart and hold two stages each. The order within a column flips each
        // time, so the path never jumps back.
        Assert.Equal([21, 21, 75, 75, 129, 129, 183, 183], Stages.Select(stage => stage.Element.X));
        Assert.Equal([30, -22, -22, 30, 30, -22, -22, 30], Stages.Select(stage => stage.Element.Y));
        Assert.Equal([(3, false, false), (1, true, false), (0, true, false), (0, false, true)],
            Stages.Take(4).Select(stage => (stage.starsCount, stage.allDotIndicatorBg.Active, stage.disabled)));
        Assert.Equal(["up", "left", "down", "left", "up", "left", "down", "left"],
            Map.linesNodeTransform.Children.Select(line => line.Name["line-".Length..]));
        Assert.Equal(2, MarkedStage);
    }

    [Fact]
    public void AnOpenStageIsOfferedButALockedOneOrADragIsNot()
    {
        var game = Enter(8, "3 0").UntilHub();
        var second = Simulator.PixelOf(Stages[1].Element);

        // Stage index 2 is locked. The drag starts on an open stage, so only its movement can keep
        // it from counting as a press.
        game.Tap(Stages[2].Element).Drag(second, second + new Vector2(30, 0));
        Assert.True(Hub.IsIdle);

        // Names count from one and indexes from zero, so "stage 2" is activeStage 1.
        game.Press("stage 2");
        Assert.NotNull(Scenes.FindFirst<StageInfoController>());
        Assert.Equal(1, DataManager.Instance.activeStage);
    }

    [Fact]
    public void TheNewestStageStaysCentredThroughAResize()
    {
        var game = Enter(20, "3 3 3 3 3 3 3 3 0").UntilHub();
        Assert.Equal(Screen.Width / 2f, Simulator.PixelOf(Stages[8].Element).X, 0.1f);

        Screen.Resize(603, 804);
        game.Step();

        Assert.Equal(Screen.Width / 2f, Simulator.PixelOf(Stages[8].Element).X, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnlockIsReplayedEvenWhenTheHubOpenedOnTheArcadeTab(bool arcadeTab)
    {
        // After one step the map must still show the time before the win: stage index 1 without
        // its stars, index 2 locked and the marker on 1. On the arcade tab the replay has to wait
        // for the story tab.
        var game = Enter(8, "3 2 0", dm => (dm.animateNextStage, dm.arcadeActive) = (2, arcadeTab)).Step();
        if (arcadeTab) game.Press("str.story");
        Assert.Equal((0, true, 1), (Stages[1].starsCount, Stages[2].disabled, MarkedStage));

        game.UntilHub();

        Assert.Equal((2, false, 2), (Stages[1].starsCount, Stages[2].disabled, MarkedStage));
    }

    [Fact]
    public void AfterTheLastStageTheMapShowsWhatIsToComeAndTheMarkerGrowsBack()
    {
        // The seventh entry is open but only six stages exist, so the marker stays on index 5 and
        // the map centres on the coming-soon node.
        Enter(6, "3 3 3 3 3 3 0", dm => dm.animateNextStage = 2).UntilHub().Run(0.3);

        Assert.Equal(Screen.Width / 2f, Simulator.PixelOf(Map.nodeComingSoonTransform).X, 0.1f);
        Assert.Equal((5, Vector2.One), (MarkedStage, Map.imgSelectedTransform.LocalScale));
        Assert.True(Hub.IsIdle);
    }

    [Fact]
    public void WithNoStageToPointAtTheTutorialGoesOn()
    {
        var game = Enter(2, "3 0", dm => (dm.animateNextStage, dm.tutorialStage) = (2, TutorialStage.Story));

        // No stage is pressed here. Index 2 doesn't exist among two stages, so coming back to the
        // story tab must itself lead into play.
        game.UntilHub().Press("str.arcade").Press("str.story")
            .Until(() => GameStateController.instance.gameState == GameState.GameActive);

        Assert.Equal((1, TutorialStage.UseShield), (DataManager.Instance.activeStage, DataManager.Instance.tutorialStage));
    }
}
