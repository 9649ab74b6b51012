/*
 * Passes ranking, video and club requests with their callbacks to the channel in _sdk. Without a
 * channel the ranking and video requests end silently, whereas a request for club data calls fail.
 * The three club figures share GetClubFigure, which asks for one data type and picks its value out
 * of the answer.
 */
using QuxelHttpModel;

namespace Cinderclimb;

// Rankings and the game's club.
public sealed partial class QuxelSdk
{
    const long ClubJoinTime = 1, ClubPostLikes = 4, ClubPostsPublished = 6;

    /// <summary>
    /// Each entry is copied by with { }, so fields of the result can be changed without touching
    /// the array passed in. The copy is shallow: objects that an entry refers to are shared.
    /// </summary>
    public RankResponseInfo[] ConvertToRankData(RankResponseInfo[] entries) => [.. entries.Select(entry => entry with { })];

    public void GetRankData(RankData rankData, Action<RankResponseInfo[]>? success, Action<string>? fail) =>
        _sdk?.GetRankData(rankData, success, fail);

    public void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail) =>
        _sdk?.UploadUserRankData(upScore, success, fail);

    public void SetImRankData(ImRankData imRankData, Action<bool, string>? action) => _sdk?.SetImRankData(imRankData, action);

    public void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action) =>
        _sdk?.ShowImRankList(imRankListInfo, action);

    public bool CanShareVideoToRank() => _sdk?.CanShareVideoToRank() ?? false;

    public void ShareVideoToRank(string title, string desc, string tag, string[]? topics,
        Action<ShareAppSuccessResult>? success, Action<string>? fail, Action? cancel) =>
        _sdk?.ShareVideoToRank(title, desc, tag, topics, success, fail, cancel);

    public void RequestVideoLikeRank(string tag, Action<VideoRankRsp>? success, Action<string>? fail,
        int numOfTop, RankType rankType, bool showToast) =>
        _sdk?.RequestVideoLikeRank(tag, success, fail, numOfTop, rankType, showToast);

    public void RequestVideoTimeRank(string tag, Action<VideoRankRsp>? success, Action<string>? fail,
        int numOfTop, bool showToast) =>
        _sdk?.RequestVideoTimeRank(tag, success, fail, numOfTop, showToast);

    public void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete) =>
        _sdk?.NavigateToVideoView(videoId, success, fail, complete);

    /// <summary>
    /// Gives a SimpleWeChatGameClubBtn when there is no channel or the channel returns null, so
    /// callers can use the button without a check.
    /// </summary>
    public IWeChatGameClubBtn CreateWeChatGameClubButton(int left, int top, int width, int height, string imageUrl) =>
        _sdk?.CreateWeChatGameClubButton(left, top, width, height, imageUrl) ?? new SimpleWeChatGameClubBtn();

    public void GetWeChatGameClubData(List<(long Type, string SubKey)> dataTypeList,
        Action<GameClubDataByType[]?>? success, Action<string>? fail)
    {
        // An explicit test instead of ?., since a caller waiting for the data would otherwise hear
        // nothing.
        if (_sdk != null) _sdk.GetWeChatGameClubData(dataTypeList, success, fail);
        else fail?.Invoke("no support");
    }

    public void GetWeChatGameClubDataJoinTime(Action<long>? success, Action<string>? fail) =>
        GetClubFigure(ClubJoinTime, success, fail);

    public void GetWeChatGameClubDataPostLikeNumber(Action<long>? success, Action<string>? fail) =>
        GetClubFigure(ClubPostLikes, success, fail);

    public void GetWeChatGameClubDataPostPublishNumber(Action<long>? success, Action<string>? fail) =>
        GetClubFigure(ClubPostsPublished, success, fail);

    /// <summary>
    /// For the number of likes dataType is 4: the request is a list of one pair with type 4, and
    /// Pick hands on the value of the first entry whose dataType is 4.
    /// </summary>
    void GetClubFigure(long dataType, Action<long>? success, Action<string>? fail)
    {
        GetWeChatGameClubData([(dataType, "")], Pick, fail);

        void Pick(GameClubDataByType[]? figures)
        {
            // A null answer and one without the asked type, such as an empty array, both end in
            // fail, with different texts. A missing figure is thus not mistaken for a figure of 0.
            if (figures == null) fail?.Invoke("返回数据为null");
            else if (Array.Find(figures, figure => figure.dataType == dataType) is { } found) success?.Invoke(found.value);
            else fail?.Invoke("找不到匹配数据");
        }
    }
}
