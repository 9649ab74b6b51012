/*
 * Turns down ranking and club requests while still answering the caller. Most requests run their
 * fail callback with a reason, those that take a single result callback get false and a reason
 * through Decline, and CanShareVideoToRank returns false. The success callbacks are not run, so a
 * channel has to override a method before its data can arrive.
 */
using QuxelHttpModel;

namespace Cinderclimb;

// Rankings and the game's club.
public abstract partial class BaseSdk
{
    public virtual void GetRankData(RankData rankData, Action<RankResponseInfo[]>? success, Action<string>? fail) =>
        Call(fail, NoSupport, "GetRankData 不支持！ 默认触发失败回调");

    public virtual void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail) =>
        Call(fail, NoSupport, "UploadUserRankData, 不支持！ 默认触发失败回调");

    public virtual void SetImRankData(ImRankData imRankData, Action<bool, string>? action) =>
        Decline(action, "SetImRankData 空实现!");

    public virtual void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action) =>
        Decline(action, "ShowImRankList 空实现!");

    public virtual bool CanShareVideoToRank() => No("CanShareVideoToRank return false");

    /// <summary>
    /// Only fail is run; cancel stays silent, since the player hasn't backed out of anything.
    /// </summary>
    public virtual void ShareVideoToRank(string title, string desc, string tag, string[]? topics,
        Action<ShareAppSuccessResult>? success, Action<string>? fail, Action? cancel) =>
        Call(fail, NotSupport, "ShareVideoToRank 不支持，返回失败");

    public virtual void RequestVideoLikeRank(string tag, Action<VideoRankRsp>? success, Action<string>? fail,
        int numOfTop, RankType rankType, bool showToast) =>
        Call(fail, NotSupport, "RequestVideoLikeRank 不支持，返回失败");

    public virtual void RequestVideoTimeRank(string tag, Action<VideoRankRsp>? success, Action<string>? fail,
        int numOfTop, bool showToast) =>
        Call(fail, NotSupport, "RequestVideoTimeRank 不支持，返回失败");

    /// <summary>
    /// Adding the delegates makes one callback that runs fail and then complete. If either is null
    /// the sum is just the other, and if both are null it is null.
    /// </summary>
    public virtual void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete) =>
        Call(fail + complete, "NavigateToVideoView 不支持，返回失败");

    /// <summary>
    /// Returns an object and not null, so that code which goes on to use the button works the same
    /// here.
    /// </summary>
    public virtual IWeChatGameClubBtn? CreateWeChatGameClubButton(int left, int top, int width, int height, string imageUrl)
    {
        Note($"CreateWeChatGameClubButton  不支持！返回模拟按钮 "
            + $"left：{left} top：{top} width:{width} height：{height} imageUrl：{imageUrl}");
        return new SimpleWeChatGameClubBtn();
    }

    public virtual void GetWeChatGameClubData(List<(long Type, string SubKey)> dataTypeList,
        Action<GameClubDataByType[]?>? success, Action<string>? fail) =>
        Call(fail, NoSupport, "GetWeChatGameClubData  不支持！默认触发失败回调");

    /// <summary>
    /// The lambda fits a callback of two arguments to Call, which expects one without any. The
    /// reason serves twice, as the caller's message and as the log line.
    /// </summary>
    static void Decline(Action<bool, string>? action, string reason) => Call(() => action?.Invoke(false, reason), reason);
}
