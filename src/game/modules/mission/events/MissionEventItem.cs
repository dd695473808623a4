using System.Globalization;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>One task of an event's day: what it asks, its award, its progress, and go, claim or done.</summary>
public abstract class MissionEventItem : Component
{
    private const float ToastSeconds = 0.5f;

    private UserMissionVo _data;
    private MissionRulePB? _missionPb;
    private MissionEventRules _rules;
    private int _resourceId;
    private ResourcePB _resourcePb;

    public void SetData(UserMissionVo vo, MissionModel model, MissionEventRules rules)
    {
        (_data, _rules) = (vo, rules);
        _missionPb = model.GetMissionById(vo.MissionId);
        Find<Text>("TitleName").Value = _missionPb?.MissionDesc ?? "";
        SetState();
        MissionCell.ShowProgress(SceneObject, vo);
        SetAwardData();
    }

    protected override void Awake()
    {
        Find<Button>("GotoBtn").Clicked += () =>
            EventDispatcher.TriggerEvent(_rules.GotoTaskEvent, _missionPb?.JumpTo ?? "");
        Find<Button>("GetBtn").Clicked += () => EventDispatcher.TriggerEvent(_rules.GetAwardEvent, _data);
        Find("Reward/Item").GetOrAddComponent<Button>().Clicked += () =>
        {
            if (ClientData.GetItemDescById(_resourceId, _resourcePb) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc, ToastSeconds);
        };
    }

    /// <summary>Shows whether the task is ahead of its day; none can be.</summary>
    protected virtual bool ShowPreview(UserMissionVo vo) => false;

    /// <summary>Marks the award on display, which the last of the rule's awards decides.</summary>
    protected virtual void ShowAward(RewardVo reward) { }

    private void SetState()
    {
        if (ShowPreview(_data))
        {
            Find("GotoBtn").SetActive(false);
            Find("GetBtn").SetActive(false);
            Find("AlreadyGet").SetActive(false);
            return;
        }
        if (MissionCell.LookOf(_data.Status) is not { } look)
            return;
        Find("GotoBtn").SetActive(look == MissionCell.Look.Go);
        Find("GetBtn").SetActive(look == MissionCell.Look.Claim);
        Find("AlreadyGet").SetActive(look == MissionCell.Look.Done);
    }

    private void SetAwardData()
    {
        foreach (var award in _missionPb?.Award ?? [])
        {
            var reward = new RewardVo(award);
            Find<Text>("Reward/Item/Num").Value = reward.Num.ToString(CultureInfo.InvariantCulture);
            Find<RawImage>("Reward/Item").Texture = reward.IconPath is { } icon ? MissionArt.Load(icon) : null;
            (_resourcePb, _resourceId) = (award.Resource, ItemIds.OfCurrency(award.Resource) ?? award.ResourceId);
            ShowAward(reward);
        }
    }
}
