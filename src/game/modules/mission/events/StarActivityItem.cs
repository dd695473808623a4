namespace Encore.Game.Modules.Mission.Events;

/// <summary>A star event task, which may belong to tomorrow and then only shows what it will ask.</summary>
public sealed class StarActivityItem : MissionEventItem
{
    protected override bool ShowPreview(UserMissionVo vo)
    {
        Find("Preview").SetActive(vo.IsPreview);
        return vo.IsPreview;
    }
}
