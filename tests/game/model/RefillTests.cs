/*
 * Checks everything that waits on the clock: refilling chests, the daily bonus, the tutorial's
 * gift chest, countdown texts and reminders. Most tests call StartAndSpend, move the simulated
 * clock with Pass and then read the model, which works out its refills from stored times.
 * UpdateNow has to run first, because until then the model reports no chests and no bonus days.
 */
namespace Cinderclimb.Tests;

public class RefillTests : ModelTest
{
    const int Cooldown = 14400, Day = 86400;

    static (int Chests, int Wait) Chests => (Model.freeSpins, Model.timeToNextSpin);

    [Fact]
    public void ANewPlayersChestAndBonusWaitForTheClock()
    {
        Start(new SavedGame { DailyBonusClaimed = false });
        int raised = 0;
        DataManager.OnSpinsChanged += () => raised++;
        Assert.Equal((0, 0), (Model.freeSpins, Model.daysFromLastDailyReward));

        TimeManager.Instance.UpdateNow();
        // freeSpins is read twice on purpose: the second read must neither grant another chest nor
        // raise the event again.
        Assert.Equal((1, 1, 1, 1), (Model.freeSpins, Model.freeSpins, raised, Model.daysFromLastDailyReward));
    }

    [Fact]
    public void ASpentChestComesBackAfterItsCooldownAndNoSoonerWithTheClockTurnedBack()
    {
        StartAndSpend(of: 1, chests: 1);
        // With the clock three days back, the wait is capped at one cooldown instead of growing by
        // three days. The original stamp is kept, so the chest still returns 14400 seconds after
        // it was spent.
        Pass(-3 * Day);
        Restart();
        TimeManager.Instance.UpdateNow();
        Assert.Equal((0, Cooldown), Chests);

        Pass(3 * Day + Cooldown - 1);
        Assert.Equal((0, 1), Chests);
        Pass(1);
        Assert.Equal(1, Model.freeSpins);

        // Time spent full earns nothing.
        Pass(5 * Day);
        Model.freeSpins--;
        Assert.Equal((0, Cooldown), Chests);
    }

    [Fact]
    public void SeveralChestsKeepThePartOfAPeriodAlreadyWaited()
    {
        StartAndSpend(of: 4, chests: 3);
        // One chest is left. Two full periods make it 3, and the spare 400 seconds shorten the
        // next wait to 14400 - 400 = 14000.
        Pass(2 * Cooldown + 400);
        Assert.Equal((3, 14000), Chests);
        Model.freeSpins--;
        Assert.Equal((2, 14000), Chests);
        // Two chests are missing: the rest of the current period plus one full period.
        Assert.Equal(14000 + Cooldown, Model.SecondsUntilChestsAreFull());
        Pass(30 * Day);
        Assert.Equal(4, Model.freeSpins);
    }

    [Fact]
    public void ChestsGoOnRefillingPast2038()
    {
        // The clock starts 100 seconds before the largest 32-bit second count, so the next 400
        // seconds cross it.
        StartAndSpend(of: 1, chests: 1, new ManualCalendar { Now = DateTimeOffset.FromUnixTimeSeconds(int.MaxValue - 100) });
        Pass(400);
        Assert.Equal((0, 14000), Chests);
        Pass(14000);
        Assert.Equal(1, Model.freeSpins);
    }

    [Fact]
    public void TheDailyBonusCountsMidnightsAndNeverBackwards()
    {
        Start();
        TimeManager.Instance.UpdateNow();
        Model.ResetDailyReward();
        // Passes add up from noon: 43199 seconds reach 23:59:59, one more crosses midnight, and
        // two days later the count is 3. Going back nine days gives 0, not a negative count.
        Assert.Equal([0, 1, 3, 0], new[] { Day / 2 - 1, 1, 2 * Day, -9 * Day }.Select(seconds =>
        {
            Pass(seconds);
            return Model.daysFromLastDailyReward;
        }));
    }

    [Fact]
    public void TheGiftChestIsFreeAtItsTutorialStepAndOnceAfterwards()
    {
        Start(new Setup());
        Assert.Equal([TutorialStage.Roulette, TutorialStage.Complete], Enum.GetValues<TutorialStage>().Where(stage =>
        {
            Model.tutorialStage = stage;
            return Model.giftChestIsFree;
        }));
        Model.freeChestsOpened++;
        Assert.False(Model.giftChestIsFree);
    }

    /// <summary>
    /// Seconds are dropped once hours appear: 3725 is 1h 2m 5s and shows as 1h 2m. Days are not a
    /// unit, so two days show as 48h.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3725, "1h 2m")]
    [InlineData(2 * Day + 60, "48h 1m")]
    public void ACountdownShowsItsTwoLargestUnits(int seconds, string text)
    {
        Start();
        Assert.Equal(text, Model.TimeToString(seconds));
    }

    [Fact]
    public void AReminderIsPlannedOnlyWithTheSwitchOnAndAChestMissing()
    {
        StartAndSpend(of: 1, chests: 0);
        // Switching on with all chests in hand plans nothing, and spending one after switching off
        // plans nothing either.
        Model.notificationsOn = true;
        Model.notificationsOn = false;
        Model.freeSpins--;
        Assert.False(Prefs.HasKey(PrefKeys.FreeSpinNotification));

        // Back in the game after granting the permission, the switch follows it.
        Model.notificationsAsked = 1;
        FrameLoop.SetForeground(false);
        FrameLoop.SetForeground(true);
        // The switch changes between 0.4 and 0.6 seconds after the return. A chest is already
        // missing, so a reminder is planned along with it.
        Game.Run(0.4);
        Assert.False(Model.notificationsOn);
        Game.Run(0.2);
        Assert.True(Model.notificationsOn && Prefs.HasKey(PrefKeys.FreeSpinNotification));
    }

    /// <summary>
    /// Setting the offer to true postpones it by the delay, here until second 600. Setting it to
    /// false, or a delay of -1, keeps it from returning.
    /// </summary>
    [Theory]
    [InlineData(600, true, true)]
    [InlineData(600, false, false)]
    [InlineData(-1, true, false)]
    public void TheOfferOfRemindersReturnsOnlyWhenPutOffWithADelay(int delay, bool putOff, bool returns)
    {
        StartAndSpend(of: 1, chests: 1);
        RemoteSettings.Set(RSettings.AskNotificationDelay, delay);
        Assert.True(Model.doAskNotification);
        Model.doAskNotification = putOff;
        Pass(599);
        Assert.False(Model.doAskNotification);
        Pass(1);
        Assert.Equal(returns, Model.doAskNotification);
    }

    void StartAndSpend(int of, int chests, ManualCalendar? calendar = null)
    {
        Start(new Setup { Saved = new(), Tuning = { [RSettings.ChestMax] = of }, Calendar = calendar ?? new() });
        // Without this the model would hold no chests to spend. Afterwards the player has the
        // maximum less the number spent.
        TimeManager.Instance.UpdateNow();
        Model.roulettePlaysCount = 1;
        Model.freeSpins -= chests;
    }
}
