using static System.FormattableString;

namespace Cinderclimb;

// Progress through the story stages.
public sealed partial class DataManager
{
    const string UnclearedStage = "0", PerfectStage = "3:1";
    const int MostStars = 3;

    /// <summary>An entry for each unlocked stage: its best stars, and ":1" once its chest was granted. As in "3:1 2 0".</summary>
    public string storyStages
    {
        get => Prefs.GetString(PrefKeys.StoryStages) is { Length: > 0 } stored ? stored : UnclearedStage;
        set => Prefs.SetString(PrefKeys.StoryStages, value);
    }

    /// <summary>Equals <see cref="stagesCount"/> once the last stage is cleared.</summary>
    public int lastUnlockedStage => storyStages.AsSpan().Count(' ');

    public int[] stagesStars => Array.ConvertAll(storyStages.Split(' '), entry => StarsIn(entry.Split(':')));

    public int StageStars(int stageIndex) => StageFields(stageIndex) is { } fields ? StarsIn(fields) : 0;

    public bool StageSpinGained(int stageIndex) => StageFields(stageIndex) is [_, var chest, ..] && chest.ToInt() == 1;

    public void SetStageSpinGained(int stageIndex)
    {
        if (StageFields(stageIndex) is [var stars, ..]) SetStageFields(stageIndex, [stars, "1"]);
    }

    /// <summary>Keeps the better star count, and unlocks the next stage if this was the newest.</summary>
    public void StageCompleted(int stageIndex, int stars)
    {
        if (StageFields(stageIndex) is not { } fields) return;
        if (fields[0].ToInt() < stars) fields[0] = Invariant($"{stars}");
        SetStageFields(stageIndex, fields);
        if (stageIndex < lastUnlockedStage) return;
        animateNextStage = stageIndex < stagesCount - 1 ? 1 : 2;
        storyStages += $" {UnclearedStage}";
    }

    void SkipStages(int count)
    {
        tutorialStage = TutorialStage.Complete;
        if (lastUnlockedStage < count)
            storyStages = string.Join(' ', Enumerable.Repeat(PerfectStage, count).Append(UnclearedStage));
    }

    static int StarsIn(string[] fields) => Math.Clamp(fields[0].ToInt(), 0, MostStars);

    string[]? StageFields(int stageIndex) => storyStages.Split(' ').ElementAtOrDefault(stageIndex)?.Split(':');

    void SetStageFields(int stageIndex, string[] fields)
    {
        string[] entries = storyStages.Split(' ');
        entries[stageIndex] = string.Join(':', fields);
        storyStages = string.Join(' ', entries);
    }
}
