using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Mission.Task;

/// <summary>A row of a task list: what to do, its points, its progress and its button.</summary>
public abstract class TaskItem : Component
{
    private UserMissionVo _userMissionVo = null!;
    private MissionRulePB _missionPb = null!;
    private Text _titleName = null!;

    protected override void Awake() => _titleName = Find<Text>("TitleName");

    [MemberNotNull(nameof(_userMissionVo), nameof(_missionPb))]
    public virtual void SetData(UserMissionVo vo, MissionRulePB rule)
    {
        (_userMissionVo, _missionPb) = (vo, rule);
        _titleName.Value = rule.MissionDesc;
        Find<Text>("Reward/Activity/ExpText").Value = rule.Weight.ToString(CultureInfo.InvariantCulture);
        MissionCell.Show(SceneObject, vo, ReceiveGifts, JumpToOnClick);
    }

    public void ReceiveGifts() => EventDispatcher.TriggerEvent(EventConst.RecieveTaskReward, _userMissionVo);

    public void JumpToOnClick()
    {
        Log.Error(_missionPb.JumpTo);
        EventDispatcher.TriggerEvent(EventConst.JumpToCMD, _missionPb.JumpTo);
    }
}
