/*
 * Matches the whole argument list against patterns, runs the command of the first that fits, and
 * exits with the number it returns. Arguments that fit none get the usage text.
 */
using System.Globalization;
using Cinderclimb.Workshop;

// Parsing and printing that name no culture, as in NumberRange and Figure, then give the same text
// on every machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// Must come before the commands, since one may touch the game's statics before it starts a
// simulator.
Simulator.Initialize();
// Order matters: the last mazes arm would take "climb" or "check" for a stage name. Bare "mazes"
// runs both proofs even if the first fails, and the higher code wins: 0 and 1 give 1.
return args switch
{
    ["shots", var folder] => Shots.Take(folder, prefix: ""),
    ["shots", var folder, var prefix] => Shots.Take(folder, prefix),
    ["mazes", Mazes.ShareOption, var command, .. var files] => Mazes.RunShare(command, files),
    ["mazes", (Mazes.Check or Mazes.Solve) and var command, .. var names] => Mazes.Run(command, names),
    ["mazes", "climb", .. var names] => ClimbProof.Run(names),
    ["mazes"] => Math.Max(Mazes.Run(Mazes.Prove, []), ClimbProof.Run([])),
    ["mazes", .. var names] => Mazes.Run(Mazes.Prove, names),
    ["bench"] => Bench.Run(),
    ["soak"] => Soak.Run(isLong: false),
    ["soak", "long"] => Soak.Run(isLong: true),
    ["soak", Soak.ShareOption, .. var trials] => Soak.RunShare(trials),
    ["soak", Kills.VictimOption, var folder] => Kills.SaveForEver(folder),
    ["soak", var kind, var numbers] when Soak.IsKind(kind) => Soak.Run(kind, numbers),

    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: shots DIR [PREFIX]    draw every picture, or those whose names begin with PREFIX
               mazes                 prove every stage, and the climb
               mazes climb [NAME...] prove the climb, or the sections named
               mazes NAME...         prove those stages: the rules, then their stored swipes in the real game
               mazes check [NAME...] only the rules, which the grid alone can tell
               mazes solve [NAME...] search for the swipes anew, and store them
               bench                 measure the speed; the last figure needs a display, such as xvfb-run gives
               soak [long]           wear the game in: for about a minute, or in full
               soak KIND N[..M]      replay trials: play, maze, prefs, tuning, levels or kill by seed, runs or climb by length
        """);
    // Differs from the 1 that Bench returns for a missed figure.
    return 2;
}
