namespace Encore.Game.Login.Announcements;

/// <summary>The title screen's announcement.</summary>
public sealed class AnnouncementPanel : NoticePanel<AnnouncementView, AnnouncementController>;
