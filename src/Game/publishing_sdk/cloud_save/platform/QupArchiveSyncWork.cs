namespace Cinderclimb;

/// <summary>One sync: it saves its entries one request at a time under one id, and the last request ends the work.</summary>
sealed class QupArchiveSyncWork(QupCloudArchive archive, IEnumerable<QupArchiveKeyData> items)
{
    readonly Queue<QupArchiveKeyData> _queue = new(items);
    bool abandoned;

    public string WorkId { get; } = FormattableString.Invariant($"{QuxelSdk.UnixMilliseconds}_{Rng.Range(1, 50000)}");

    /// <summary>Sends nothing more, and ignores the answer that is on its way.</summary>
    public void Abandon() => abandoned = true;

    public void SaveNext()
    {
        if (abandoned) return;
        if (_queue.TryDequeue(out var item))
            archive.Save64KWork(item.key, item.version, item.content, isEnd: _queue.Count == 0, WorkId, SaveNext, OnFailed);
        else
            archive.OnSyncSucceeded(WorkId);
    }

    void OnFailed(string error)
    {
        if (!abandoned) archive.OnSyncFailed();
    }
}
