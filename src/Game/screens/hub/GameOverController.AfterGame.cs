namespace Cinderclimb;

// What the hub shows before it hands the screen to the player. Every way through ends in unlocked input or in a popup.
public sealed partial class GameOverController
{
    IEnumerator<Wait> AfterGame()
    {
        if (dm.currentScore > 0) yield return Wait.For(UpdateScore());
        if (!PointAtTutorialButton()) yield return Wait.For(EnableTouchesOrShowScreens());
    }

    IEnumerator<Wait> EnableTouchesOrShowScreens()
    {
        if (dm.daysFromLastDailyReward > 0)
        {
            var popup = Manager.InstantiatePopup(Manager.dailyRewardTemplate);
            yield return Wait.For(KeepLockedAfter(() => popup.IsAlive()));
        }

        if (dm.arcadeActive) Manager.touchesEnabled = true;
        else if (dm.animateNextStage > 0) scrollStoryController.AnimateNewStage(AnimateNewStageCallback);
        else ProcessAfterGamePopup();
    }

    /// <summary>A popup unlocks input as it goes; locking again in that same frame leaves no gap for a press.</summary>
    static IEnumerator<Wait> KeepLockedAfter(Func<bool> popupOpen)
    {
        while (popupOpen()) yield return Wait.EndOfFrame;
        Manager.touchesEnabled = false;
    }

    void AnimateNewStageCallback(UiRect? button)
    {
        if (dm.tutorialStage == TutorialStage.SecondStage) PointAtSecondStage(button);
        else ProcessAfterGamePopup();
    }

    void ProcessAfterGamePopup()
    {
        Log.Green($"ProcessAfterGamePopup: {dm.afterGamePopup}");
        if (dm.afterGamePopup == AfterGamePopup.Promofetch) Manager.ShowPromofetchPopup(CloseAfterGamePopupCallback);
        else CloseAfterGamePopupCallback(cancelNextStage: false);
    }

    void CloseAfterGamePopupCallback(bool cancelNextStage)
    {
        dm.afterGamePopup = AfterGamePopup.None;
        if (cancelNextStage || dm.animateNextStage != 1) Manager.touchesEnabled = true;
        else RunNextStage();
    }

    void RunNextStage() => BtnPlayLevelPressed(dm.lastUnlockedStage);
}
