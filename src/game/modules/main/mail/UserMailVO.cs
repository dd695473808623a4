namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>One mail. Its text and awards are known only once it has been opened.</summary>
public sealed class UserMailVO(UserMailPB pB)
{
    internal const int Unread = 0;
    internal const int Read = 1;

    public int Id => pB.Id;
    public string Title => pB.Title;
    public int SenderId => pB.SenderId;
    public string SenderName => pB.Sender;
    public long CreateTime => pB.CreateTime;
    public long OutDateTime => pB.OutDateTime;
    public IsHaveAttachment IsHaveAttachment { get; private set; } = Attachment(pB.HasAttachment, IsHaveAttachment.Yes);
    public string CreateTimeStr { get; } = GetCreateDate(pB.CreateTime);
    public string OutDataTimeStr { get; private set; } = GetValidityTime(pB.OutDateTime - Now);
    public string Content { get; private set; } = "";
    public List<MailAwardVO> Awards { get; } = [];

    /// <summary>For a mail with an attachment, <see cref="Read"/> means that the attachment has been taken.</summary>
    public int ReadStatus { get; set; } = pB.MailStatus;

    internal bool IsRead => ReadStatus == Read;
    internal bool IsExpired => Now >= OutDateTime;

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    /// <summary>From the server's flag: 1 is one, 0 is none, and any other value leaves the mail as it is.</summary>
    public void UserMailIsHaveAttachment(int t) => IsHaveAttachment = Attachment(t, IsHaveAttachment);

    /// <summary>Writes the time left anew.</summary>
    public void GetValidityTime() => OutDataTimeStr = GetValidityTime(OutDateTime - Now);

    public static string GetCreateDate(long createTime)
    {
        var date = DateUtil.GetDataTime(createTime);
        return $"{date.Year}.{date.Month}.{date.Day}";
    }

    internal static string GetValidityTime(long millisecondsLeft) =>
        Math.DivRem(millisecondsLeft / TimeSpan.MillisecondsPerHour, TimeSpan.HoursPerDay) switch
        {
            (0, 0) => I18NManager.Get("Mail_ValidTime1"),
            (0, var hours) => I18NManager.Get("Mail_ValidTime2", hours),
            var (days, hours) => I18NManager.Get("Mail_ValidTime3", days, hours),
        };

    internal void Open(UserMailPB opened)
    {
        Awards.Clear();
        AddUserMailAwardData(opened.Awards);
        Content = Util.GetNoBreakingString(opened.Content)!;
    }

    private static IsHaveAttachment Attachment(int flag, IsHaveAttachment current) =>
        flag switch
        {
            1 => IsHaveAttachment.Yes,
            0 => IsHaveAttachment.No,
            _ => current,
        };

    /// <summary>
    /// An award whose id is that of a line of its kind already listed adds to that line's count. A currency's line has
    /// the currency's own id, so an award of it joins that line only when it names that id.
    /// </summary>
    public void AddUserMailAwardData(IEnumerable<AwardPB> pBs)
    {
        foreach (var award in pBs)
        {
            if (
                Awards.Find(line => line.Reward.Resource == award.Resource && line.Reward.Id == award.ResourceId) is
                { } line
            )
                line.Reward.Num += award.Num;
            else
                Awards.Add(new MailAwardVO(award));
        }
    }
}
