/*
 * Opens the login panel and, only where needChooseServer is set, at most one notice after it.
 * SetData has to come before Init, which hands the callback type on to the panel and from there to
 * its controller.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Login.Announcements;

namespace Encore.Game.Login.Title;

/// <summary>The title screen, between the start-up update and the game.</summary>
public sealed class LoginModule : ModuleBase
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private LoginPanel? panel;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private AnnouncementPanel? announcementPanel;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private StopRunningAnnouncementPanel? stopRunningAnnouncement;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private LoginCallbackType isCallbackTypeSwitch;

    /// <summary>
    /// A null or empty array gives None; otherwise the first element must be a boxed
    /// LoginCallbackType, or the cast throws.
    /// </summary>
    public override void SetData(params object[] paramsObjects) =>
        isCallbackTypeSwitch = paramsObjects is [var type, ..] ? (LoginCallbackType)type : LoginCallbackType.None;

    public override void Init()
    {
        GuideManager.Setup();
        I18NManager.LoadVeskSDKLanguageConfig((I18NManager.LanguageType)AppConfig.Instance.language);

        panel = new LoginPanel();
        // Set before Open, because the panel's Init already passes the type on.
        panel.SetData(isCallbackTypeSwitch);
        Open(panel);

        if (!AppConfig.Instance.needChooseServer)
            return;
        // A stopped service takes precedence: the ordinary notice is looked for only while the
        // service runs.
        if (GlobalData.NoticeData.IsStopService())
        {
            stopRunningAnnouncement = new StopRunningAnnouncementPanel();
            Open(stopRunningAnnouncement);
        }
        else if (GlobalData.NoticeData.GetNoticeInfo() != null)
        {
            announcementPanel = new AnnouncementPanel();
            Open(announcementPanel);
        }
    }

    private void Open(Panel panel)
    {
        panel.Init(this);
        panel.Show(0.1f);
    }
}
