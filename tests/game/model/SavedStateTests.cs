/*
 * Checks what the model saves, restores, repairs and refuses to change. Setters write through to
 * the preferences, so Restart or a second visit shows what really persists. Tutorial earnings live
 * in separate purses until the tutorial completes, and stage results are one text with an entry
 * per stage. Other cases feed in values outside their tables, and the last one guards the values
 * read each frame against allocation.
 */
using System.Globalization;

namespace Cinderclimb.Tests;

public class SavedStateTests : ModelTest
{
    /// <summary>
    /// These locales differ in ways that break careless formatting: a decimal comma in German,
    /// other casing of the letter i in Turkish, and possibly a different minus sign in Swedish.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void APlayerSurvivesARestartThroughTheRealFileUnderAnyLocale(string locale)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[RemoteSettings.FileName], """{ "PlayerSpeed": 5.5, "SnakeCooldown": "1.5 -2.25" }""");
        // The culture belongs to the running thread, so it is put back in the finally block or
        // later tests would inherit it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            Visit("Italian", () =>
            {
                Model.tutorialStage = TutorialStage.Complete;
                Model.ChangeCoinsCountBy(1234, false);
                (Model.allScore, Model.pwMagnetLevel, Model.muteMusic, Model.tapticEnabled) = (5_000_000_000, 4, true, false);
                Model.StageCompleted(0, 2);
                Model.PurchaseMask(11);
                Model.activeMaskIndex = 11;
                Model.IncrementMissionProgress(MissionType.CollectDots, 130);
                Model.freeSpins--;
                SecurePlayerPrefs.SetFloat("ratio", -1.5f);
            });
            // The system language now differs, yet the saved Italian has to win.
            Visit("German", () =>
            {
                Pass(400);
                Assert.Equal((1234, 20, 10), (Model.coinsCount, Model.playerLevel, Model.pwMagnetEffect));
                Assert.Equal((true, false, "Dragon"), (Model.muteMusic, Model.tapticEnabled, Model.activeMaskInfo.name));
                Assert.Equal((0, 14000, "it"), (Model.freeSpins, Model.timeToNextSpin, Localization.Language));
                // The tuning list has two cooldowns, so index 3 takes the last one, -2.25.
                Assert.Equal((5.5f, -2.25f), (Model.playerSpeed, Model.snakeCooldown(3)));
                Assert.Equal("-1.5", SecurePlayerPrefs.GetString("ratio"));
            });
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        var saved = FlatJson.Read(folder["prefs.json"], out _)!;
        string[] keys = ["kcc", "kas", "kpml", "kmm", "ktenb", "kstst", "kmsv11", "kami", "kmipg", "kcln", "ktst", "apvrs"];
        // The raw entries are checked because renaming a key or changing its form would lose
        // players' progress. The all-time score is saved as text, being too large for an int.
        // ktenb holds 1 although tapticEnabled was set to false, so the entry is the reverse of
        // the property.
        Assert.Equal([1234d, "5000000000", 4d, 1d, 1d, "2 0", 2d, 11d, "0:0:0 1:0:0 2:0:130", "italian", 13d, "1.0.0"],
            keys.Select(key => saved[$"gldp.{key}"]));

        // Each visit opens its own PrefsFile and disposes it after the frame loop stops, so the
        // next visit knows only what reached the disk. A message from the store fails the test.
        void Visit(string systemLanguage, Action play)
        {
            using var file = new PrefsFile(folder.Path, (_, message) => Assert.Fail(message));
            Start(new Setup { Prefs = file, DataFolder = folder.Path, SystemLanguage = systemLanguage });
            TimeManager.Instance.UpdateNow();
            play();
            FrameLoop.Stop();
        }
    }

    [Fact]
    public void AnUnfinishedTutorialStartsOverAndKeepsNothing()
    {
        Start(new SavedGame { Coins = 70, Shields = 2, StagesCleared = 2, BestScore = 9 });
        (Model.tutorialStage, Model.roulettePlaysCount) = (TutorialStage.CloseMissions, 3);
        Model.ChangeCoinsCountBy(25, false);

        Restart();

        // The best score is the exception here: coins, shields, roulette plays and stages go back
        // to their starting values.
        Assert.Equal((TutorialStage.Controls, "0", 9), (Model.tutorialStage, Model.storyStages, Model.bestScore));
        Assert.Equal((0, 0, 0, 0), (Model.coinsCount, Model.pwShieldsCount, Model.roulettePlaysCount, Model.reviveCost));
    }

    [Fact]
    public void TheTutorialsPursesAreBankedOnceWhenItEnds()
    {
        Start(new Setup());
        Model.ChangeCoinsCountBy(30, false);
        Model.tutorShields = 1;
        Assert.False(Model.ChangeCoinsCountBy(-10, false));
        // During the tutorial coinsCount shows the tutorial purse, while the stored balance stays
        // 0. A charge is refused even though 30 coins would cover it.
        Assert.Equal((30, 0), (Model.coinsCount, Prefs.GetInt(PrefKeys.Coins)));

        var shown = new List<int>();
        DataManager.OnCoinsChanged += () => shown.Add(Model.coinsCount);
        Model.tutorialStage = TutorialStage.Complete;
        Assert.Equal([30], shown);

        // Completing a second time must not bank the purse again, which would give 60 coins.
        Model.tutorialStage = TutorialStage.Complete;
        Restart();
        Assert.Equal((30, 1, 200), (Model.coinsCount, Model.pwShieldsCount, Model.reviveCost));
    }

    [Fact]
    public void AChargeThatIsNotCoveredChangesNothing()
    {
        Start(new SavedGame { Coins = 100 });
        var shown = new List<int>();
        DataManager.OnCoinsChanged += () => shown.Add(Model.coinsCount);

        Assert.False(Model.ChangeCoinsCountBy(-101, true));
        Assert.True(Model.ChangeCoinsCountBy(-100, true));
        Assert.True(Model.ChangeCoinsCountBy(5, false));
        // The balance is 5 here, so adding int.MaxValue would overflow. It stops at int.MaxValue
        // instead. The silent +5 before it explains why only two values were shown.
        Assert.True(Model.ChangeCoinsCountBy(int.MaxValue, true));
        Assert.Equal([0, int.MaxValue], shown);
    }

    [Fact]
    public void TheAllTimeScoreEarnsLevels()
    {
        Start(new SavedGame { AllScore = 900 });
        // Level 2 starts at exactly 1000 points and the last level, 20, at 7645579. Negative
        // scores count as level 1.
        Assert.Equal([1, 1, 1, 2, 19, 20],
            new long[] { -5, 0, 999, 1000, 7645578, 7645579 }.Select(Model.CalculateLevelWithAllScore));
        // Level 2 starts at 1000, so a score of 0 lies below it and is held at 0. The last level
        // has no next one and reads as full.
        Assert.Equal((0.5f, 0, 1), (Model.NextLevelProgressOnLevel(2, 2300), Model.NextLevelProgressOnLevel(2, 0),
            Model.NextLevelProgressOnLevel(20, 0)));

        // The score jumps from level 1 to 3 in one step, so only the level reached is reported,
        // and 4001 reports nothing new.
        Model.allScore = 4000;
        Model.allScore = 4001;
        Assert.Equal("reached_level_0003", Assert.Single(AnalyticsManager.Instance.delayedEvents).eventName);
    }

    /// <summary>
    /// Each entry is a star count, with :1 if its chest was gained, and the last entry is the
    /// newest stage. Clearing the newest appends a 0 even with no stars. A replay only raises
    /// stars, so 1:1 becomes 3:1 and 2 stays 2 after a one-star run. A stage beyond the newest
    /// changes nothing. animateNextStage is nonzero only where a stage was appended.
    /// </summary>
    [Theory]
    [InlineData("0", 0, 2, "2 0", 1)]
    [InlineData("3:1 2 0", 1, 1, "3:1 2 0", 0)]
    [InlineData("1:1 2 0", 0, 3, "3:1 2 0", 0)]
    [InlineData("3:1 2 0", 2, 0, "3:1 2 0 0", 2)]
    [InlineData("3:1 0", 2, 3, "3:1 0", 0)]
    public void ClearingKeepsTheBestAndUnlocksOnlyFromTheNewest(string story, int stage, int stars, string after, int animation)
    {
        Start();
        Model.stages.AddRange(new StageInfo[3]);
        Model.storyStages = story;
        Model.StageCompleted(stage, stars);
        Assert.Equal((after, animation), (Model.storyStages, Model.animateNextStage));
    }

    [Fact]
    public void AStagesChestIsMarkedBesideItsStars()
    {
        Start();
        Model.storyStages = "3:1 2 0";
        // Stage 7 is not in the list, so marking it must neither extend the text nor fail.
        foreach (int stage in new[] { 0, 1, 7 }) Model.SetStageSpinGained(stage);

        Assert.Equal(("3:1 2:1 0", 2, 0), (Model.storyStages, Model.lastUnlockedStage, Model.StageStars(3)));
        Assert.Equal([3, 2, 0], Model.stagesStars);
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(Model.StageSpinGained));
    }

    [Fact]
    public void ValuesOutsideTheirTablesFallBackAndLeaveTheRestAlone()
    {
        Start(new SavedGame
        {
            Coins = 40,
            ActiveMask = 16,
            Entries = { [PrefKeys.Language] = "elvish", [PrefKeys.FreezeLevel] = 15, [PrefKeys.MagnetLevel] = -2 },
        });

        // Mask indices end at 15, so 16 falls back to mask 0. Level 15 is held at 10 and level -2
        // at 1, while the 40 coins stay untouched.
        Assert.Equal(("english", 0, 40), (Model.currentLanguage, Model.activeMaskInfo.index, Model.coinsCount));
        Assert.Equal((10, 5000, 1), (Model.pwFreezeLevel, Model.pwFreezeUpgradeCost, Model.pwMagnetLevel));

        Start(new SavedGame { Coins = -5, Shields = -1, Entries = { [PrefKeys.FreeSpins] = -3 } });
        // The saved -5 counts as 0 before the addition, so the result is 2 and not -3.
        Model.ChangeCoinsCountBy(2, updateCoinsLabels: false);
        Assert.Equal((2, 0, 0), (Model.coinsCount, Model.pwShieldsCount, Model.freeSpins));

        // Star counts are held between 0 and 3 when read.
        Model.storyStages = "2000000:1 -4 2";
        Assert.Equal([3, 0, 2], Model.stagesStars);
    }

    [Fact]
    public void TheDevelopmentSwitchesSkipStagesAndGrantMasks()
    {
        Start(new Setup());
        (ModelSettings.Instance.completeStages, ModelSettings.Instance.unlockChars) = (2, true);
        // With two stages skipped and the masks granted, the chest has no mask left to offer,
        // hence -1.
        Assert.Equal((true, "3:1 3:1 0", -1), (Model.tutorialComplete, Model.storyStages, Model.maskLockedAny));
    }

    [Fact]
    public void WhatARunReadsEveryFrameAllocatesNothing()
    {
        Start(new SavedGame { AllScore = 5000 });
        // The first call lets lazy work such as compilation and caching happen, so only the second
        // is measured.
        Read();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static float Read() => Model.playerSpeed + Model.playerLevel + Model.coinsCount + Model.activeMaskInfo.index
            + (int)Model.tutorialStage + Model.pwMagnetEffect + Model.snakeCooldown(2) + Model.SectionsCountInZone(1)
            + Model.pwShieldsCount + Model.bestScore + (Model.muteSound ? 1 : 0);
    }
}
