namespace Cinderclimb;

// The first-time tutorial. What the player earns in it is held back until it is complete.
public sealed partial class DataManager
{
    /// <summary>Shields handed out during the tutorial; a run uses these first.</summary>
    public int tutorShields { get; set; }

    public TutorialStage tutorialStage
    {
        get => (TutorialStage)Prefs.GetInt(PrefKeys.TutorialStage);
        set
        {
            Prefs.SetInt(PrefKeys.TutorialStage, (int)value);
            if (value == TutorialStage.Complete) BankTutorialPurses();
        }
    }

    public bool tutorialComplete => tutorialStage >= TutorialStage.Complete;

    void BankTutorialPurses()
    {
        ChangeCoinsCountBy(_tutorCoins, updateCoinsLabels: false);
        _tutorCoins = 0;
        ChangeCoinsCountBy(0, updateCoinsLabels: true);
        pwShieldsCount += tutorShields;
        tutorShields = 0;
    }

    void RestartTutorial()
    {
        tutorialStage = TutorialStage.Controls;
        storyStages = UnclearedStage;
        Prefs.SetInt(PrefKeys.Coins, 0);
        pwShieldsCount = 0;
        roulettePlaysCount = 0;
    }
}
