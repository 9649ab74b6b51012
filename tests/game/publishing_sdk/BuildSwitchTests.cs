/*
 * Each row starts the game with one channel switch and one analytics switch, then checks which
 * bridge is bound and whether a login reaches the list kept by DovGravityEngine.
 */
using Analytics = Cinderclimb.GameSetting.AnalyticsType;
using Channel = Cinderclimb.GameSetting.ChannelType;

namespace Cinderclimb.Tests.PublishingSdk;

public class BuildSwitchTests
{
    [Theory]
    [InlineData(Channel.Android, Analytics.NoAnalytics, typeof(DovSDKInterfaceAndroid), false)]
    [InlineData(Channel.Ios, Analytics.GravityEngine, typeof(DovSDKInterfaceAndroid), true)]
    [InlineData(Channel.WeiXin, Analytics.NoAnalytics, typeof(DovSDKInterfaceAndroid), false)]
    [InlineData(Channel.NoAd, Analytics.GravityEngine, typeof(DovSDKInterfaceNoAd), true)]
    [InlineData(Channel.TiKTok, Analytics.NoAnalytics, typeof(MiniGameManager), false)]
    public void TheScenesSwitchesChooseTheBridgeAndTheAnalyticsBackEnd(
        Channel channel, Analytics analytics, Type bridge, bool reports)
    {
        // The list is reached through the type, so entries from an earlier row would count in this
        // one.
        DovGravityEngine.Heard.Clear();
        Sdk.Start(() => Sdk.SwitchTo(channel, analytics));

        DovSDK.AnalyticsManager.Instance.Login("ada");

        // IsType accepts the exact type alone; a derived bridge would fail.
        Assert.IsType(bridge, DovSDKManager.Bridge);
        Assert.Equal(reports ? ["login ada"] : [], DovGravityEngine.Heard);
    }
}
