namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>A row of the mailbox, which opens its mail.</summary>
public sealed class UserMailItem : Component
{
    private UserMailVO _data;

    public void SetData(UserMailVO vo)
    {
        _data = vo;
        Find<Text>("Bg/TitleText").Value = vo.Title;
        Find<Text>("Bg/SenderText").Value = vo.SenderName;
        Find<Text>("Bg/SendTimeText").Value = vo.CreateTimeStr;
        Find<Text>("Bg/ValidityText").Value = vo.OutDataTimeStr;
        SetReadStatus(vo.ReadStatus);
    }

    protected override void Awake() => GetComponent<Button>().Clicked += SendMailReadReq;

    private void SetReadStatus(int status)
    {
        var (plate, icon) =
            status == UserMailVO.Read
                ? ("UIAtlas_Mail_ReadBg", "UIAtlas_Mail_ReadIcon")
                : ("UIAtlas_Mail_NoReadBg", "UIAtlas_Mail_NoReadIcon");
        Find<Image>("Bg").Sprite = AssetManager.Instance.GetSpriteAtlas(plate);
        Find<Image>("Bg/Icon").Sprite = AssetManager.Instance.GetSpriteAtlas(icon);
    }

    private void SendMailReadReq()
    {
        if (!MailActions.DropIfExpired(_data))
            Requests.Send<MailReadRes>(CMD.MAIL_READ, new MailReadReq { Id = _data.Id }, OnRead);
    }

    private void OnRead(MailReadRes res)
    {
        _data.Open(res.UserMail);
        Log.Error($"读邮件回包奖励集合长度：{res.UserMail.Awards.Count}");
        EventDispatcher.TriggerEvent(EventConst.MailItemOnClick, _data);
    }
}
