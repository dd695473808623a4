namespace Encore.Game.Modules.Phone;

/// <summary>A comment under a post. The names are those of minor characters.</summary>
public abstract class PostTalkInfo
{
    public int TalkId { get; set; }
    public int ReplyFromNpcId { get; set; }
    public string ReplyFromNpcName { get; set; } = "";

    /// <summary>Negative for a comment to nobody in particular.</summary>
    public int ReplyToNpcId { get; set; }
    public string ReplyToNpcName { get; set; } = "";

    public string Content
    {
        get => PhoneData.Personalise(field);
        set;
    } = "";
    public string SelectBtnContent { get; set; } = "";

    /// <summary>The comments that may follow.</summary>
    public List<int> Selects { get; set; } = [];
}
