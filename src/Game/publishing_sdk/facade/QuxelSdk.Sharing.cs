/*
 * Passes recording and sharing calls to the channel. The shorter overloads of Share and ShareApp
 * fill in null and call the longer one, which reaches the channel. When no channel is bound, the
 * two share task requests call fail, while the other requests run no callback.
 */
namespace Cinderclimb;

// Sharing the game, and recordings of it.
public sealed partial class QuxelSdk
{
#pragma warning disable CS0067 // For the channels that record the screen; none of them is in this build.
    /// <summary>
    /// Being static, it holds on to its handlers, and the objects behind them, until they are
    /// removed with -=.
    /// </summary>
    public static event Action? OnRecordCompleteEvent;
#pragma warning restore CS0067

    public bool CanRecord() => _sdk?.CanRecord() ?? false;
    public bool StartRecord() => _sdk?.StartRecord() ?? false;
    /// <summary>
    /// True without a channel, unlike StartRecord: nothing can be recording then, so a caller may
    /// go on as after a stop.
    /// </summary>
    public bool StopRecord() => _sdk?.StopRecord() ?? true;
    public float GetRecordDuration() => _sdk?.GetRecordDuration() ?? 0;
    public bool CanShareRecord() => _sdk?.CanShareRecord() ?? false;
    public void ClearRecord() => _sdk?.ClearRecord();

    public void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, string[]? topics) =>
        _sdk?.ShareRecord(success, fail, cancel, title, topics);

    public void Share(Action? success, Action<int, string>? fail) => Share(null, success, fail);

    public void Share(Dictionary<string, object?>? dictionary, Action? success, Action<int, string>? fail) =>
        _sdk?.Share(dictionary, success, fail);

    public void ShareApp(string title, string imageUrl, Action? success) => ShareApp(title, imageUrl, null, success);

    public void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        _sdk?.ShareApp(title, imageUrl, imageUrlId, result);

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        _sdk?.SetShareStyle(title, imageUrl, imageUrlId);

    public void ShareAppWithQuery(string title, string imageUrl, string? imageUrlId, string query, Action? success) =>
        _sdk?.ShareAppWithQuery(title, imageUrl, imageUrlId, query, success);

    public void ShareAppWithTask(string title, string imageUrl, string? imageUrlId, string taskId, string? ext,
        Action? success) =>
        _sdk?.ShareAppWithTask(title, imageUrl, imageUrlId, taskId, ext, success);

    public void UploadShareTask(string taskId, string fromUid, string? ext, Action? success, Action<string>? fail)
    {
        // The caller waits for one of two callbacks, so a missing channel has to be reported; ?.
        // would leave it waiting.
        if (_sdk != null) _sdk.UploadShareTask(taskId, fromUid, ext, success, fail);
        else fail?.Invoke("not support");
    }

    public void GetShareTaskDetail(string taskId, Action<ShareTaskDetailInfo[]>? success, Action<string>? fail)
    {
        // Without a channel fail runs within this call, so success with an empty array can still
        // mean that the task has no details.
        if (_sdk != null) _sdk.GetShareTaskDetail(taskId, success, fail);
        else fail?.Invoke("not support");
    }
}
