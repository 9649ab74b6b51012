using System.Globalization;
using Cinderclimb.Workshop;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Simulator.Initialize();
return args switch
{
    ["shots", var folder] => Shots.Take(folder, prefix: ""),
    ["shots", var folder, var prefix] => Shots.Take(folder, prefix),

    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: shots DIR [PREFIX]    draw every picture, or those whose names begin with PREFIX
        """);
    return 2;
}
