/*
 * Runs a NewPlayer through the tutorial under varied conditions: deaths, missed dots, other screen
 * shapes, gained levels, stray presses and restarts. PlayUntil advances the game until a condition
 * holds, and the Meanwhile callback lets a test observe or disturb it on the way. Most tests
 * finish in AssertFinishes, which restarts the game and checks the saved result.
 */
using Cinderclimb.Desktop;
using static Cinderclimb.TutorialStage;

namespace Cinderclimb.Tests;

/// <summary>The whole first-time tutorial, from the splash, on the game's own stages.</summary>
public class TutorialTests
{
    static DataManager Model => DataManager.Instance;

    /// <summary>Plays to the end, and checks that what the player was shown is what the next start finds.</summary>
    static void AssertFinishes(NewPlayer player)
    {
        var game = player.PlayUntil(() => Model.tutorialComplete && Hub.IsIdle).Step();
        var pressable = Simulator.PressableButtons().Select(button => button.Owner.Name).ToList();
        // Stages are counted from zero in the model, so the button for stage 3 matches the
        // lastUnlockedStage of 2 checked after the restart.
        Assert.Contains("stage 3", pressable);
        Assert.Contains("str.chest", pressable);
        // Read before the restart, so that the loaded balance can be compared with the one the
        // player had.
        int coins = Model.coinsCount;

        game.Restart().Press("title").Until(() => GameStateController.instance.gameState == GameState.GameOver);

        // The one free shield went into the lesson on shields.
        Assert.Equal((Complete, 2, coins, 0),
            (Model.tutorialStage, Model.lastUnlockedStage, Model.coinsCount, Model.pwShieldsCount));
    }

    [Fact]
    public void ANewPlayerIsLedThroughEveryStepAndKeepsWhatItPaid()
    {
        var coinsAt = new Dictionary<TutorialStage, int>();
        int missionReward = 0;
        var player = new NewPlayer(Simulator.Boot())
        {
            Meanwhile = () =>
            {
                // TryAdd keeps the first balance seen in a step, which is the one the player
                // entered it with.
                coinsAt.TryAdd(Model.tutorialStage, Model.coinsCount);
                // The reward is read while it is waiting to be claimed, for the comparison with
                // the final balance.
                if (Model.tutorialStage == ClaimReward) missionReward = Model.ActiveMissionsInfo()[0].reward;
            },
        };

        AssertFinishes(player);

        // The sequences are compared in order, so a step that is skipped or comes out of turn
        // fails.
        Assert.Equal(Enum.GetValues<TutorialStage>(), coinsAt.Keys);
        Assert.InRange(coinsAt[RouletteClose], Model.allDotsReward, Model.allDotsReward + 20);
        // The wheel's prize is counted between these two steps and must be one of these two
        // amounts.
        Assert.Contains(coinsAt[ExitStage1] - coinsAt[RouletteClose], new[] { 200, 250 });
        Assert.Equal(coinsAt[ExitStage1], coinsAt[UseShield]);
        Assert.InRange(coinsAt[Missions] - coinsAt[UseShield], Model.allDotsReward, Model.allDotsReward + 20);
        Assert.Equal(coinsAt[Missions] + missionReward, coinsAt[Complete]);
        Assert.Equal(coinsAt[Complete], Model.coinsCount);
    }

    [Fact]
    public void ANewPlayerIsShownNoAdvertUntilTheTutorialIsComplete()
    {
        var channel = new InterstitialsReady();
        var game = new NewPlayer(Simulator.Boot(new Setup { Activity = () => channel }))
            .PlayUntil(() => Model.tutorialComplete && Hub.IsIdle);
        Assert.Equal(0, channel.Shown);

        // The first interstitial after the tutorial comes with this press, which also shows that
        // the channel's count works and the zero above means something.
        game.Press("str.arcade");
        Assert.Equal(1, channel.Shown);
    }

    /// <summary>A channel that always has an interstitial to show, and counts those it is asked to show.</summary>
    sealed class InterstitialsReady : INativeActivity
    {
        readonly DesktopChannel channel = new();

        public int Shown { get; private set; }

