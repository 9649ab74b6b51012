using Cinderclimb;

namespace QuxelHttpModel;

public enum RankType { Month, Week }

/// <summary>A ranking of the videos that players have shared.</summary>
public sealed class VideoRankRsp
{
    public int code;
    public string? codeMsg;
    public List<VideoRankItem>? data;

    public List<VideoRankItem> GetRankData() => data ?? [];
}

/// <summary>One shared video and its place.</summary>
public sealed class VideoRankItem
{
    public string? videoId, diggCount, coverUrl, source, userName;
    public int rank;
    public string? videoTag;

    public void NavigateToVideoView(Action? success, Action? fail, Action? complete) =>
        QuxelSdk.Instance.NavigateToVideoView(videoId ?? "", success, fail, complete);
}
