/*
 * Derives the login SDK type and the payment choices from the channelInfo of AppConfig, which is
 * read afresh on each call.
 */
namespace Encore.Game.Login.Agents;

/// <summary>The distribution channels that a build can be configured for.</summary>
public static class Channel
{
    public const string Official = "Official";
    public const string GooglePlay = "GooglePlay";
    public const string ChannelInfo_CN_ANDROID = "CN_ANDROID";
    public const string ChannelInfo_CN_IOS = "CN_IOS";
    public const string ChannelInfo_MIRTEL = "MIRTEL";
    public const string ChannelInfo_TENCENT = "TENCENT";

    public static bool IsTencent => AppConfig.Instance.channelInfo == ChannelInfo_TENCENT;

    public static bool CheckShowPayChooser() => AppConfig.Instance.channelInfo == ChannelInfo_CN_ANDROID;

    /// <summary>
    /// CN_ANDROID, CN_IOS and MIRTEL give Vesk; any other value, null included, falls through to
    /// Channel, so TENCENT does too.
    /// </summary>
    public static VeskSDKType LoginType() =>
        AppConfig.Instance.channelInfo is ChannelInfo_CN_ANDROID or ChannelInfo_CN_IOS or ChannelInfo_MIRTEL
            ? VeskSDKType.Vesk
            : VeskSDKType.Channel;
}
