namespace Cinderclimb;

// What the run and the screens hand to each other. None of it is saved.
public sealed partial class DataManager
{
    public static event Action<int>? OnScoreChanged, OnStarsChanged;

    /// <summary>The story stage to play, or -1 for the arcade.</summary>
    public int activeStage { get; set => field = Math.Min(value, stagesCount - 1); }

    /// <summary>The kind of prize for first clearing the active stage.</summary>
    public int prizeIndex => activeStage % 3 == 2 ? 2 : 1;

    public int currentScore
    {
        get;
        set
        {
            field = value;
            OnScoreChanged?.Invoke(value);
        }
    }

    public int stageStarsCollected
    {
        get;
        set
        {
            field = value;
            OnStarsChanged?.Invoke(value);
        }
    }

    public int stageDotsAll { get; set; }
    public int stageDotsCollected { get; set; }
    public int reviveIndex { get; set; }
    public bool energyUsed { get; set; }
    public bool ingameVideoPlayed { get; set; }

    /// <summary>The next run plays the controls tutorial.</summary>
    public bool showTutorial { get; set; }

    /// <summary>The scores before the run, for the hub to count up from.</summary>
    public int prevBestScore { get; set; }
    public long prevAllScore { get; set; }

    /// <summary>0: nothing; 1: the map unlocks the next stage; 2: the stage just cleared was the last.</summary>
    public int animateNextStage { get; set; }

    public bool animateDotsProgress { get; set; }
    public AfterGamePopup afterGamePopup { get; set; }
    public bool hasVideoToShare { get; set; }

    public bool arcadeActive { get; set; }
    public int shopContentIndex { get; set; }
    public bool showShopBadge { get; set; } = true;

    /// <summary>Where the hub's music resumes, in seconds.</summary>
    public float gameOverMusicTime { get; set; }

    public bool gamePlayed { get; set; }
    public int gamesPlayedInSession { get; set; }
    public int intersShownInSession { get; set; }
    public bool crossPromoOnStartShown { get; set; }
}
