namespace Cinderclimb;

/// <summary>The two switches that tell one build from another: its channel and its analytics.</summary>
public sealed class GameSetting : SingletonComponent<GameSetting>
{
    public enum ChannelType { Android, Ios, WeiXin, TiKTok, NoAd }

    public enum AnalyticsType { NoAnalytics, GravityEngine }

    /// <summary>This build's switches. It belongs in the first scene, ahead of the publishing SDK that reads it.</summary>
    public static readonly Template Template = new("GameSetting", root =>
        root.Add(new GameSetting { appChannelType = ChannelType.Android, analyticsType = AnalyticsType.NoAnalytics }));

    public ChannelType appChannelType { get; set; }
    public AnalyticsType analyticsType { get; set; }

    public bool IsAndroid => appChannelType == ChannelType.Android;
    public bool IsIos => appChannelType == ChannelType.Ios;
    public bool IsWeiXin => appChannelType == ChannelType.WeiXin;
    public bool IsTiKTok => appChannelType == ChannelType.TiKTok;
    public bool IsNoAd => appChannelType == ChannelType.NoAd;
    public bool isGravityEngine => analyticsType == AnalyticsType.GravityEngine;
}
