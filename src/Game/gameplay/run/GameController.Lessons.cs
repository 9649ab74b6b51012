namespace Cinderclimb;

// The two lessons that are taught within a run: the four swipes, and the shield.
public sealed partial class GameController
{
    /// <summary>The model's stage as the run began, so a lesson's rules hold to the end of its run.</summary>
    TutorialStage tutorStage = TutorialStage.Complete;

    /// <summary>The steps of the lesson that are left; 0 outside a lesson.</summary>
    int tutorPart;

    SDirection SwipeBeingTaught => tutorStage != TutorialStage.Controls ? SDirection.None : tutorPart switch
    {
        4 => SDirection.Right,
        3 => SDirection.Up,
        2 => SDirection.Left,
        1 => SDirection.Down,
        _ => SDirection.None,
    };

    void ChooseLesson()
    {
        tutorStage = dm.tutorialComplete && dm.showTutorial ? TutorialStage.Controls : dm.tutorialStage;
        // One more than the lesson has steps: the intro's end takes the first.
        tutorPart = tutorStage switch
        {
            TutorialStage.Controls => 5,
            TutorialStage.UseShield => 2,
            _ => 0,
        };
    }

    void DoNextTutorStep()
    {
        touchesEnabled = false;
        hud.ShowTutorial(--tutorPart);
        if (tutorPart == 0 && !dm.tutorialComplete) dm.tutorialStage++;
    }
}
