namespace Cinderclimb.Workshop;

/// <summary>One measurement of the benchmark, beside the bound that it must keep.</summary>
sealed record Figure(string Name, double Value, string Bound, bool IsMet)
{
    public string Remark { get; init; } = "";

    public static Figure AtMost(double bound, string name, double value) => new(name, value, $"at most {bound}", value <= bound);

    public static Figure AtLeast(double bound, string name, double value) =>
        new(name, value, $"at least {bound}", value >= bound);

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISSED"),-7}{Name,-58}{Value,9:0.####}  {Bound,-15}{Remark}".TrimEnd();
}
