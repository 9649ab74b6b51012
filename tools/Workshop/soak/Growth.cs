namespace Cinderclimb.Workshop;

/// <summary>Readings of the scene's size and of the managed heap, taken at even intervals through a long trial.</summary>
sealed class Growth
{
    const double MostMegabytes = 64;

    /// <summary>Flat is not quite level: the pool grows to the most that was ever in play.</summary>
    const double Flat = 1.1;

    /// <summary>What is in play swings with the sections at hand. A leak of one object a section would still exceed it.</summary>
    const double FlatInPlay = 1.25;

    readonly List<double> live = [], all = [], heap = [];

    public void Read()
    {
        int inPool = Size(SceneObjectsPool.Instance.poolObjectTransform);
        live.Add(Scenes.ObjectCount - inPool);
        all.Add(Scenes.ObjectCount);
        heap.Add(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }

    /// <summary>Compares the last quarter of the readings with the second. The first is for warming up.</summary>
    public void Judge(Outcome outcome)
    {
        bool grown = Rise("live objects", live, outcome) > FlatInPlay
            | Rise("objects, with the parked", all, outcome) > Flat | Rise("heap in MB", heap, outcome) > Flat;
        if (grown) throw new SimulationException($"Not flat: {string.Join("; ", outcome.Notes)}");
        if (heap.Max() >= MostMegabytes) throw new SimulationException($"The heap reached {heap.Max():0} MB");
    }

    static double Rise(string name, List<double> readings, Outcome outcome)
    {
        double[] quarters =
            [.. readings.Index().GroupBy(at => at.Index * 4 / readings.Count, at => at.Item).Select(Enumerable.Average)];
        string means = string.Join(", ", quarters.Select(mean => $"{mean:0.#}"));
        outcome.Notes.Add($"{name}, by quarter: {means}; at most {readings.Max():0.#}");
        return quarters[3] / quarters[1];
    }

    static int Size(SceneObject tree) => 1 + tree.Children.Sum(Size);
}
