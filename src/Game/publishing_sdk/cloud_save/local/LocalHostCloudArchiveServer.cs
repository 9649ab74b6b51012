namespace Cinderclimb;

/// <summary>The cloud save of a channel that has none: it keeps the entries in the preferences, and answers at once.</summary>
public sealed class LocalHostCloudArchiveServer : Component
{
    public const string PrefsKey = "QUXEL_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";

    const float FallbackSyncTime = 5;

    public static LocalHostCloudArchiveServer Instance =>
        field ??= new SceneObject("本地云存档模拟") { Persistent = true }.Add<LocalHostCloudArchiveServer>();

    /// <summary>
    /// For development: writes wait in <see cref="Cache"/> for the next sync, and reads fail while the server is stopped,
    /// as with a real one. <see cref="StartServer"/> switches it off.
    /// </summary>
    public bool IsBuffered { get; set; }

    public LocalHostCloudArchive Cloud { get; private set; } = new();
    public LocalHostCloudArchive Cache { get; private set; } = new();
    public float AutoSyncTime { get; private set; } = 30;
    public float CurrentTime { get; private set; }
    public bool Modify { get; private set; }

    /// <summary>The simulated server is up.</summary>
    public new bool IsRunning { get; set; }

    public void StartServer(float autoSyncTime)
    {
        Cloud.FromJson(Prefs.GetString(PrefsKey));
        Cache = Cloud.Copy();
        AutoSyncTime = autoSyncTime < 1 ? FallbackSyncTime : autoSyncTime;
        (IsBuffered, IsRunning, Modify, CurrentTime) = (false, true, false, 0);
    }

    public void SetData(string key, long version, string content)
    {
        // The cache always has every entry, so that it can replace the cloud whenever buffering begins.
        Cache.Data[key] = new(key, version, content);
        Modify = true;
        if (!IsBuffered) Store();
    }

    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (IsBuffered && !IsRunning) fail?.Invoke("连接服务器失败！");
        else if (Cloud.Data.TryGetValue(key, out var item)) success?.Invoke(new(key, item.Version, item.Content));
        else success?.Invoke(CloudArchiveGetDateResult.Unset(key));
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (IsBuffered && !IsRunning) fail?.Invoke("访问服务器失败！");
        else success?.Invoke(new([.. Cloud.Data.Select(entry => new ArchiveKeyInfo(entry.Key, entry.Value.Version))]));
    }

    public void UploadSync()
    {
        QuxelSdk.InvokeOnCloudArchiveSyncBegin();
        Store();
        QuxelSdk.InvokeOnCloudArchiveSyncEnd();
    }

    protected override void OnFrame()
    {
        if (!IsBuffered || !IsRunning) return;
        CurrentTime += Clock.DeltaTime;
        if (CurrentTime <= AutoSyncTime) return;
        if (Modify) UploadSync();
        CurrentTime = 0;
    }

    void Store()
    {
        (Cloud, Modify) = (Cache.Copy(), false);
        Prefs.SetString(PrefsKey, Cloud.ToJson());
        Prefs.Save();
    }
}
