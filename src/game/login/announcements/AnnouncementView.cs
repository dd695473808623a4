/*
 * Wires the OK button and the Blank button to one hide method; AnnouncementController can show the
 * same view again later.
 */
namespace Encore.Game.Login.Announcements;

/// <summary>The announcement, which the player reads and closes.</summary>
public sealed class AnnouncementView : NoticeView
{
    protected override string Heading => I18NManager.Get("Login_Announcement1");

    protected override void Awake()
    {
        OkBtn.Clicked += HideAnnouncementView;
        Find<Button>("Blank").Clicked += HideAnnouncementView;
    }

    public void HideAnnouncementView() => Hide();
}
