/*
 * Reads the arguments from left to right into an immutable record, copying it for each option
 * accepted, and stops at the first that it can't accept.
 */
namespace Cinderclimb.Desktop;

/// <summary>The program's options.</summary>
sealed record CommandLine(string? DataFolder = null, bool Help = false, bool Version = false)
{
    public const string Usage = """
        usage: cinderclimb [--data-dir DIR] [--help] [--version]

          --data-dir DIR   keep the saved game in DIR instead of the application-data folder

        Swipe with the mouse, the arrow keys or WASD. Double-click or Space raises a shield. Esc goes back.
        """;

    /// <summary>None when an option is unknown or lacks its value, and then the refusal names it.</summary>
    public static CommandLine? Parse(string[] args, out string refusal)
    {
        var options = new CommandLine();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // A missing or empty value falls through to the refusal below. Any other text is
                // taken as the folder, so "--data-dir --help" names a folder called "--help".
                case "--data-dir" when i + 1 < args.Length && args[i + 1].Length > 0:
                    // The first one counts.
                    options = options with { DataFolder = options.DataFolder ?? args[i + 1] };
                    // Steps over the value even when an earlier folder has won, or the loop would
                    // refuse it as an unknown option.
                    i++;
                    break;
                case "--data-dir":
                    refusal = "option \"--data-dir\" needs a folder";
                    return null;
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--version":
                    options = options with { Version = true };
                    break;
                default:
                    refusal = $"unknown option \"{args[i]}\"";
                    return null;
            }
        }
        refusal = "";
        return options;
    }
}
