namespace Encore.Game.Common.Purchases;

/// <summary>The channels for sharing and paying.</summary>
public enum IconType
{
    WeChatFriend,
    WeChatFriendCircle,
    QQFriend,
    SinaWeibo,
    Facebook,
    Twitter,
    Alipay,
}
