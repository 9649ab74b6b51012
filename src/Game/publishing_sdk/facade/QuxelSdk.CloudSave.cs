/*
 * Sends the cloud save calls to one of two servers, depending on whether
 * _localHostCloudArchiveServer is set. StartLocalArchiveIfNeeded sets it, so it has to run after
 * Channel is known and before the first CloudArchive call. The sync events are raised through the
 * two static Invoke methods, as code outside the class cannot raise an event itself.
 */
namespace Cinderclimb;

// The cloud save is the channel's where its binding says that it has one, and the local simulator's everywhere else.
public sealed partial class QuxelSdk
{
    const float LocalSyncTime = 30;

    LocalHostCloudArchiveServer? _localHostCloudArchiveServer;

    public static event Action? OnCloudArchiveSyncBeginEvent, OnCloudArchiveSyncEndEvent;

    public static void InvokeOnCloudArchiveSyncBegin() => OnCloudArchiveSyncBeginEvent?.Invoke();
    public static void InvokeOnCloudArchiveSyncEnd() => OnCloudArchiveSyncEndEvent?.Invoke();

    public void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        // The local server was started when the field was set, so there is nothing to wait for:
        // success runs within this call, and fail is not used.
        if (_localHostCloudArchiveServer != null) success?.Invoke();
        else _sdk?.CloudArchive_Initialize(success, fail);
    }

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (_localHostCloudArchiveServer is { } local) local.GetKeys(success, fail);
        else _sdk?.CloudArchive_GetKeys(success, fail);
    }

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (_localHostCloudArchiveServer is { } local) local.GetData(key, success, fail);
        else _sdk?.CloudArchive_GetData(key, success, fail);
    }

    public void CloudArchive_SetData(string key, long version, string content)
    {
        if (_localHostCloudArchiveServer is { } local) local.SetData(key, version, content);
        else _sdk?.CloudArchive_SetData(key, version, content);
    }

    public void CloudArchive_UploadSync()
    {
        if (_localHostCloudArchiveServer is { } local) local.UploadSync();
        else _sdk?.CloudArchive_UploadSync();
    }

    void StartLocalArchiveIfNeeded()
    {
        // A null Binding does not match the pattern either, so a channel missing from the table
        // gets the local server too.
        if (Binding is { IsSupportCloudArchive: true }) return;
        Log($"[QuxelSdk] 渠道：{Channel} 不支持云存档功能改用本地云存档服务器");
        _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
        _localHostCloudArchiveServer.StartServer(LocalSyncTime);
    }
}
