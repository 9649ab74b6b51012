namespace Cinderclimb;

// The hub's steps of the menu tutorial: the shop tab, the story tab, the second stage and the missions button.
public sealed partial class GameOverController
{
    const float StoryPointerDelay = 0.3f;

    TutorialMaskController tutorialMask = null!;

    /// <summary>From the middle of a tab to just above it.</summary>
    static Vector2 AboveTab => new(0, TabHeight / 2 + 1);

    /// <summary>Points the hand at a button, with the fingertip at an offset from it; or ends that, and puts it back.</summary>
    public void HighlightBtn(UiRect button, bool highlight, bool directionUp = true, Vector2 offset = default)
    {
        if (highlight) tutorialMask.PointAt(button, offset, directionUp);
        else tutorialMask.FadeOut();
    }

    public void HighlightBtnStory() => StartRoutine(PointAtStoryTab());

    /// <summary>The second stage starts at once, without its information popup.</summary>
    public void PlaySecondStage(int stageIndex)
    {
        tutorialMask.EndStep(TutorialStage.SecondStage);
        dm.activeStage = stageIndex;
        PlayGame();
    }

    /// <summary>Answers whether the tutorial is at a step that begins when the hub has appeared.</summary>
    bool PointAtTutorialButton()
    {
        if (dm.tutorialStage == TutorialStage.Shop) HighlightBtn(btnShop, true, directionUp: false, AboveTab);
        else if (dm.tutorialStage == TutorialStage.Missions) HighlightBtn(btnMissions, true, offset: new Vector2(0, -2));
        else return false;
        return true;
    }

    IEnumerator<Wait> PointAtStoryTab()
    {
        yield return Wait.Seconds(StoryPointerDelay);
        HighlightBtn(btnStory, true, directionUp: false, AboveTab);
    }

    void PointAtSecondStage(UiRect? button)
    {
        if (button != null) HighlightBtn(button, true, directionUp: true, new Vector2(0, -1));
        else PlaySecondStage(dm.lastUnlockedStage);
    }

    /// <summary>Closing the missions ends the tutorial; the map then shows the stage that the last run unlocked.</summary>
    void AnimateSecondStage(int result)
    {
        MissionsController.OnClosed -= AnimateSecondStage;
        if (!dm.tutorialComplete) return;
        UpdateGreenButtons();
        Manager.touchesEnabled = false;
        if (OpenTab == HubTab.Story) scrollStoryController.AnimateNewStage(AnimateNewStageCallback);
        else Manager.touchesEnabled = true;
    }
}
