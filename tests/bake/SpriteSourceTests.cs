/*
 * Gives SpriteSource.ReadAll one bad drawing at a time and checks that the message starts with the
 * file's path, the line and the reason.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

public class SpriteSourceTests
{
    [Theory]
    [InlineData("= a\n##\n#?", "(3): error BAKE: '?' is not in the palette")]
    [InlineData("// note\n= a\n## ##\n## #", "(4): error BAKE: this row's frames differ")]
    [InlineData("= a\n#\n\n= a\n#", "(4): error BAKE: 'bad/a' is drawn twice")]
    [InlineData("= a pivot=1\n#", "(1): error BAKE: 'pivot=1' is neither")]
    public void ABadDrawingIsRefusedWithFileLineAndReason(string drawing, string message)
    {
        using var folder = new TemporaryFolder();
        // The palette knows only '#', which is what makes '?' an error.
        File.WriteAllText(folder["palette.txt"], "# FFFFFFFF");
        File.WriteAllText(folder["bad.sprites"], drawing);

        Assert.StartsWith(folder["bad.sprites"] + message,
            Assert.Throws<SourceException>(() => SpriteSource.ReadAll(folder.Path)).Message);
    }
}