        public object? Call(string method, params object?[] arguments)
        {
            if (method == "getIntersFlag") return true;
            // Counts only a request of exactly two arguments whose first is ShowInters; the call
            // is then still passed to the wrapped channel, as are the others.
            if (method == DovSDKInterfaceAndroid.RequestMethod && arguments is [(int)DovRequest.ShowInters, _]) Shown++;
            return channel.Call(method, arguments);
        }
    }

    [Fact]
    public void DyingInTheSecondStageCostsNothing()
    {
        var player = new NewPlayer(Simulator.Boot()) { Deaths = 4 };

        AssertFinishes(player);

        // Guards the test itself: without the four deaths and their revivals, finishing would
        // prove nothing about their cost.
        Assert.True(player.Revives >= player.Deaths, "The second stage has no spike wall to run into");
    }

    /// <summary>
    /// The two screens lie far apart in shape: 603 / 804 is 0.75 and 480 / 1040 is about 0.46.
    /// </summary>
    [Theory]
    [InlineData(603, 804)]
    [InlineData(480, 1040)]
    public void MissingDotsDoesNotStopItAtAnyAspect(int width, int height)
    {
        AssertFinishes(new NewPlayer(Simulator.Boot(new Setup { Screen = (width, height) })) { SkipsDots = true });

        // Stage 1 is the second one, counted from zero. If its spin had been gained, no dot would
        // have been missed and the run would not test what it should.
        Assert.False(Model.StageSpinGained(1), "The shortest way through the second stage takes every dot");
    }

    [Theory]
    [InlineData(Controls)]
    [InlineData(SecondStage)]
    public void ALevelGainedInEitherStageOnlyInterruptsIt(TutorialStage before)
    {
        var player = new NewPlayer(Simulator.Boot());
        player.PlayUntil(() => Model.tutorialStage == before);
        // One point short of the next level, so the first point scored in the stage brings the
        // level up in the middle of it.
        Model.allScore = Model.levelTargets[1] - 1;

        AssertFinishes(player);

        Assert.Equal(2, Model.playerLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeAndOtherButtonsNeverLeadAstray(bool waitsForTheHand)
    {
        var game = Simulator.Boot();
        // A fixed seed repeats the same presses on every run, so a failure can be reproduced.
        var chance = new Random(1);
        AssertFinishes(new NewPlayer(game) { Deaths = 1, Meanwhile = Fidget });

        // Whenever a button can be reached, however briefly, it is pressed: also the wanted one, before its hand has come.
        void Fidget()
        {
            if (Model.tutorialComplete || Scenes.FindFirst<SaveGameController>() != null) return;
            Input.PostBack();
            // Collects what the tutorial overlays currently lift out for the player; OfType drops
            // the overlays that lift nothing.
            var lifted = Scenes.FindAll<TutorialMaskController>().Select(overlay => overlay.Lifted).OfType<UiRect>();
            // When waiting for the hand, buttons inside a lifted element are left to the player
            // and only the others are pressed.
            var reachable = Simulator.PressableButtons()
                .Where(button => !waitsForTheHand || !lifted.Any(button.Owner.IsWithin)).ToList();
            if (reachable.Count > 0) game.Tap(reachable[chance.Next(reachable.Count)].Element);
        }
    }

    /// <summary>
    /// Controls is left out because a restart leads back to it anyway, and Complete because nothing
    /// is unfinished there.
    /// </summary>
    public static TheoryData<TutorialStage> UnfinishedSteps =>
        [.. Enum.GetValues<TutorialStage>().Where(step => step is > Controls and < Complete)];

    [Theory]
    [MemberData(nameof(UnfinishedSteps))]
    public void QuittingAtAnyStepBeginsItAfresh(TutorialStage step)
    {
        var game = new NewPlayer(Simulator.Boot()).PlayUntil(() => Model.tutorialStage == step).Run(1).Restart();
        // Quitting midway keeps neither coins nor unlocked stages; a second player must then be
        // able to finish from this clean start.
        Assert.Equal((Controls, 0, 0), (Model.tutorialStage, Model.coinsCount, Model.lastUnlockedStage));

        AssertFinishes(new NewPlayer(game));
    }
}
