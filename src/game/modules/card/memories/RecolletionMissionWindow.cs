namespace Encore.Game.Modules.Card.Memories;

/// <summary>A memories mission with its reward, or that reward once it is claimed.</summary>
public sealed class RecolletionMissionWindow : Window
{
    private const int ItemIdMin = 11001;
    private const int ItemIdMax = 11106;

    private static readonly Vector2 ClaimedRewardPosition = new(28, -223);

    private Button _getBtn;

    public void SetData(CardMemoriesMissionPB mission, UserMemoriesMissionPB userMission)
    {
        Find<Text>("Bg/TitelText").Value = I18NManager.Get("Recollection_AwardHint1");
        Find<Text>("Bg/ContentText").Value = I18NManager.Get(
            "Recollection_RecolletionMissionWindowContentText",
            mission.MissionDesc,
            userMission.Progress,
            userMission.Finish
        );
        _getBtn.SceneObject.SetActive(false);
        if (mission.ItemRandom != 1)
            ShowFirst(mission.Award);
    }

    public void ShowReward(IReadOnlyList<AwardPB> awards)
    {
        Find<Text>("Bg/TitelText").Value = I18NManager.Get("Recollection_GetAward");
        Find("Bg/ContentText").SetActive(false);
        Find("Bg/TipText").SetActive(false);
        Find("Bg/FrameImage").Box.AnchoredPosition = ClaimedRewardPosition;
        ShowFirst(awards);
        _getBtn.SceneObject.SetActive(true);
    }

    protected override void Awake() => (_getBtn = Find<Button>("Bg/GetBtn")).Clicked += Close;

    protected override void OnClickOutside(SceneObject go)
    {
        if (!_getBtn.SceneObject.ActiveSelf)
            base.OnClickOutside(go);
    }

    private void ShowFirst(IReadOnlyList<AwardPB> awards)
    {
        if (awards.Count == 0)
            return;
        var reward = new RewardVo(awards[0]);
        var picture = Find<RawImage>("Bg/FrameImage/PropImage");
        picture.Texture = MemoriesArt.Texture(reward.IconPath);
        picture.Find<Text>("PropNumText").Value = $"{reward.Num}";
        picture.Find<Text>("PropNameText").Value = reward.Name;
        if (reward.Id is >= ItemIdMin and <= ItemIdMax)
            PointerClickListener.Get(Find("Bg/FrameImage")).onClick = _ =>
                FlowText.ShowMessage(I18NManager.Get("Recollection_Hint5"));
    }
}
