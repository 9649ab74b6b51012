namespace Cinderclimb;

// The menu tutorial's steps in this popup: open the chest after the first stage, and leave after both.
public sealed partial class StageResultsController
{
    const float ChestHandOffset = 2, ExitHandOffset = -10;

    /// <summary>The tutorial keeps input locked until the result has played out; every way from here unlocks it.</summary>
    void ContinueTutorial()
    {
        if (dm.tutorialComplete || leaving) return;
        if (dm.tutorialStage == TutorialStage.Roulette) HighlightBtn(chest.Element, ChestHandOffset);
        else if (dm.tutorialStage == TutorialStage.ExitStage2) HighlightBtn(exitHolder, ExitHandOffset);
        else Manager.touchesEnabled = true;
    }

    void OpenTutorialChest()
    {
        chest.Open();
        if (tutorialMask.EndStep(TutorialStage.Roulette)) RouletteController.OnClosed += HighlightBtnExit;
    }

    void HighlightBtnExit(int _)
    {
        EngineLog.Info($"dm.tutorialStage: {dm.tutorialStage}");
        RouletteController.OnClosed -= HighlightBtnExit;
        HighlightBtn(exitHolder, ExitHandOffset);
    }

    void EndExitStep()
    {
        if (!tutorialMask.EndStep(TutorialStage.ExitStage1)) tutorialMask.EndStep(TutorialStage.ExitStage2);
    }

    void HighlightBtn(UiRect button, float offset) => tutorialMask.PointAt(button, new Vector2(0, offset));
}
