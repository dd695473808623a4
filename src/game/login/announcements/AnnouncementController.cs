namespace Encore.Game.Login.Announcements;

/// <summary>Brings the announcement back when the title screen's button asks for it.</summary>
public sealed class AnnouncementController : NoticeController
{
    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_LOGIN_ANNOUNCEMENT)
            View.Show();
    }
}
