/*
 * Splits a file's non-empty lines into blocks, so that callers can rely on a heading of at least
 * two words with at least one line under it.
 */
namespace Cinderclimb.Bake;

/// <summary>A "= ..." heading of a sound source with the lines under it.</summary>
sealed record RecipeBlock(SourceLine Heading, List<SourceLine> Body)
{
    public static List<RecipeBlock> Read(string file)
    {
        var blocks = new List<RecipeBlock>();
        foreach (var line in SourceLine.Read(file).Where(line => line.Text.Length > 0))
        {
            // A lone '=' is no heading, so it joins the block above as a body line.
            if (line.Words is ["=", _, ..]) blocks.Add(new RecipeBlock(line, []));
            else if (blocks.Count > 0) blocks[^1].Body.Add(line);
            else throw line.Fault("expected a heading, '= name'");
        }
        return blocks.Find(block => block.Body.Count == 0) is { } empty
            ? throw empty.Heading.Fault("nothing stands under this heading")
            : blocks;
    }
}
