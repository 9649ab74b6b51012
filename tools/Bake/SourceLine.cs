using System.Globalization;

namespace Cinderclimb.Bake;

/// <summary>One line of a content source, which knows where it stands.</summary>
readonly record struct SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The files below a folder in a stable order; none when the folder is missing.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];

    /// <summary>The lines of a file without its "//" comment lines. Blank lines are kept.</summary>
    public static List<SourceLine> Read(string file) =>
    [
        .. System.IO.File.ReadLines(file)
            .Select((text, index) => new SourceLine(file, index + 1, text.TrimEnd()))
            .Where(line => !line.Text.StartsWith("//", StringComparison.Ordinal)),
    ];

    public SourceException Fault(string reason) => new(File, Number, reason);

    public float Parse(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        ? value
        : throw Fault($"'{word}' is not a number");
}
