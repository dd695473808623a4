namespace Encore.Game.Modules.Card;

/// <summary>The kinds of content that can be unlocked, in the order in which they are listed.</summary>
public enum CardAwardPreType
{
    LoveStory,
    Sms,
    Call,
    FriendCirlce,
    Weibo,
    Voice,
    LoveDiaryLabelVoice,
    DrawCardVioce,
    GiftVioce,
    LoginVioce,
    MomoleVioce,
}
