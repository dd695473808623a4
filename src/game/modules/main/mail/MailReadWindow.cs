/*
 * Shows an opened mail and offers either taking its attachment or deleting it. SetData fills the
 * window after Awake has found the buttons and the award container. Taking and deleting each check
 * the expiry first, then send a request, and the reply raises an event through which
 * MailController updates the model and the mailbox. The mail object is shared with the mailbox, so
 * a status written here is seen there too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Shows one mail, and takes its attachment or deletes it.</summary>
public sealed class MailReadWindow : Window
{
    internal const string Path = "Mail/Prefabs/MailReadWindow";

    private UserMailVO _data = null!;
    private SceneObject _awards = null!;
    private Button _getBtn = null!;
    private Button _deleteBtn = null!;
    private Button _closeBtn = null!;

    [MemberNotNull(nameof(_data))]
    public void SetData(UserMailVO vo)
    {
        _data = vo;
        Find<Text>("Bg/Top/TitleText").Value = vo.Title;
        Find<Text>("Bg/Top/SenderText").Value = vo.SenderName;
        Find<Text>("Bg/Top/CreateTimeText").Value = vo.CreateTimeStr;
        Find<Text>("Bg/Top/ValidityText").Value = vo.OutDataTimeStr;

        var hasAttachment = vo.IsHaveAttachment == IsHaveAttachment.Yes;
        // The two layouts have separate text objects, so the content goes into the one being
        // shown.
        Find("Bg/Middle/NoAttachment").SetActive(!hasAttachment);
        Find("Bg/Middle/YesAttachment").SetActive(hasAttachment);
        Find<Text>(hasAttachment ? "Bg/Middle/YesAttachment/Content/Text" : "Bg/Middle/NoAttachment/Content").Value =
            vo.Content;
        CreateMailAwardItem(vo.Awards);
        // Without an attachment there is nothing to take, so the mail can be deleted at once. With
        // one, status 0 offers taking and 1 offers deleting; another status leaves the buttons as
        // they were.
        if (!hasAttachment)
            ShowButtons(canTake: false);
        else if (vo.ReadStatus is UserMailVO.Read or UserMailVO.Unread)
            ShowButtons(canTake: !vo.IsRead);
        if (hasAttachment && vo.IsRead)
            MaskAwards();
    }

    protected override void Awake()
    {
        _awards = Find("Bg/Middle/YesAttachment/Award/Awards/Content");
        _getBtn = Find<Button>("Bg/Bottom/GetBtn");
        _getBtn.Clicked += GetBtn;
        _deleteBtn = Find<Button>("Bg/Bottom/DeleteBtn");
        _deleteBtn.Clicked += DeleteBtn;
        _closeBtn = Find<Button>("Bg/Bottom/CloseBtn");
        _closeBtn.Clicked += CloseBtn;
    }

    private void CreateMailAwardItem(List<MailAwardVO> list)
    {
        // Cells are added without removing earlier ones, so SetData expects a freshly opened
        // window, as MailController gives it.
        foreach (var (index, award) in list.Index())
        {
            var cell = InstantiatePrefab(MailAwardItem.Path, _awards);
            cell.Name = $"{index}";
            cell.GetComponent<MailAwardItem>().SetData(award);
        }
    }

    private void MaskAwards()
    {
        foreach (var cell in _awards.Children)
            cell.Find("Mask").Show();
    }

    private void ShowButtons(bool canTake)
    {
        _getBtn.SceneObject.SetActive(canTake);
        _deleteBtn.SceneObject.SetActive(!canTake);
        _closeBtn.SceneObject.Show();
    }

    public void GetBtn()
    {
        // For an expired mail no request is sent: the helper has already told the player and had
        // the mail dropped.
        if (MailActions.DropIfExpired(_data))
        {
            Close();
            return;
        }
        // Hidden before the reply arrives, so a second tap cannot send the request again.
        _getBtn.SceneObject.Hide();
        _closeBtn.SceneObject.Show();
        SendMailGottenReq();
    }

    public void SendMailGottenReq() =>
        Requests.Send<MailGottenRes>(this, CMD.MAIL_GOTTEN, new MailGottenReq { Id = _data.Id }, OnTaken, null);

    private void OnTaken(MailGottenRes res)
    {
        if (res.UserMail is null)
            return;
        var awards = res.UserMail.Awards;
        if (awards.Count > 0)
        {
            // What is credited comes from the reply, not from the awards listed when the mail was
            // opened.
            RewardUtil.AddReward(awards);
            FlowText.ShowMessage(I18NManager.Get("Mail_GetAward"));
            MaskAwards();
            MailActions.StatisticsMailGetGemNums(awards, "邮件");
        }
        // The status must be set before the event, since the handler copies it into the model and
        // sorts by it.
        _data.ReadStatus = res.UserMail.MailStatus;
        HideBtn();
        EventDispatcher.TriggerEvent(EventConst.GetOneMailAwardSucceed, _data);
    }

    /// <summary>Once the attachment is taken, the mail can only be deleted.</summary>
    public void HideBtn() => ShowButtons(canTake: false);

    public void CloseBtn() => CloseWith(WindowEvent.Cancel);

    public void DeleteBtn()
    {
        if (MailActions.DropIfExpired(_data))
            Close();
        else
            Requests.Send<ClearOneRes>(this, CMD.MAIL_CLEARONE, new ClearOneReq { Id = _data.Id }, OnDeleted, null);
    }

    private void OnDeleted(ClearOneRes res)
    {
        // Removes the mail from the model and its row from the mailbox, with the id taken from the
        // reply.
        EventDispatcher.TriggerEvent(EventConst.DeleteOneMail, res.UserMail.Id);
        Close();
    }
}
