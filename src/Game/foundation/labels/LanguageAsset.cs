namespace Cinderclimb;

/// <summary>The key table and the fonts of one language, for the <see cref="LocalisationManager"/>.</summary>
public sealed class LanguageAsset
{
    public string languageName { get; init; } = "";

    /// <summary>The system languages that it serves, by their English names.</summary>
    public IReadOnlyList<string> languages { get; init; } = [];

    /// <summary>Font names, one to a line.</summary>
    public string? fontsAsset { get; init; }

    /// <summary>Keys and texts, in the form of <see cref="CSVReader"/>.</summary>
    public string? textAsset { get; init; }
}
