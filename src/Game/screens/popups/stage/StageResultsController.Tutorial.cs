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
        if (dm.tutorialStage != TutorialStage.Roulette) return;
        dm.tutorialStage++;
        tutorialMask.FadeOut();
        RouletteController.OnClosed += HighlightBtnExit;
    }

    void HighlightBtnExit(int _)
    {
        EngineLog.Info($"dm.tutorialStage: {dm.tutorialStage}");
        RouletteController.OnClosed -= HighlightBtnExit;
        HighlightBtn(exitHolder, ExitHandOffset);
    }

    void EndExitStep()
    {
        if (dm.tutorialStage is not (TutorialStage.ExitStage1 or TutorialStage.ExitStage2)) return;
        dm.tutorialStage++;
        tutorialMask.FadeOut();
    }

    void HighlightBtn(UiRect button, float offset) => tutorialMask.PointAt(button, new Vector2(0, offset));
}
