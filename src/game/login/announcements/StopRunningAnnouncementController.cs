namespace Encore.Game.Login.Announcements;

/// <summary>Fills the maintenance notice, and heeds no message.</summary>
public sealed class StopRunningAnnouncementController : NoticeController;
