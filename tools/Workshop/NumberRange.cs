namespace Cinderclimb.Workshop;

/// <summary>An argument that is one number, or a range such as 1..35 with both ends included.</summary>
readonly record struct NumberRange(int First, int Last)
{
    public static NumberRange? Parse(string text) =>
        text.Split("..") is var ends && int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last)
            ? new NumberRange(first, last)
            : null;
}
