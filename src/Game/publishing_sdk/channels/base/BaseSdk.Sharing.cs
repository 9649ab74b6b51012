/*
 * Declines recording and sharing for a channel that has neither. The recording queries return
 * false or zero, and no recording state is kept, so their order doesn't matter. Sharing methods
 * that take a failure callback call it before they return; the others only log, so a caller must
 * not wait for their success callback.
 */
namespace Cinderclimb;

// Sharing the game, and recordings of it.
public abstract partial class BaseSdk
{
    public virtual bool CanRecord() => No("CanRecord 不支持！返回false");
    /// <summary>
    /// False means that nothing was started, so a caller should not show itself as recording.
    /// StopRecord returns false as well, whatever was called before.
    /// </summary>
    public virtual bool StartRecord() => No("StartRecord 不支持！返回false");
    public virtual bool StopRecord() => No("StopRecord 不支持！返回false");
    public virtual float GetRecordDuration() => Answer(0f, "GetRecordDuration 不支持！返回0");
    public virtual bool CanShareRecord() => No("CanShareRecord 不支持！返回false");
    public virtual void ClearRecord() => Note("ClearRecord 不支持！模拟空实现");

    /// <summary>
    /// Ends in fail with the text "no support"; cancel is not called, so a refusal can't be taken
    /// for the player's own choice. UploadShareTask reports "not support" instead, so callers
    /// should not compare against one text.
    /// </summary>
    public virtual void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, string[]? topics) =>
        Call(fail, NoSupport, $"ShareRecord 不支持！触发失败回调，title：{title}  topics：{QJson.ToJson(topics)}");

    /// <summary>
    /// Logs and calls back by hand, because fail takes a code and a text and neither Call overload
    /// fits. The order is the same as in Call: log first, then callback.
    /// </summary>
    public virtual void Share(Dictionary<string, object?>? dictionary, Action? success, Action<int, string>? fail)
    {
        // A null dictionary is logged as empty text and is not given to the serializer.
        Note($"Share  不支持！ dictionary：{(dictionary == null ? "" : QJson.ToJson(dictionary))}");
        fail?.Invoke(-1, "不支持分享");
    }

    public virtual void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        Note($"ShareApp  不支持！ title：{title} imageUrl：{imageUrl} imageUrlId:{imageUrlId}");

    public virtual void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        Note($"SetShareStyle  不支持！ title：{title} imageUrl：{imageUrl} imageUrlId:{imageUrlId}");

    public virtual void ShareAppWithQuery(string title, string imageUrl, string? imageUrlId, string query, Action? success) =>
        Note($"ShareAppWithQuery  不支持！ title：{title} imageUrl：{imageUrl} imageUrlId:{imageUrlId} query:{query}");

    public virtual void ShareAppWithTask(string title, string imageUrl, string? imageUrlId, string taskId, string? ext,
        Action? success) =>
        Note("ShareAppWithTask  不支持！");

    public virtual void UploadShareTask(string taskId, string fromUid, string? ext, Action? success, Action<string>? fail) =>
        Call(fail, NotSupport, $"UploadShareTask  不支持！默认触发失败回调 taskId:{taskId} fromUid:{fromUid},ext:{ext} ");

    /// <summary>
    /// Reports failure rather than succeeding with an empty array, so a caller can tell an
    /// unsupported channel from a task without details.
    /// </summary>
    public virtual void GetShareTaskDetail(string taskId, Action<ShareTaskDetailInfo[]>? success, Action<string>? fail) =>
        Call(fail, NotSupport, $"GetShareTaskDetail,taskId:{taskId}  不支持！ 默认触发失败回调");
}
