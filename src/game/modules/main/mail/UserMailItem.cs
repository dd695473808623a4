/*
 * Fills a mailbox row from its mail and, on a click, asks the server to open that mail. The
 * reply's text, awards and status are written into the mail object that the model also holds, and
 * an event then has MailController redraw the list and show the read window. An expired mail is
 * dropped instead of being requested.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>A row of the mailbox, which opens its mail.</summary>
public sealed class UserMailItem : Component
{
    private Text _titleText = null!;
    private Text _senderText = null!;
    private Text _sendTimeText = null!;
    private Text _validityText = null!;
    private UserMailVO _data = null!;

    [MemberNotNull(nameof(_data))]
    public void SetData(UserMailVO vo)
    {
        FindParts();
        _data = vo;
        _titleText.Value = vo.Title;
        _senderText.Value = vo.SenderName;
        _sendTimeText.Value = vo.CreateTimeStr;
        _validityText.Value = vo.OutDataTimeStr;
        SetReadStatus(vo.ReadStatus);
    }

    protected override void Awake()
    {
        FindParts();
        GetComponent<Button>().Clicked += SendMailReadReq;
    }

    /// <summary>The mailbox may fill its rows while another module covers it, before they have woken.</summary>
    private void FindParts()
    {
        // The title stands for all four texts, as they are found together; this lets both SetData
        // and Awake call the method in either order.
        if (_titleText is not null)
            return;
        _titleText = Find<Text>("Bg/TitleText");
        _senderText = Find<Text>("Bg/SenderText");
        _sendTimeText = Find<Text>("Bg/SendTimeText");
        _validityText = Find<Text>("Bg/ValidityText");
    }

    /// <summary>A status that is neither read nor unread leaves the row as it is.</summary>
    public void SetReadStatus(int status)
    {
        // The 0 is the value of UserMailVO.Unread.
        if (status is not (0 or UserMailVO.Read))
            return;
        var (plate, icon) =
            status == UserMailVO.Read
                ? ("UIAtlas_Mail_ReadBg", "UIAtlas_Mail_ReadIcon")
                : ("UIAtlas_Mail_NoReadBg", "UIAtlas_Mail_NoReadIcon");
        Find<Image>("Bg").Sprite = AssetManager.Instance.GetSpriteAtlas(plate);
        Find<Image>("Bg/Icon").Sprite = AssetManager.Instance.GetSpriteAtlas(icon);
    }

    public void SendMailReadReq()
    {
        if (!MailActions.DropIfExpired(_data))
            Requests.Send<MailReadRes>(this, CMD.MAIL_READ, new MailReadReq { Id = _data.Id }, OnRead, null);
    }

    private void OnRead(MailReadRes res)
    {
        if (res.UserMail is null)
            return;
        // The text and awards have to be in place before the event, because the read window takes
        // them from this same object.
        _data.Open(res.UserMail);
        Log.Error($"读邮件回包奖励集合长度：{res.UserMail.Awards.Count}");
        _data.ReadStatus = res.UserMail.MailStatus;
        SetReadStatus(_data.ReadStatus);
        // Raised last, since the handler rebuilds the list and removes this row in doing so.
        EventDispatcher.TriggerEvent(EventConst.MailItemOnClick, _data);
    }
}
