namespace Cinderclimb;

// The entries that wait, and the timer that sends them. Times are real seconds.
public sealed partial class QupCloudArchive
{
    const float FirstSyncTime = 5, LaterSyncTime = 20, RetryTime = 3;

    Action? _onSyncBegin, _onSyncEnd;
    QupArchiveSyncWork? _syncWork;

    /// <summary>The id of the work that holds every waiting change; none once a newer change has come in.</summary>
    string? _cacheWorkId;

    public static float AUTO_SYNC_TIME { get; private set; } = FirstSyncTime;

    public Dictionary<string, QupArchiveKeyData> Modifies { get; } = [];
    public float CurrentSyncTime { get; private set; }

    public void SetArchiveData(string key, long version, string content)
    {
        if (!IsRunning)
        {
            AskForLogin();
            return;
        }
        _cacheWorkId = null;
        if (Modifies.TryGetValue(key, out var waiting)) waiting.Set(version, content);
        else Modifies[key] = new QupArchiveKeyData(key, version, content);
    }

    public void TrySync()
    {
        // Before the work starts, since a channel may fail it at once and so ask for an early retry.
        (CurrentSyncTime, AUTO_SYNC_TIME) = (0, LaterSyncTime);
        if (Modifies.Count == 0) return;

        _syncWork?.Abandon();
        var work = _syncWork = new QupArchiveSyncWork(this, Modifies.Values.Select(entry => entry.Clone()));
        _cacheWorkId = work.WorkId;
        _onSyncBegin?.Invoke();
        work.SaveNext();
    }

    protected override void OnFrame()
    {
        if (!IsRunning) return;
        CurrentSyncTime += Clock.UnscaledDeltaTime;
        if (CurrentSyncTime > AUTO_SYNC_TIME) TrySync();
    }

    internal void OnSyncSucceeded(string workId)
    {
        if (workId == _cacheWorkId) Modifies.Clear();
        _syncWork = null;
        _onSyncEnd?.Invoke();
    }

    internal void OnSyncFailed()
    {
        _syncWork = null;
        CurrentSyncTime = MathF.Max(CurrentSyncTime, AUTO_SYNC_TIME - RetryTime);
    }
}
