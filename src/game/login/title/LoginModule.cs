using Encore.Game.Login.Announcements;

namespace Encore.Game.Login.Title;

/// <summary>The title screen, between the start-up update and the game.</summary>
public sealed class LoginModule : ModuleBase
{
    private LoginCallbackType _isCallbackTypeSwitch;

    public override void SetData(params object[] paramsObjects) =>
        _isCallbackTypeSwitch = paramsObjects is [LoginCallbackType type, ..] ? type : LoginCallbackType.None;

    public override void Init()
    {
        GuideManager.Setup();
        I18NManager.LoadVeskSDKLanguageConfig((I18NManager.LanguageType)AppConfig.Instance.language);

        var panel = new LoginPanel();
        panel.SetData(_isCallbackTypeSwitch);
        Open(panel);

        if (!AppConfig.Instance.needChooseServer)
            return;
        if (GlobalData.NoticeData.IsStopService())
            Open(new StopRunningAnnouncementPanel());
        else if (GlobalData.NoticeData.GetNoticeInfo() != null)
            Open(new AnnouncementPanel());
    }

    private void Open(Panel panel)
    {
        panel.Init(this);
        panel.Show(0.1f);
    }
}
