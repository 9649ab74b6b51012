using System.Text.Json.Serialization;

namespace Cinderclimb.Workshop;

/// <summary>What a trial found. Workers hand it back as one line of JSON.</summary>
sealed record Outcome(string Kind, int Number)
{
    /// <summary>None when all held.</summary>
    public string? Fault { get; set; }

    /// <summary>What the trial did to the game before it began, for the account of a fault.</summary>
    [JsonIgnore] public List<string> Circumstances { get; } = [];

    /// <summary>Summed over all trials of the kind.</summary>
    public Dictionary<string, double> Counts { get; init; } = [];

    /// <summary>Figures in words, printed as they are.</summary>
    public List<string> Notes { get; init; } = [];

    public void Fail(string fault)
    {
        Fault = Circumstances.Count == 0 ? fault : $"{fault}\n    with {string.Join("; ", Circumstances)}";
        Console.Error.WriteLine($"soak {Kind} {Number}: {Fault}");
    }

    public void Count(string what, double amount = 1) => Counts[what] = Counts.GetValueOrDefault(what) + amount;
}
