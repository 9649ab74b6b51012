namespace Cinderclimb;

/// <summary>The cloud save on the SDK's platform. Reads go to the server; writes are gathered and sent later.</summary>
public sealed partial class QupCloudArchive : Component
{
    /// <summary>The one member that decides a call; the rest of a reply may have any shape.</summary>
    sealed record Verdict(string? ret);

    long _userid;
    string _userToken = "";

    /// <summary>A user is logged in.</summary>
    public new bool IsRunning { get; private set; }

    public static QupCloudArchive CreateInstance() =>
        new SceneObject(nameof(QupCloudArchive)) { Persistent = true }.Add<QupCloudArchive>();

    public void Initialize(long userId, string token, Action? onSyncBegin, Action? onSyncEnd) =>
        (_userid, _userToken, _onSyncBegin, _onSyncEnd, IsRunning) = (userId, token, onSyncBegin, onSyncEnd, true);

    /// <param name="cb">Told whether the platform said ok, with its reply or with what went wrong.</param>
    public void Api(string route, object data, Action<bool, string>? cb)
    {
        if (!IsRunning)
        {
            cb?.Invoke(false, "userUnLogin");
            AskForLogin();
            return;
        }
        string address = $"{QupSetting.Address.ServiceBaseAddress}/qup_archive/{route}";
        if (!SecureTransport.KeepsSecrets(address))
        {
            cb?.Invoke(false, SecureTransport.Refusal);
            return;
        }
        string body = QJson.ToJson(new { user_id = _userid, user_token = _userToken, data });
        QuxelSdk.Instance.HttpPost(address, body, OnReply, error => cb?.Invoke(false, $"ajaxError {error}"));

        void OnReply(HttpPostSuccessResult reply)
        {
            if (reply.StateCode == 200)
                cb?.Invoke(QJson.TryFromJson(reply.Data, out Verdict? verdict) && verdict.ret == "ok", reply.Data);
            else
                cb?.Invoke(false, FormattableString.Invariant($"httpStatusError:{reply.StateCode}"));
        }
    }

    public void GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Request<QupArchiveReqAllKeyData>("/user/archive/req_allkey", new { }, fail, all => success?.Invoke(new(all?.keys ?? [])));

    public void GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Request<QupArchiveReq64KData>("/user/archive/req_64k", new { key }, fail,
            entry => success?.Invoke(new(entry?.key ?? key, entry?.version ?? 0, entry?.content ?? "")));

    public void Save64KWork(string key, long version, string content, bool isEnd, string workId,
        Action? success, Action<string>? fail) =>
        Request<object>("/user/archive/save_64k_work",
            new { key, version, content, work = isEnd ? "end" : "do", work_id = workId }, fail, _ => success?.Invoke());

    void Request<T>(string route, object data, Action<string>? fail, Action<T?> success) => Api(route, data, (ok, text) =>
    {
        // The platform writes an empty list as an empty object.
        string json = text.Replace("\"keys\":{}", "\"keys\":[]", StringComparison.Ordinal);
        if (ok && QJson.TryFromJson(json, out QupArchiveModel<T>? reply)) success(reply.data);
        else fail?.Invoke(text);
    });

    static void AskForLogin() => SdkToast.Toast("unlogin,retry after login");
}
