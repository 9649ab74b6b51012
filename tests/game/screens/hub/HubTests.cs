/*
 * Checks the hub itself: its tabs, its badges, its offer of a shield for a video, and the passage
 * to a run and back. Tests act through the simulator and read Hub.Screen, the scene or the model.
 * Pressable lists the buttons that can be reached at that moment, so a name missing from it means
 * the button is covered, locked, disabled or gone.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

public class HubTests
{
    const string ShieldVideo = "str.powerup.0", Chest = "str.chest";

    static DataManager Model => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;
    static IEnumerable<string> Pressable => Simulator.PressableButtons().Select(button => button.Owner.Name);

    /// <summary>
    /// Gives null when the button has no badge or only an inactive one, and the badge's text
    /// otherwise.
    /// </summary>
    static string? BadgeOn(string button) => Scenes.Find(button)!.Children
        .FirstOrDefault(child => child is { Name: "badge", Active: true })?.FindBelow<TextFieldNew>()!.text;

    [Fact]
    public void TheOpenTabCannotBePressedAndBackLeavesOnlyTheShop()
    {
        var game = Hub.Open();
        Assert.Equal(HubTab.Story, Hub.Screen.OpenTab);
        Assert.DoesNotContain("str.story", Pressable);

        // Back does nothing on an ordinary tab, but from the shop it returns to the tab open
        // before it, here Arcade rather than the initial Story.
        game.Press("str.arcade").Back();
        Assert.Equal(HubTab.Arcade, Hub.Screen.OpenTab);

        game.Press("str.shop");
        Assert.DoesNotContain(Chest, Pressable);
        game.Back();
        Assert.Equal(HubTab.Arcade, Hub.Screen.OpenTab);
    }

    [Fact]
    public void APressThatSlidesOffATabChangesNothing()
    {
        var game = Hub.Open();

        // The press begins on the shop tab and is released in the middle of the screen, so it must
        // not count as a click.
        game.Drag(Simulator.PixelOf((UiRect)Scenes.Find("str.shop")!), Screen.Size / 2);

        Assert.Equal(HubTab.Story, Hub.Screen.OpenTab);
        // Story is still the open tab, so its button must have stayed disabled.
        Assert.False(Scenes.Find("bottom")!.Children.Single(tab => tab.Name == "str.story").Get<UiButton>().Interactable);
    }

    [Fact]
    public void TheBestScoreStaysOneRowInEveryFrameOfTheWayToARunAndBack()
    {
        var game = Hub.Open(arrange: dm => (dm.arcadeActive, dm.bestScore) = (true, 782));
        game.Press("str.btn.play");
        StepChecking(() => Manager.gameState == GameState.GameActive);
        game.Until(() => Manager.touchesEnabled).Press("pause").Press("home");
        StepChecking(() => Hub.IsIdle);

        void StepChecking(Func<bool> until)
        {
            // Checks before each step, so the first frame is covered too; more than 120 frames
            // count as never arriving.
            for (int frame = 0; !until(); frame++, game.Step())
            {
                Assert.InRange(frame, 0, 120);
                // In frames where the best score is not on show there is nothing to measure.
                if (Scenes.Find("best value")?.FindBelow<TextFieldNew>() is not { } value) continue;
                var (caption, number) = (Scenes.Find("best")!.FindBelow<TextFieldNew>()!.Element.WorldBounds, value.Element.WorldBounds);
                Assert.Equal(("BEST", "782"), (Scenes.Find("best")!.FindBelow<TextFieldNew>()!.text, value.text));
                // Dividing by the canvas scale makes the gap independent of the screen: 3 units
                // between caption and number, even while they move.
                Assert.Equal(3, (number.Min.X - caption.Max.X) / Canvas.Scale, 0.01);
            }
        }
    }

    [Fact]
    public void PlayTakesTheLockSoNothingOpensOverTheRun()
    {
        var game = Hub.Open().Press("str.arcade").Press("str.btn.play");

        // Settings is tapped straight after play, during the passage to the run; a further second
        // gives a popup time to show up if the tap got through.
        game.Tap((UiRect)Scenes.Find("settings")!).Until(() => Manager.gameState == GameState.GameActive, within: 0.5).Run(1);

        Assert.False(Manager.AnyPopupOpen);
        Assert.Equal(-1, Model.activeStage);
    }

    [Fact]
    public void OnlyAWholeVideoGivesAShieldAndTheLastOneEndsTheOffer()
    {
        // One below the limit of 10, so that the single whole video is also the last.
        var game = Hub.Open(new Setup { Saved = new() { Shields = 9 } });

        game.Press(ShieldVideo).CloseVideoEarly();
        Assert.Equal(9, Model.pwShieldsCount);

        game.Press(ShieldVideo).WatchVideo();
        Assert.Equal(10, Model.pwShieldsCount);
        Assert.DoesNotContain(ShieldVideo, Pressable);
        Assert.Single(Pressable, Chest);
    }

    [Theory]
    [InlineData(VideoSupply.None, 0)]
    [InlineData(VideoSupply.Ready, 10)]
    public void AnOfferThatHasLapsedGoesAwayWhenPressed(VideoSupply videos, int shields)
    {
        // The offer lapses behind the open hub, either because no video is left or because the
        // shields are full. The press must then remove it without showing a video.
        var game = Hub.Open();
        (game.Channel.Videos, Model.pwShieldsCount) = (videos, shields);

        game.Press(ShieldVideo);

        Assert.DoesNotContain(ShieldVideo, Pressable);
        Assert.False(Model.videoViewed);
    }

    [Fact]
    public void BadgesFollowTheModel()
    {
        Hub.Open(new Setup { Saved = new() { Missions = "7:0:0 1:0:0 2:0:0" } });
        Assert.Null(BadgeOn("missions"));

        // This much progress completes one mission, so its badge must read 1. No frame is stepped
        // in between: the badges have to follow the model at once.
        Model.IncrementMissionProgress(MissionType.PlayRoulette, 100);
        Model.freeSpins = 0;
        Assert.Equal(("1", null), (BadgeOn("missions"), BadgeOn(Chest)));

        Model.freeSpins = 1;
        Assert.Equal("1", BadgeOn(Chest));
    }
}
