namespace Cinderclimb.Engine;

/// <summary>Keeps the preferences in prefs.json so that a kill at any instant leaves the old state or the new one.</summary>
public sealed class PrefsFile(string folder, Action<LogLevel, string> log) : IPrefsStorage, IDisposable
{
    readonly string path = Path.Combine(folder, "prefs.json");
    readonly string previousPath = Path.Combine(folder, "prefs.previous.json");
    readonly string temporaryPath = Path.Combine(folder, "prefs.json.tmp");

    Task writing = Task.CompletedTask;
    Dictionary<string, object>? unwritten;
    bool failureReported;
    volatile bool failing;

    /// <summary>The file in place can't be read, and has yet to be copied aside.</summary>
    bool damaged;

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path)) return [];
        if (Read(path) is { } values) return values;

        damaged = true;
        var previous = Read(previousPath);
        log(LogLevel.Warning, $"Prefs: {path} is damaged; setting it aside and " +
            (previous == null ? "starting anew" : "going on from the previous copy"));
        Write(previous ?? []);
        return previous ?? [];
    }

    public bool Failing => failing;

    public void Save(Dictionary<string, object> snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    /// <summary>Waits for the last snapshot to reach the disk, trying once more if it had failed to.</summary>
    public void Dispose()
    {
        writing.Wait();
        WriteLatest();
    }

    static Dictionary<string, object>? Read(string file) =>
        FlatJson.Read(file, out var misfits) is { } values && misfits.Count == 0 ? values : null;

    void WriteLatest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is { } snapshot && !Write(snapshot))
            Interlocked.CompareExchange(ref unwritten, snapshot, null);
    }

    bool Write(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporaryPath, FileMode.Create))
            {
                FlatJson.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            // Copied, not moved, so that there is no instant without a prefs.json.
            if (damaged) File.Copy(path, FreeNameForDamaged());
            if (damaged || !File.Exists(path)) File.Move(temporaryPath, path, overwrite: true);
            else File.Replace(temporaryPath, path, previousPath);
            damaged = false;
            failing = false;
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!failureReported) log(LogLevel.Warning, $"Prefs: progress can't be saved in {folder}: {fault.Message}");
            failureReported = failing = true;
            return false;
        }
    }

    string FreeNameForDamaged() => Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => Path.Combine(folder, FormattableString.Invariant($"prefs.damaged-{number}.json")))
        .First(name => !Path.Exists(name));
}
