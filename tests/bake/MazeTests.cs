/*
 * Bakes small maze sources in a temporary folder and checks the exact bytes of the results, or the
 * place and reason in the refusal. Write puts each source below the folder's mazes directory,
 * where the baker looks for it, and the same folder receives the output.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

public class MazeTests
{
    [Fact]
    public void Drawings_become_records_with_the_bottom_row_first()
    {
        using var folder = new TemporaryFolder();
        Write(folder, "stages/02-second.maze", "@X");
        Write(folder, "stages/01-first.maze", "// A comment.\nlava 19\n\n#X_\n@.^\n");
        Write(folder, "sections/bats/one.maze", "#→          #");

        MazeBaker.Bake(folder.Path, folder.Path);

        // The 19 of the first file's lava line leads, although 02-second was written to disk
        // first: records follow the file names, not the order of writing.
        Assert.Equal([19, 3, 2, 1, 31, 8, 3, 2, 0, 0, 2, 1, 1, 2], File.ReadAllBytes(Path.Combine(folder.Path, "stages.bytes")));
        Assert.Equal([3, 13, 3, 76, .. new byte[10], 3], File.ReadAllBytes(Path.Combine(folder.Path, "sections.bytes")));
    }

    /// <summary>
    /// Places count from one and include comment lines: in the first case the '?' stands in the
    /// third line, second column.
    /// </summary>
    [Theory]
    [InlineData("stages/a.maze", "// Note.\n@X#\n#?#", "a.maze(3)", "'?' in column 2")]
    [InlineData("stages/a.maze", "@X#\n##", "a.maze(2)", "2 cells")]
    [InlineData("stages/a.maze", "lava 300\n@X", "a.maze(1)", "0 to 255")]
    [InlineData("stages/a.maze", "#X", "a.maze(1)", "entrance")]
    [InlineData("sections/easy/a.maze", "###", "a.maze(1)", "13 cells wide")]
    [InlineData("sections/simple/a.maze", "#############", "a.maze(1)", "not a type")]
    public void A_bad_source_is_refused_with_its_place_and_the_reason(string file, string text, string place, string reason)
    {
        using var folder = new TemporaryFolder();
        Write(folder, file, text);

        string message = Assert.Throws<SourceException>(() => MazeBaker.Bake(folder.Path, folder.Path)).Message;

        Assert.Contains(place, message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// The name may contain folders, which are created first because WriteAllText doesn't make
    /// them.
    /// </summary>
    static void Write(TemporaryFolder content, string name, string text)
    {
        string file = Path.Combine(content.Path, "mazes", name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
