/*
 * Turns events from the mail rows and windows into changes of MailModel, then redraws the mailbox
 * window from the model. Init subscribes to the events, and Start fetches the model that the
 * handlers rely on. The two bulk actions come in as messages from the mailbox window, and the
 * model changes once the server has replied.
 */
namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Keeps the mailbox window in step with what happens to its mails, and acts on all of them at once.</summary>
public sealed class MailController : Controller
{
    public MailWinodw Winodw = null!;

    private MailModel _model = null!;
    /// <summary>
    /// These references stay set after a window closes, so whether one is open is asked through
    /// IsAlive.
    /// </summary>
    private MailReadWindow? _mailReadWindow;
    private AKeyToGetWindow? _aKeyToGetWindow;
    private AKeyToDeleteWindow? _aKeyToDeleteWindow;

    public override void Init()
    {
        Own<UserMailVO>(EventConst.MailItemOnClick, MailItemOnClick);
        Own<UserMailVO>(EventConst.GetOneMailAwardSucceed, GetOneMailAwardSucceed);
        Own<int>(EventConst.MailPastDue, MailPastDue);
        Own<int>(EventConst.DeleteOneMail, DeleteOneMail);
        Own(EventConst.DeleteReadMail, DeleteReadMail);
    }

    public override void Start()
    {
        _model = GetData<MailModel>();
        ShowMails();
        // Destroy clears the client data again.
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_MAIL_A_KEY_TO_GET)
            AKeyToGet();
        else if (message.Name == MessageConst.CMD_MAIL_A_KEY_TO_DELETE)
            AKeyToDelete();
    }

    public override void Destroy()
    {
        base.Destroy();
        ClientData.Clear();
    }

    private void ShowMails() => Winodw.SetData(_model.UserMailState, _model.UserMails);

    private void GetOneMailAwardSucceed(UserMailVO vo)
    {
        // A row passes the very object the model holds, with its status already set, so what
        // counts here is the new sorting: a mail just read moves behind the unread ones.
        _model.UpdateMailReadState(vo.Id, vo.ReadStatus);
        ShowMails();
    }

    private void MailItemOnClick(UserMailVO vo)
    {
        // The list is redrawn before the check, so it is up to date even when a read window is
        // already open and no second one is shown.
        GetOneMailAwardSucceed(vo);
        if (_mailReadWindow.IsAlive())
            return;
        _mailReadWindow = PopupManager.ShowWindow<MailReadWindow>(MailReadWindow.Path);
        _mailReadWindow.SetData(vo);
    }

    private void MailPastDue(int id)
    {
        _model.DeleteUserMails(id);
        ShowMails();
    }

    private void DeleteOneMail(int id)
    {
        // The model goes first, because deleting recomputes the UserMailState used below. Just the
        // one row is removed, so the others need not be built again.
        _model.DeleteUserMails(id);
        Winodw.DestroyOneMailItem(id);
        Winodw.IsHaveUserMail(_model.UserMailState);
    }

    private void AKeyToGet() =>
        Requests.Send<MailGetAllRes>(this, CMD.MAIL_GETALL, null, apply: OnGetMailGetAllRes, show: null);

    private void OnGetMailGetAllRes(MailGetAllRes res)
    {
        var awards = new List<MailAwardVO>();
        foreach (var award in res.Awards)
        {
            // The VO is for display alone; AddReward is what credits the player. Two awards of the
            // same item stay two lines here.
            awards.Add(new MailAwardVO(award));
            RewardUtil.AddReward(award);
        }
        foreach (var mail in res.UserMails)
            _model.UpdateMailReadState(mail.Id, mail.MailStatus);
        ShowMails();
        // With a result window still open the awards are credited all the same, but not listed
        // again.
        if (!_aKeyToGetWindow.IsAlive())
        {
            _aKeyToGetWindow = PopupManager.ShowWindow<AKeyToGetWindow>(AKeyToGetWindow.Path);
            _aKeyToGetWindow.SetData(awards.Count, awards);
        }
        MailActions.StatisticsMailGetGemNums(res.Awards, I18NManager.Get("Mail_Title"));
    }

    private void AKeyToDelete()
    {
        if (!_model.IsReadMail())
            FlowText.ShowMessage(I18NManager.Get("Mail_NoReadMail"));
        else if (!_aKeyToDeleteWindow.IsAlive())
            _aKeyToDeleteWindow = PopupManager.ShowWindow<AKeyToDeleteWindow>(AKeyToDeleteWindow.Path);
    }

    private void DeleteReadMail() => Requests.Send<MailClearRes>(this, CMD.MAIL_CLEAR, null, OnGetMailClearRes, null);

    private void OnGetMailClearRes(MailClearRes res)
    {
        // The mails to drop are those the server names in its reply, not those marked as read
        // here.
        foreach (var mail in res.UserMails)
            _model.DeleteUserMails(mail.Id);
        Log.Error($"用户的邮件数量===>{_model.UserMails.Count}");
        ShowMails();
        FlowText.ShowMessage(I18NManager.Get("Mail_DeletSucceed"));
    }
}
