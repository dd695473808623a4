using Encore.Proto.Versioning;

namespace Encore.Game.Login.Data;

/// <summary>The notices that the version service sends at start-up.</summary>
public sealed class NoticeData : Model
{
    private const int StopService = 0;
    private const int Hotfix = 4;
    private const int Announcement = 5;
    private const int ForceUpdate = 6;

    private List<NoticePB> _notices = [];

    public void InitData(IEnumerable<NoticePB> pbs) => _notices = [.. pbs];

    public bool IsStopService() => InForce(StopService) is not null;

    /// <summary>What the login screen shows: the stop-service notice, else the announcement.</summary>
    public NoticePB? GetNoticeInfo() => InForce(StopService) ?? InForce(Announcement);

    public NoticePB GetHotfixNotice() => InForce(Hotfix) ?? new NoticePB();

    public NoticePB? GetForceUpdateNotice() => InForce(ForceUpdate);

    private NoticePB? InForce(int type) => _notices.Find(notice => notice.Type == type && notice.Use == 1);
}
