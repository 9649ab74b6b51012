/*
 * Picks a job from the command line and reports through the exit code: 0 when done, 1 with a
 * message for a fault in the sources, and 2 with the usage text for any other arguments.
 */
using Cinderclimb.Bake;

try
{
    switch (args)
    {
        case ["build", var content, var resources]:
            Bakery.Build(content, resources);
            return 0;
        case ["sheet", var content, var prefix, var png]:
            ContactSheet.Draw(SpriteSource.ReadAll(Path.Combine(content, "art")), prefix).Save(png);
            return 0;
        default:
            Console.Error.WriteLine("""
                usage: build CONTENT RESOURCES     turn the sources into what the game loads
                       sheet CONTENT PREFIX PNG    draw the sprites whose names begin with PREFIX, enlarged
                """);
            return 2;
    }
}
catch (SourceException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
