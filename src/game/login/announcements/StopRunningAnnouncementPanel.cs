namespace Encore.Game.Login.Announcements;

/// <summary>The title screen's maintenance notice.</summary>
public sealed class StopRunningAnnouncementPanel
    : NoticePanel<StopRunningAnnouncementView, StopRunningAnnouncementController>;
