namespace Encore.Game.Login.Announcements;

/// <summary>Fills a notice's view with the notice in force.</summary>
public abstract class NoticeController : Controller
{
    public NoticeView View { get; init; } = null!;

    public override void Start()
    {
        var notice = GlobalData.NoticeData.GetNoticeInfo()!;
        View.SetData(notice.Title, notice.Content);
    }
}
