namespace Cinderclimb;

/// <summary>The cloud save on the mini-game platform: one record, kept locally and uploaded when it has changed.</summary>
public sealed partial class QSDKCloudArchive : Component
{
    const string CacheKeyPrefix = "QSDK_PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE";
    const float SyncInterval = 30;

    string _userId = "", _token = "";
    HttpGetOperation? _httpGet;
    HttpPostOperation? _httpPost;
    Action? _onSyncBegin, _onSyncEnd;
    bool _modifyFlag;

    /// <summary>The server's clock less the application's, in seconds.</summary>
    double _offsetTime;

    public CloudArchiveData ArchiveData { get; private set; } = new();

    string CacheKey => $"{CacheKeyPrefix}_{_userId}";
    Dictionary<string, string> Header => new() { ["Authorization"] = _token, ["Content-Type"] = "application/json" };

    public static QSDKCloudArchive CreateInstance() =>
        new SceneObject(nameof(QSDKCloudArchive)) { Persistent = true }.Add<QSDKCloudArchive>();

    /// <param name="serverTime">Unix milliseconds.</param>
    /// <param name="serverVersion">The write time of the server's copy.</param>
    public void Initialize(string userId, string token, long serverTime, long serverVersion,
        HttpGetOperation get, HttpPostOperation post, Action? onSyncBegin, Action? onSyncEnd)
    {
        (_userId, _token, _httpGet, _httpPost, _onSyncBegin, _onSyncEnd) = (userId, token, get, post, onSyncBegin, onSyncEnd);
        _offsetTime = serverTime / 1000.0 - Clock.RealTime;
        ArchiveData = ReadCache();
        // A newer local record holds changes that the last run didn't get to send.
        _modifyFlag = ArchiveData.WriteTime > serverVersion;
        _comparisonStatus = ArchiveData.WriteTime >= serverVersion ? ComparisonStatus.Success : ComparisonStatus.None;
        StopAllRoutines();
        StartRoutine(AutoSync());
        RunWaiting();
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) => AfterComparison(
        () => success?.Invoke(new([.. ArchiveData.Items.Select(item => new ArchiveKeyInfo(item.key, item.version))])), fail);

    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) => AfterComparison(
        () => success?.Invoke(ArchiveData.Items.Find(item => item.key == key) is { } found
            ? new(key, found.version, found.content)
            : CloudArchiveGetDateResult.Unset(key)),
        fail);

    /// <summary>Has no way to report a failure, so it waits for a comparison that succeeds.</summary>
    public void SetData(string key, long version, string content) =>
        Enqueue(new Request(() => Write(new ArchiveDataItem(key, version, content)), null, OutlastsFailure: true));

    public void UploadSync()
    {
        _onSyncBegin?.Invoke();
        AfterComparison(Upload, _ => _onSyncEnd?.Invoke());
    }

    IEnumerator<Wait> AutoSync()
    {
        while (true)
        {
            yield return Wait.Seconds(SyncInterval);
            RunWaiting();
            if (_comparisonStatus == ComparisonStatus.Success && _modifyFlag) UploadSync();
        }
    }

    void Write(ArchiveDataItem entry)
    {
        var items = ArchiveData.Items;
        int index = items.FindIndex(item => item.key == entry.key);
        if (index >= 0) items[index] = entry;
        else items.Add(entry);
        // The version only grows, or the server's copy would win over this change at the next start.
        ArchiveData.WriteTime = Math.Max(ArchiveData.WriteTime + 1, (long)((_offsetTime + Clock.RealTime) * 1000));
        _modifyFlag = true;
        WriteCache();
    }

    void Upload()
    {
        string address = $"{SdkHosts.Instance.MiniGamePlatform}/api/game_user/sync_game_archive";
        if (!SecureTransport.KeepsSecrets(address))
        {
            QuxelSdk.Log($"[QSDKCloudArchive] {SecureTransport.Refusal}");
            _onSyncEnd?.Invoke();
            return;
        }
        // Cleared first, so that a change made while the request runs is sent with the next.
        _modifyFlag = false;
        string body = QJson.ToJson(new { archive = QJson.ToJson(ArchiveData), version = ArchiveData.WriteTime });
        _httpPost!(address, body, reply => Finish(IsAccepted(reply)), _ => Finish(false), Header);

        static bool IsAccepted(HttpPostSuccessResult reply) =>
            reply.StateCode == 200 && QJson.TryFromJson(reply.Data, out SyncGameArchiveRsp? answer) && answer.succeed;

        void Finish(bool arrived)
        {
            _modifyFlag |= !arrived;
            _onSyncEnd?.Invoke();
        }
    }

    CloudArchiveData ReadCache()
    {
        if (!Prefs.HasKey(CacheKey)) return new();
        var cached = CloudArchiveData.Read(Prefs.GetString(CacheKey));
        if (cached == null) EngineLog.Warning("[QSDKCloudArchive] The local cache can't be read; starting from an empty record");
        return cached ?? new();
    }

    void WriteCache()
    {
        Prefs.SetString(CacheKey, QJson.ToJson(ArchiveData));
        Prefs.Save();
    }
}
