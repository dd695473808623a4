namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>The mailbox in display order: the unread mails first, newest first.</summary>
public sealed class MailModel : Model
{
    public List<UserMailVO> UserMails { get; private set; } = [];

    public UserMailState UserMailState { get; private set; }

    public void Init(UserMailRes res)
    {
        UserMails = [.. res.UserMails.Select(mail => new UserMailVO(mail))];
        Log.Error($"UserMails.Count===>{UserMails.Count}");
        SetUserMailState();
        SetSort();
    }

    /// <summary>An attachment counts whether or not it has been taken.</summary>
    public void SetUserMailState() =>
        UserMailState =
            UserMails.Count == 0 ? UserMailState.NoMail
            : UserMails.Exists(mail => mail.IsHaveAttachment == IsHaveAttachment.Yes) ? UserMailState.HaveAttachment
            : UserMailState.NoAttachment;

    public void UpdateMailReadState(int id, int readStatus)
    {
        UserMails.Find(mail => mail.Id == id)?.ReadStatus = readStatus;
        SetSort();
    }

    public void DeleteUserMails(int id)
    {
        if (UserMails.FindIndex(mail => mail.Id == id) is >= 0 and var index)
            UserMails.RemoveAt(index);
        SetSort();
        SetUserMailState();
    }

    public bool IsReadMail() => UserMails.Exists(mail => mail.IsRead);

    public void SetSort()
    {
        ReadSort();
        NoReadCreateTimeSort();
    }

    /// <summary>The unread mails before the read ones.</summary>
    public void ReadSort() => UserMails.Sort((a, b) => a.ReadStatus.CompareTo(b.ReadStatus));

    /// <summary>The unread mails newest first; the read ones keep their places.</summary>
    public void NoReadCreateTimeSort()
    {
        for (var i = 0; i < UserMails.Count; i++)
        for (var j = i + 1; j < UserMails.Count; j++)
            if (!UserMails[i].IsRead && !UserMails[j].IsRead && UserMails[i].CreateTime < UserMails[j].CreateTime)
                (UserMails[i], UserMails[j]) = (UserMails[j], UserMails[i]);
    }
}
