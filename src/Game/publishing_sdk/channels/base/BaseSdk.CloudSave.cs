/*
 * Lets initialisation succeed, so that startup can continue, and then refuses each read through
 * its fail callback with NoSupport. A caller therefore can't take a successful initialisation as
 * proof that saves can be read.
 */
namespace Cinderclimb;

// Reached only for a channel whose binding says that it brings its own cloud save.
public abstract partial class BaseSdk
{
    public virtual void CloudArchive_Initialize(Action? success, Action<string>? fail) =>
        Call(success, "CloudArchive_Initialize  默认初始化成功！");

    public virtual void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Call(fail, NoSupport, "CloudArchive_GetKeys  不支持！触发失败回调");

    public virtual void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Call(fail, NoSupport, $"CloudArchive_GetData 不支持！ key:{key} 触发失败回调");

    /// <summary>
    /// Has no callback, so the log line is the only sign that the content wasn't stored.
    /// </summary>
    public virtual void CloudArchive_SetData(string key, long version, string content) =>
        Note($"CloudArchive_SetData 不支持！ key:{key} version:{version} content:{content}");

    public virtual void CloudArchive_UploadSync() => Note("CloudArchive_UploadSync 不支持！");
}
