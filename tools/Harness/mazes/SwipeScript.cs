/*
 * Turns swipe scripts into lines of text and back. Write puts a heading first, then for each
 * script a luck line followed by its steps. Read relies on that order, since a luck line opens the
 * script to which the steps after it are added.
 */
using System.Globalization;
using Cinderclimb.Bake;

namespace Cinderclimb.Harness;

/// <summary>The swipes that play a stage to its end.</summary>
/// <param name="Luck">The <see cref="Setup.Luck"/> that it was found with.</param>
public sealed record SwipeScript(float Luck, List<SwipeScript.Step> Steps)
{
    const string Heading =
        """// Written by "mazes solve": frames of rest, the swipe, and the row and column where its dash ends.""";
    const string LuckWord = "luck";

    /// <param name="Rest">Frames from the last landing to the swipe.</param>
    public readonly record struct Step(int Rest, SDirection Swipe, Cell Landing);

    /// <summary>
    /// Rows count from 1 at the top and columns from 1 at the left, so with a height of 20 the cell
    /// at X 0, Y 19 is written as row 1, column 1. Read reverses this.
    /// </summary>
    public static string Write(IEnumerable<SwipeScript> scripts, Maze maze) => string.Concat(scripts
        .SelectMany(script => script.Steps
            .Select(step => $"{step.Rest,3} {step.Swipe.Word(),-5} {maze.Height - step.Landing.Y,3} {step.Landing.X + 1,3}")
            .Prepend(FormattableString.Invariant($"{LuckWord} {script.Luck}")))
        .Prepend(Heading).Select(line => line + "\n"));

    public static List<SwipeScript> Read(string file, Maze maze)
    {
        List<SwipeScript> scripts = [];
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            if (line.StartsWith("//", StringComparison.Ordinal)) continue;
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A luck line with a bad number, a step before any luck line and a blank line all end
            // in the exception below.
            if (words is [LuckWord, var share] && float.TryParse(share, CultureInfo.InvariantCulture, out float luck))
                scripts.Add(new SwipeScript(luck, []));
            else if (words.Length == 4 && scripts.Count > 0
                && int.TryParse(words[0], out int rest) && Enum.TryParse(words[1], ignoreCase: true, out SDirection swipe)
                && int.TryParse(words[2], out int row) && int.TryParse(words[3], out int column))
                scripts[^1].Steps.Add(new Step(rest, swipe, new Cell(column - 1, maze.Height - row)));
            else throw new SourceException(file, index + 1, "this is neither a luck nor a swipe");
        }
        return scripts;
    }
}
