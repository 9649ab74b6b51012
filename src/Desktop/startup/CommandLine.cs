namespace Cinderclimb.Desktop;

/// <summary>The program's options.</summary>
sealed record CommandLine(string? DataFolder = null, bool Help = false, bool Version = false)
{
    public const string Usage = """
        usage: cinderclimb [--data-dir DIR] [--help] [--version]

          --data-dir DIR   keep the saved game in DIR instead of the application-data folder

        Swipe with the mouse, the arrow keys or WASD. Double-click or Space raises a shield. Esc goes back.
        """;

    /// <summary>None when an option is unknown or lacks its value.</summary>
    public static CommandLine? Parse(string[] args) => args switch
    {
        [] => new CommandLine(),
        ["--data-dir", { Length: > 0 } folder, .. var rest] when Parse(rest) is { } others => others with { DataFolder = folder },
        ["--help" or "-h", .. var rest] when Parse(rest) is { } others => others with { Help = true },
        ["--version", .. var rest] when Parse(rest) is { } others => others with { Version = true },
        _ => null,
    };
}
