using System.Globalization;

namespace Cinderclimb;

/// <summary>A player who followed a shared task.</summary>
public sealed class ShareTaskDetailInfo
{
    public string? uid, ext;
}

/// <summary>What a platform says of something that was shared.</summary>
public sealed class ShareAppSuccessResult(Dictionary<string, object?>? data)
{
    public Dictionary<string, object?>? Data = data;

    public string GetVideoId() => Convert.ToString(Data?.GetValueOrDefault("videoId"), CultureInfo.InvariantCulture) ?? "";
}
