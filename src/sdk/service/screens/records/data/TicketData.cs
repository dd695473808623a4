/*
 * Holds one ticket and answers what the screens ask about it: whether it is closed, which message
 * is newest, whether that one is unread and who wrote it. ParesData builds it from the server's
 * reply, turning the nested labels, attachments and messages into lists of their own.
 * HasUnreadReply and PlayerWroteLast both rest on NewestContent, so older messages never affect
 * them. The answers are worked out on each call from the current state and messages, and nothing
 * is cached.
 */
namespace Encore.Sdk.Service.Screens.Records.Data;

using net.dravenor.csc.bean.protocol;

/// <summary>One ticket with its conversation, as the server sent it.</summary>
public sealed class TicketData
{
    internal const int StateWaiting = 0;
    internal const int StateOnProcess = 1;
    internal const int StateClosed = 2;

    /// <summary>
    /// Travels boxed in messages and is cast back with (long), so another integer type here would
    /// make those casts throw.
    /// </summary>
    public long id { get; set; }
    public string title { get; set; } = "";
    public string userAccount { get; set; } = "";
    public string creatorId { get; set; } = "";
    public int creatorType { get; set; }
    public int state { get; set; }
    public int gameType { get; set; }
    public string serverId { get; set; } = "";
    public int userCode { get; set; }
    public string teamName { get; set; } = "";
    public int vipLevel { get; set; }
    public int totalRecharge { get; set; }

    /// <summary>The player's stars for the answer; 0 until rated.</summary>
    public int replyLevel { get; set; }
    public string replyContent { get; set; } = "";
    public int replyLabel { get; set; }
    /// <summary>
    /// Becomes the content of the conversation's first card; it is not among simpleContents.
    /// </summary>
    public string question { get; set; } = "";
    public string appVersion { get; set; } = "";
    public int type { get; set; }
    public string processorId { get; set; } = "";
    public string ip { get; set; } = "";
    public string deviceType { get; set; } = "";
    public string os { get; set; } = "";
    public long labelId { get; set; }
    public int titleType { get; set; }
    public string channel { get; set; } = "";
    public string extra { get; set; } = "";
    public int accountId { get; set; }
    public List<LabelData> labels { get; set; } = [];
    public long happenTime { get; set; }
    /// <summary>
    /// The files of the question itself; each message carries its own.
    /// </summary>
    public List<AttachmentData> attachments { get; set; } = [];

    /// <summary>The conversation after the question, in the server's order.</summary>
    public List<SimpleContentData> simpleContents { get; set; } = [];
    public int ret { get; set; }
    public string message { get; set; } = "";
    public long createTime { get; set; }
    public long modifyTime { get; set; }

    /// <summary>
    /// Only state 2 counts as closed; 0, 1 and any value without a name here count as open.
    /// </summary>
    internal bool isClosed => state == StateClosed;

    /// <summary>The message with the greatest time, the first of equals; none without messages.</summary>
    internal SimpleContentData? NewestContent()
    {
        SimpleContentData? newest = null;
        // The whole list is scanned because its order is the server's and need not follow time.
        // Times 10, 30, 30 give the second message: the comparison is strict, so an equal time
        // does not replace it.
        foreach (var content in simpleContents)
            if (newest is null || content.createTime > newest.createTime)
                newest = content;
        return newest;
    }

    /// <summary>The newest message waits to be read.</summary>
    internal bool HasUnreadReply() => NewestContent() is { read: 0 };

    /// <summary>The newest message is the player's own; a message of creator 2 still counts as the staff's.</summary>
    internal bool PlayerWroteLast() => NewestContent() is { creatorType: SimpleContentData.CreatorUser };

    /// <summary>
    /// Labels, Attachments and SimpleContents must not be null, as Select throws on a null source;
    /// empty ones give empty lists. Order is kept, and the conversation's cells depend on it for
    /// their indexes.
    /// </summary>
    public static TicketData ParesData(TicketCreateRes res) =>
        new()
        {
            id = res.Id,
            title = res.Title,
            userAccount = res.UserAccount,
            creatorId = res.CreatorId,
            creatorType = res.CreatorType,
            state = res.State,
            gameType = res.GameType,
            serverId = res.ServerId,
            userCode = res.UserCode,
            teamName = res.TeamName,
            vipLevel = res.VipLevel,
            totalRecharge = res.TotalRecharge,
            replyLevel = res.ReplyLevel,
            replyContent = res.ReplyContent,
            replyLabel = res.ReplyLabel,
            question = res.Question,
            appVersion = res.AppVersion,
            type = res.Type,
            processorId = res.ProcessorId,
            ip = res.Ip,
            deviceType = res.DeviceType,
            os = res.Os,
            labelId = res.LabelId,
            titleType = res.TitleType,
            channel = res.Channel,
            extra = res.Extra,
            accountId = res.AccountId,
            labels = [.. res.Labels.Select(LabelData.ParesData)],
            happenTime = res.HappenTime,
            attachments = [.. res.Attachments.Select(AttachmentData.ParesData)],
            simpleContents = [.. res.SimpleContents.Select(SimpleContentData.ParesData)],
            ret = res.Ret,
            message = res.Message,
            createTime = res.CreateTime,
            modifyTime = res.ModifyTime,
        };
}
