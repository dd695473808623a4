namespace Encore.Game.Login.Announcements;

/// <summary>The notice that bars the way during maintenance. Only the test mode gets past it.</summary>
public sealed class StopRunningAnnouncementView : NoticeView
{
    protected override string Heading => I18NManager.Get("Login_Announcement2");

    protected override void Awake() => OkBtn.Clicked += Quit;

    public void Quit()
    {
        if (AppConfig.AsksForTestMode(VeskSDKBaseFunction.GetAPPStartWay()))
            Hide();
        else
            PopupManager.ShowAlertWindow(I18NManager.Get("Login_Announcement3"));
    }
}
