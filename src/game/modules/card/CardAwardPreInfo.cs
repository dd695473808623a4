namespace Encore.Game.Modules.Card;

/// <summary>One entry of a card's unlock preview or of a lead's voice list.</summary>
public sealed class CardAwardPreInfo : IComparable<CardAwardPreInfo>
{
    public string content = "";
    public bool isUnlock;

    /// <summary>The order within a kind.</summary>
    public int priority;
    public CardAwardPreType cardAwardPreType;
    public string dialogId = "";
    public int expressionId;

    /// <summary>What a locked entry says when it is tapped.</summary>
    public string UnlockDescription = "";

    /// <summary>The unlock condition in short, which stands before the name.</summary>
    public string StartTips = "";
    public string key = "";

    public bool isNew { get; set; }

    public string ShowContent =>
        KindName is { } kind ? I18NManager.Get("Card_PreviewEntry", StartTips, kind, content) : StartTips;

    private string? KindName =>
        cardAwardPreType switch
        {
            CardAwardPreType.LoveStory => I18NManager.Get("LoveAppointment_LoveStory"),
            CardAwardPreType.Sms => I18NManager.Get("Phone_Sms"),
            CardAwardPreType.Call => I18NManager.Get("Phone_Call"),
            CardAwardPreType.FriendCirlce => I18NManager.Get("Phone_Friendscircle"),
            CardAwardPreType.Weibo => I18NManager.Get("Phone_Weibo"),
            CardAwardPreType.LoveDiaryLabelVoice => I18NManager.Get("LoveDiary_LabelVoice"),
            CardAwardPreType.DrawCardVioce => I18NManager.Get("DrawCard_DrawCardVoice"),
            _ => null,
        };

    /// <summary>Unlocked entries first, then by kind, then by priority.</summary>
    public int CompareTo(CardAwardPreInfo? other) =>
        other is null
            ? 1
            : (other.isUnlock, cardAwardPreType, priority).CompareTo(
                (isUnlock, other.cardAwardPreType, other.priority)
            );
}
