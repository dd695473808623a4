namespace Encore.Sdk.Service.Screens.Records.Data;

using net.dravenor.csc.bean.protocol;

/// <summary>One message of a ticket's conversation, or the question card that the conversation builds from the ticket.</summary>
public sealed class SimpleContentData
{
    /// <summary>The question card; its <see cref="ret"/> carries the ticket's stars and its <see cref="message"/> the card's title.</summary>
    internal const int CreatorQuestion = 0;
    internal const int CreatorUser = 1;

    /// <summary>Also the player's, by its title; any higher creator is the staff.</summary>
    internal const int CreatorUserOther = 2;

    public int ret { get; set; }
    public string message { get; set; } = "";
    public string content { get; set; } = "";
    public long createTime { get; set; }

    /// <summary>1 once the player has read it.</summary>
    public int read { get; set; }
    public List<AttachmentData> attachments { get; set; } = [];
    public int creatorType { get; set; }

    public static SimpleContentData ParesData(SimpleContentRes res) =>
        new()
        {
            ret = res.Ret,
            message = res.Message,
            content = res.Content,
            createTime = res.CreateTime,
            read = res.Read,
            attachments = [.. res.Attachments.Select(AttachmentData.ParesData)],
            creatorType = res.CreatorType,
        };
}
