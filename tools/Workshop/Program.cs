using System.Globalization;
using Cinderclimb.Workshop;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Simulator.Initialize();
return args switch
{
    ["shots", var folder] => Shots.Take(folder, prefix: ""),
    ["shots", var folder, var prefix] => Shots.Take(folder, prefix),
    ["mazes", "check", .. var names] => Mazes.Check(names),

    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: shots DIR [PREFIX]    draw every picture, or those whose names begin with PREFIX
               mazes check [NAME...] hold the stages to the rules that the grid alone can tell
        """);
    return 2;
}
