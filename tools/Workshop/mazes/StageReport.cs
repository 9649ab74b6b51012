/*
 * Gathers what is known of one stage into a single fault list, and the stage holds while that list
 * is empty. The constructor applies the grid's rules; Solve then looks for a script for each luck
 * and writes them beside the drawing, and Replay reads that file back and plays it. Mazes calls
 * either only while the stage holds, with Solve first, so that Replay tests the new scripts.
 */
namespace Cinderclimb.Workshop;

/// <summary>What has been found out about one stage: first by the rules, then by the scripts beside its drawing.</summary>
sealed class StageReport
{
    readonly StageRules rules;
    readonly StageProof proof;
    readonly List<MazeFault> faults;

    public StageReport(MazeFile source)
    {
        (Source, Map) = (source, new MazeMap(source.Read()));
        (rules, proof) = (new StageRules(Map, source.Number), new StageProof(Map));
        faults = [.. rules.Faults];
        if (rules.Route is { } route) (Swipes, Seconds) = (route.Swipes, route.Seconds);
    }

    public MazeFile Source { get; }
    public MazeMap Map { get; }
    public bool Holds => faults.Count == 0;

    /// <summary>Until a script is replayed, the grid's estimate, in which no enemy makes the player wait.</summary>
    public double Seconds { get; private set; }

    /// <summary>
    /// Zero if the rules found no route; after a replay, the steps of the first luck's script.
    /// </summary>
    public int Swipes { get; private set; }

    string ScriptPath => Path.ChangeExtension(Source.FullPath, ".swipes");

    public void Solve()
    {
        List<SwipeScript> scripts = [];
        foreach (float luck in proof.Lucks)
        {
            var (script, fault) = proof.Solve(rules.Graph!, rules.Opening, luck);
            if (script == null)
            {
                faults.Add(fault!);
                return;
            }
            scripts.Add(script);
        }
        // Reached only when each luck has its script, so a failed search leaves an older file as
        // it was.
        File.WriteAllText(ScriptPath, SwipeScript.Write(scripts, Map.Maze));
    }

    public void Replay()
    {
        // Without a file the list is empty, and the first luck reports a missing script.
        var scripts = File.Exists(ScriptPath) ? SwipeScript.Read(ScriptPath, Map.Maze) : [];
        foreach (float luck in proof.Lucks)
        {
            var script = scripts.Find(script => script.Luck == luck);
            if ((script == null ? new MazeFault("there is no script") : proof.Replay(script)) is { } fault)
            {
                faults.Add(fault with { Reason = $"{fault.Reason}; \"mazes solve {Source.ShortName}\" looks for a new one" });
                return;
            }
            if (luck == proof.Lucks[0]) (Swipes, Seconds) = (script!.Steps.Count, proof.Seconds);
        }
    }

    public IEnumerable<string> Findings() =>
        faults.Select(fault => $"{Source.ShortName}: {fault.Describe(Map)}").Concat(MarkedDrawing.Of(Map, rules.Graph, faults));
}
