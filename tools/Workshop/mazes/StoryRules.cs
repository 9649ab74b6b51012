namespace Cinderclimb.Workshop;

/// <summary>What must hold for the story as a whole.</summary>
static class StoryRules
{
    /// <summary>Thirteen palettes of five stages.</summary>
    const int LeastStages = 65;

    /// <param name="stages">All of them, each of which can be read.</param>
    public static IEnumerable<string> Faults(List<MazeFile> stages)
    {
        if (stages.Count < LeastStages) yield return $"the story has {stages.Count} stages, not {LeastStages}";
        foreach (var (index, stage) in stages.Index().Where(stage => stage.Item.Number != stage.Index + 1).Take(1))
            yield return $"{stage.ShortName} is played as stage {index + 1}";
        foreach (var element in MazeElement.All.Except(stages.SelectMany(stage => MazeElement.In(stage.Read()))))
            yield return $"no stage has {element.Name}";
    }
}
