/*
 * Numbers each channel explicitly, from 1 to 24 without a gap. No member is 0, so an unset value
 * names no channel and ends in the default arm of the switches in CommonTool and QupChannels.
 */
namespace Cinderclimb;

/// <summary>The publishing channels that a build can be made for.</summary>
public enum AppChannel
{
    Dov = 1,
    Google = 2,
    IOSInland = 3,
    IOSOverseas = 4,
    ByteDanceMiniGame = 5,
    Test = 6,
    WeChat = 7,
    ByteDanceMiniGameIOS = 8,
    OppoMini = 9,
    VivoMini = 10,
    YelvGoogle = 11,
    WeChat_Ovi = 12,
    Vivo_Ovi = 13,
    Oppo_Ovi = 14,
    WeChat_QSDK = 15,
    Vivo_QSDK = 16,
    Oppo_QSDK = 17,
    Douyin_QSDK_Android = 18,
    Douyin_QSDK_IOS = 19,
    IOS_Zelq_China = 20,
    IOS_Zelq_Sea = 21,
    Android_Slim = 22,
    Kuaishou_QSDK_Android = 23,
    Huawei_QSDK = 24,
}
