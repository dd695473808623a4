namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>The mailbox in display order: the unread mails first, newest first.</summary>
public sealed class MailModel : Model
{
    public List<UserMailVO> UserMails { get; private set; } = [];

    public UserMailState UserMailState =>
        UserMails.Count == 0 ? UserMailState.NoMail
        : UserMails.Exists(mail => mail.IsHaveAttachment == IsHaveAttachment.Yes) ? UserMailState.HaveAttachment
        : UserMailState.NoAttachment;

    public void Init(UserMailRes res)
    {
        UserMails = [.. res.UserMails.Select(mail => new UserMailVO(mail))];
        Log.Error($"UserMails.Count===>{UserMails.Count}");
        SetSort();
    }

    public void UpdateMailReadState(int id, int readStatus)
    {
        UserMails.Find(mail => mail.Id == id)?.ReadStatus = readStatus;
        SetSort();
    }

    public void DeleteUserMails(int id) => UserMails.RemoveAll(mail => mail.Id == id);

    public bool IsReadMail() => UserMails.Exists(mail => mail.IsRead);

    private void SetSort() =>
        UserMails = [.. UserMails.OrderBy(mail => mail.ReadStatus).ThenByDescending(mail => mail.CreateTime)];
}
