/*
 * Drives the missions popup, the daily bonus and the invitation to follow through a simulated
 * game, then compares what the labels show with what the model holds. A test opens the hub with
 * saved data, taps or presses Back, waits until input is unlocked and reads the screen. Double
 * taps check that one reward is not paid twice, and restarts check that the result was stored.
 */
using static Cinderclimb.Tests.MetaScreens;

namespace Cinderclimb.Tests;

public class RewardTests
{
    /// <summary>
    /// Looks the rows up anew on each access and sorts them from the top down, so that index 0 is
    /// the first saved slot.
    /// </summary>
    static List<MissionNodeController> Rows =>
        [.. Scenes.FindAll<MissionNodeController>().OrderByDescending(row => row.Owner.Position.Y)];

    /// <summary>
    /// Each slot is kind:tier:count. For example, 1:0:4 asks for 1 arcade run and 1:1:0 for 5.
    /// </summary>
    static Simulator Missions(string slots, string language = "English", Action<DataManager>? arrange = null) =>
        Hub.Open(new Setup { Saved = new() { Missions = slots }, SystemLanguage = language }, arrange)
            .Logging().Press("missions").UntilUnlocked().Step();

    /// <summary>
    /// A full bar is 54 wide, so 250 of 500 gives 27 and 1 of 3 gives 18. A count above the goal is
    /// shown as the goal: 4 runs of 1 read 1/1.
    /// </summary>
    [Theory]
    [InlineData("0:1:0", "English", "COMPLETE STAGE 7", "0/1", 0)]
    [InlineData("0:1:7", "English", "COMPLETE STAGE 7", "1/1", 54)]
    [InlineData("2:0:250", "English", "COLLECT 500 DOTS", "250/500", 27)]
    [InlineData("1:0:4", "English", "PLAY 1 ARCADE RUN", "1/1", 54)]
    [InlineData("1:1:0", "English", "PLAY 5 ARCADE RUNS", "0/5", 0)]
    [InlineData("7:0:1", "Russian", "3 РАЗА", "1/3", 18)]
    [InlineData("7:3:0", "Russian", "15 РАЗ", "0/15", 0)]
    public void A_missions_row_shows_its_goal_and_progress(string slot, string language, string goal, string progress, float bar)
    {
        Missions($"{slot} 3:0:0 5:0:0", language);

        Assert.EndsWith(goal, Rows[0].lblDescription.Owner.Text(), StringComparison.Ordinal);
        Assert.Equal((progress, bar), (Rows[0].lblProgress.text, Rows[0].imgProgress.Width));
        Assert.Equal(bar == 54, Rows[0].btnClaimReward.IsPressable());
    }

    [Fact]
    public void Claiming_pays_once_and_replaces_only_that_mission()
    {
        var game = Missions("0:0:2 1:3:20 2:0:130");
        // Keeps the old rows, because Rows would find the replacement after the claim.
        var before = Rows;
        // With no frame between the taps, the second arrives before the game can react to the
        // first.
        game.TapTwice(before[1].btnClaimReward, framesApart: 0).UntilUnlocked().Step();

        Assert.Equal(75, CoinCounter);
        Assert.Equal([true, false, true], Rows.Zip(before, (now, then) => now == then));
        Assert.Equal(0, Rows[1].Element.X);
        game.Press("str.mission.claim").UntilUnlocked().Back().UntilHub();

        // The middle mission paid 75 and the next claim 25, so 100 coins must survive the restart.
        game.Restart().UntilHub();
        Assert.Equal((100, 0), (CoinCounter, Model.completedMissionsCount));
    }

    [Theory]
    [InlineData("0:0:2", 25, "str.mission.claim", "str.btn.close")]
    [InlineData("3:0:1", 0, "str.btn.close")]
    public void The_tutorial_ends_in_the_missions_with_or_without_a_reward(string slot, int coins, params string[] steps)
    {
        var game = Missions($"{slot} 1:0:1 2:0:0", arrange: dm => dm.tutorialStage = TutorialStage.Missions);
        foreach (string step in steps)
        {
            // Back must not skip a step: the one button still on offer has to be the expected one.
            game.Back().Run(1);
            var offered = Assert.Single(Simulator.PressableButtons());
            Assert.Equal(step, offered.Owner.Name);
            game.TapTwice(offered.Element).UntilUnlocked();
        }
        // This overload looks for exactly one entry with that name and lets other events be in the
        // list.
        Assert.Single(game.AnalyticsEvents, "tutorial_finished");

        game.UntilHub().Restart().UntilHub();
        Assert.Equal((true, coins), (Model.tutorialComplete, CoinCounter));
    }

    [Fact]
    public void A_stall_in_any_frame_of_the_opening_leaves_the_popup_in_shape()
    {
        // Each round opens a new game and places one longest frame after a different number of
        // normal ones, so the stall hits another point of the animation.
        for (int frame = 0; frame < 30; frame++)
        {
            Hub.Open().Press("missions").Step(frame).Step(seconds: Clock.LongestFrame).Run(1);

            var popup = Scenes.FindFirst<MissionsController>()!.presentation;
            Assert.All(popup.Blocks, block => Assert.Equal(0, block.Element.X));
            Assert.Equal((Vector2)popup.bgSize, popup.Background.SizeDelta);
        }
    }

    [Fact]
    public void The_daily_bonus_pays_once_for_every_day_since_the_last()
    {
        var game = Hub.Enter(new Setup { Saved = new() { DailyBonusClaimed = false } });
        Claim(expected: 400);
        game = game.Restart().UntilHub();
        Assert.Equal(400, CoinCounter);

        // The calendar moves before the restart, so the new start sees three missed days: 3 x 400
        // = 1200.
        game.Setup.Calendar.Now += TimeSpan.FromDays(3);
        game = game.Restart();
        Claim(expected: 1200);
        Assert.Equal(1600, CoinCounter);

        // Back is pressed first to show that it does not dismiss the bonus, and the double tap
        // must still pay once.
        void Claim(int expected)
        {
            game.Run(2).Back().Run(1);
            Assert.Contains($"@{expected}", Scenes.FindFirst<DailyRewardController>()!.Owner.Texts());
            game.TapTwice(Simulator.PressableButtons().Single().Element, framesApart: 0).UntilHub();
        }
    }

    [Fact]
    public void The_invitation_to_follow_reports_back_once_it_has_closed()
    {
        var game = Hub.Open(new Setup { Tuning = { [RSettings.InstagramChests] = 5 } });
        // Records whether touches were enabled at the moment of the callback, which shows that the
        // popup reported only after input was released.
        var answers = new List<(bool LinkPressed, bool Unlocked)>();
        GameStateController.instance.ShowPromofetchPopup(pressed =>
            answers.Add((pressed, GameStateController.instance.touchesEnabled)));
        game.Press("str.btn.social");
        Assert.Contains("5 CHESTS", Scenes.FindFirst<PromofetchPopupController>()!.Owner.Texts());

        game.Back().UntilHub();
        Assert.Equal([(false, true)], answers);
    }
}
