namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>One achievement: its name, what it asks, its award, its progress and its button.</summary>
public sealed class AchievementItem : Component
{
    private const float ToastSeconds = 0.5f;

    private UserMissionVo _userMissionVo;
    private MissionRulePB _missionPb;
    private int _resouceid;
    private ResourcePB _resourcePb;

    public void SetData(UserMissionVo vo, MissionRulePB rule)
    {
        (_userMissionVo, _missionPb) = (vo, rule);
        Find<Text>("TitleName").Value = rule.MissionName;
        Find<Text>("Desc").Value = rule.MissionDesc;
        MissionCell.Show(SceneObject, vo, ReceiveGifts, JumpToOnClick);
        foreach (var award in rule.Award)
        {
            var reward = new RewardVo(award);
            Find<Text>("Reward/Item/Num").Value = reward.Num.ToString(
                System.Globalization.CultureInfo.InvariantCulture
            );
            Find<Text>("Reward/Item/Name").Value = reward.Name;
            Find<RawImage>("Reward/Item").Texture = reward.IconPath is { } icon ? MissionArt.Load(icon) : null;
            _resourcePb = award.Resource;
            _resouceid = ItemIds.OfCurrency(award.Resource) ?? award.ResourceId;
        }
    }

    public void ReceiveGifts() => EventDispatcher.TriggerEvent(EventConst.RecieveAchievementReward, _userMissionVo);

    public void JumpToOnClick()
    {
        Log.Info(_missionPb.JumpTo);
        EventDispatcher.TriggerEvent(EventConst.JumpToAchievementCMD, _missionPb.JumpTo);
    }

    protected override void Awake() =>
        Find("Reward/Item").GetOrAddComponent<Button>().Clicked += () =>
        {
            if (ClientData.GetItemDescById(_resouceid, _resourcePb) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc, ToastSeconds);
        };
}
