using System.Diagnostics;

namespace Cinderclimb.Workshop;

/// <summary>Shares work among copies of this program, since a process holds only one game at a time.</summary>
static class Workers
{
    /// <summary>Runs the command once for each share of the items, and answers the lines that they printed.</summary>
    public static List<string> Share(string[] command, IReadOnlyList<string> items)
    {
        var outputs = items.Index().GroupBy(item => item.Index % Environment.ProcessorCount, item => item.Item)
            .Select(share => Run([.. command, .. share])).ToList();
        return [.. outputs.SelectMany(output => output.Result.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];
    }

    /// <summary>Another copy of this program, whose output the caller must read.</summary>
    public static Process Start(string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(Workers).Assembly.GetName().Name!);
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
    }

    static async Task<string> Run(string[] arguments)
    {
        using var worker = Start(arguments);
        string output = await worker.StandardOutput.ReadToEndAsync();
        await worker.WaitForExitAsync();
        return output;
    }
}
