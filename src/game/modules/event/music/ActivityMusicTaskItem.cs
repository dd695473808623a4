namespace Encore.Game.Modules.Event.Music;

/// <summary>One task: its text, its first award, and the claim or go button that its state allows.</summary>
public sealed class ActivityMusicTaskItem : Component
{
    private ActivityMissionVo? _data;

    public void SetData(ActivityMissionVo vo)
    {
        _data = vo;
        Find<Text>("Desc").Value = vo.ActivityMissionDesc;
        SetState(vo.Status);
        SetAwardData();
    }

    public void SetState(MissionStatusPB status)
    {
        if (
            status
            is not (
                MissionStatusPB.StatusBeRewardedWith
                or MissionStatusPB.StatusUnclaimed
                or MissionStatusPB.StatusUnfinished
            )
        )
            return;
        Find("GetBtn").SetActive(status == MissionStatusPB.StatusUnclaimed);
        Find("GotoBtn").SetActive(status == MissionStatusPB.StatusUnfinished);
        Find("AlreadyGet").SetActive(status == MissionStatusPB.StatusBeRewardedWith);
    }

    public void SetAwardData()
    {
        if (_data?.Rewards.FirstOrDefault() is not { } award)
            return;
        Find<RawImage>("Reward/Item").Texture = ResourceManager.Load<Texture>(award.IconPath ?? "");
        Find<Text>("Reward/Item/Num").Value = $"{award.Num}";
    }

    protected override void Awake()
    {
        Find<Button>("Reward/Item").Clicked += OnClickItemBtn;
        Find<Button>("GetBtn").Clicked += OnClickGetBtn;
        Find<Button>("GotoBtn").Clicked += OnClickGoToBtn;
    }

    private void OnClickItemBtn()
    {
        if (
            _data?.Rewards.FirstOrDefault() is { } award
            && ClientData.GetItemDescById(award.Id, award.Resource) is { } desc
        )
            FlowText.ShowMessage(desc.ItemDesc);
    }

    private void OnClickGetBtn()
    {
        if (_data != null)
            EventDispatcher.TriggerEvent(EventConst.GetActivityMusicTaskAward, _data);
    }

    private void OnClickGoToBtn()
    {
        if (_data is null)
            return;
        if (!_data.JumpTo.Contains("music"))
            PopupManager.CloseAllWindow();
        EventDispatcher.TriggerEvent(EventConst.ActivityMusicTaskGoto, _data.JumpTo);
    }
}
