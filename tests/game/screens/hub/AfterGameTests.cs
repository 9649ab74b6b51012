/*
 * Checks what the hub does on return from a run: the score counts up, gained levels are announced,
 * then waiting popups come in turn. BookRun writes a finished run into the model, and Hub.Enter
 * opens the hub on it without waiting for it to settle, so tests can look at the phases in
 * between. Input must stay locked until the whole sequence is over.
 */
namespace Cinderclimb.Tests;

public class AfterGameTests
{
    static DataManager Model => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    static bool Open<T>() where T : class => Scenes.FindFirst<T>() != null;
    static bool Shows(string text) => Scenes.FindAll<TextFieldNew>().Exists(label => label.text == text);

    /// <summary>
    /// A negative stage books an arcade run. The score is also the all-time total, so level targets
    /// can be compared with it directly.
    /// </summary>
    static void BookRun(DataManager dm, int score, int stage)
    {
        (dm.gamePlayed, dm.arcadeActive, dm.activeStage) = (true, stage < 0, stage);
        (dm.currentScore, dm.allScore) = (score, score);
    }

    /// <summary>
    /// A score of 37 beats 5 and is celebrated, while equalling an old best of 37 is not.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(37, false)]
    public void AnArcadeScoreCountsUpAndIsCelebratedWhenItIsTheBest(int bestBefore, bool celebrated)
    {
        var game = Hub.Enter(arrange: dm =>
        {
            BookRun(dm, 37, stage: -1);
            (dm.prevBestScore, dm.bestScore) = (bestBefore, 37);
        }).Run(0.85);
        var score = Scenes.Find("score")!.FindBelow<TextFieldNew>()!;
        // At 0.85 s the counter must be partway to 37, neither at its start nor already done.
        Assert.InRange(score.text.ToInt(), 10, 25);
        Assert.False(Manager.touchesEnabled);

        game.UntilHub();

        Assert.Equal("37", score.text);
        Assert.Equal(celebrated, Shows("NEW"));
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(),
            source => source.IsPlaying && source.Clip == Assets.Clip("ui/score-count"));
    }

    /// <summary>
    /// The total of 200 reaches two targets in both rows. With 199 and 200 the counter can pass
    /// both within one frame, and each level must still get its own popup.
    /// </summary>
    [Theory]
    [InlineData("0 100 200 9000")]
    [InlineData("0 199 200 9000")]
    public void EachLevelGainedIsAnnouncedEvenTwoInOneFrameAndInputStaysLockedInBetween(string levelTargets)
    {
        var setup = new Setup { Tuning = new() { [RSettings.LevelsTargets] = levelTargets } };
        var game = Hub.Enter(setup, dm => BookRun(dm, 200, stage: -1));

        foreach (int level in new[] { 2, 3 })
        {
            // The wait also ends when the hub is handed back without a popup, so a skipped level
            // fails at the next check instead of being waited for.
            game.Until(() => Open<NewLevelController>() || Manager.touchesEnabled && Manager.activeScreen != null).Run(3);
            Assert.Contains(Scenes.FindFirst<NewLevelController>()!.Owner.Subtree(),
                node => node.Find<TextFieldNew>()?.text == $"{level}");
            game.Press("str.btn.ok").Until(() => !Open<NewLevelController>());
            Assert.False(Manager.touchesEnabled);
        }

        game.UntilHub();
        Assert.True(Shows("SCORE ×3"));
    }

    [Fact]
    public void TheDailyBonusTheUnlockTheFollowOfferAndTheNextStageComeOneAfterAnother()
    {
        // Four things are due at once: the unclaimed bonus, the unlocking of the next stage, the
        // follow offer and that stage's popup.
        var game = Hub.Enter(new Setup { Saved = new() { StagesCleared = 1, DailyBonusClaimed = false } }, dm =>
        {
            BookRun(dm, 10, stage: 0);
            (dm.animateNextStage, dm.afterGamePopup) = (1, AfterGamePopup.Promofetch);
        });

        // Five more seconds give the follow offer every chance to come too early, over the
        // unclaimed bonus.
        game.Until(Open<DailyRewardController>).Run(5);
        Assert.False(Open<PromofetchPopupController>());
        Assert.True(Scenes.FindFirst<ScrollLevelsController>()!.AwaitsReplay);

        game.Press("str.btn.claim").Until(Open<PromofetchPopupController>).Run(2);
        Assert.False(Open<StageInfoController>());

        game.Back().Until(Open<StageInfoController>);
        // The next stage, index 1, is now active, and both requests are cleared so that they are
        // not carried out again.
        Assert.Equal((1, 0, AfterGamePopup.None), (Model.activeStage, Model.animateNextStage, Model.afterGamePopup));
    }
}
