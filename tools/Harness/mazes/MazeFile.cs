using Cinderclimb.Bake;

namespace Cinderclimb.Harness;

/// <summary>A drawing in the repository's content/mazes, read as it is now and not as it was last built.</summary>
public sealed record MazeFile(string FullPath)
{
    public static string Folder { get; } = FindFolder(AppContext.BaseDirectory);

    /// <summary>In the order of the story.</summary>
    public static List<MazeFile> Stages => In("stages");

    public static List<MazeFile> Sections => In("sections");

    /// <summary>As in "stages/01-first-steps" or "sections/easy/switchback".</summary>
    public string Name => Path.ChangeExtension(Path.GetRelativePath(Folder, FullPath), null).Replace('\\', '/');

    public string ShortName => Path.GetFileNameWithoutExtension(FullPath);

    /// <summary>The number that a stage's name begins with, or 0.</summary>
    public int Number => int.TryParse(ShortName.Split('-')[0], out int number) ? number : 0;

    public Maze Read() => Maze.Read(FullPath);

    static List<MazeFile> In(string folder) =>
    [
        .. Directory.GetFiles(Path.Combine(Folder, folder), "*.maze", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).Select(path => new MazeFile(path)),
    ];

    static string FindFolder(string from) => Path.Combine(from, "content", "mazes") is var folder && Directory.Exists(folder)
        ? folder
        : FindFolder(Path.GetDirectoryName(from) ?? throw new DirectoryNotFoundException("No content/mazes above the program"));
}
