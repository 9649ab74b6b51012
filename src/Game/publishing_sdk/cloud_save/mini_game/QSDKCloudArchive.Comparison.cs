namespace Cinderclimb;

// No request is served until it is known whether the local record or the server's is the newer.
public sealed partial class QSDKCloudArchive
{
    enum ComparisonStatus { None, InComparison, Success }

    sealed record Request(Action Run, Action<string>? Fail, bool OutlastsFailure = false);

    List<Request> waiting = [];
    ComparisonStatus _comparisonStatus;

    void AfterComparison(Action run, Action<string>? fail) => Enqueue(new Request(run, fail));

    void Enqueue(Request request)
    {
        waiting.Add(request);
        RunWaiting();
    }

    void RunWaiting()
    {
        // One at a time off the front: a request that a callback makes takes its turn behind the others.
        while (_comparisonStatus == ComparisonStatus.Success && waiting is [var next, ..])
        {
            waiting.RemoveAt(0);
            next.Run();
        }
        if (_comparisonStatus != ComparisonStatus.None || waiting.Count == 0 || _httpGet == null) return;
        string address = $"{SdkHosts.Instance.MiniGamePlatform}/api/game_user/get_game_archive";
        if (!SecureTransport.KeepsSecrets(address))
        {
            FailWaiting(SecureTransport.Refusal);
            return;
        }
        _comparisonStatus = ComparisonStatus.InComparison;
        _httpGet(address, OnFetched, FailFetch, Header);
    }

    void OnFetched(HttpGetSuccessResult reply)
    {
        if (reply.StatusCode != 200) FailFetch(reply.StatusCode);
        else if (ServerCopyIn(reply.Data) is { } serverCopy) Compare(serverCopy);
        else FailWaiting("云存档解析数据失败");
    }

    /// <summary>An empty record for a player who has none yet; none when the reply is of no use.</summary>
    static CloudArchiveData? ServerCopyIn(string json)
    {
        if (!QJson.TryFromJson(json, out GetGameArchiveRsp? reply) || reply is not { succeed: true, data: { } data }) return null;
        return data.hasArchive ? CloudArchiveData.Read(data.archive) : new();
    }

    void Compare(CloudArchiveData serverCopy)
    {
        if (ArchiveData.WriteTime < serverCopy.WriteTime)
        {
            QuxelSdk.Log($"[QSDKCloudArchive] 本地版本 {ArchiveData.WriteTime} < 云端版本:{serverCopy.WriteTime}，采用云端版本");
            ArchiveData = serverCopy;
            WriteCache();
        }
        _comparisonStatus = ComparisonStatus.Success;
        RunWaiting();
    }

    void FailFetch(object status) => FailWaiting(FormattableString.Invariant($"获取云存档失败 StatusCode={status} "));

    void FailWaiting(string error)
    {
        var failed = waiting;
        waiting = failed.FindAll(request => request.OutlastsFailure);
        _comparisonStatus = ComparisonStatus.None;
        foreach (var request in failed) request.Fail?.Invoke(error);
    }
}
