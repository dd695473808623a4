/*
 * Shows one task and turns its buttons into events. The claim button sends the whole task and the
 * go button sends its JumpTo text; the music event's controller handles both. A row can be filled
 * again with another task, so the handlers read _data at the click rather than keeping a task of
 * their own.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>One task: its text, its first award, and the claim or go button that its state allows.</summary>
public sealed class ActivityMusicTaskItem : Component
{
    private Button _itemBtn = null!;
    private Text _numText = null!;
    private Text _descText = null!;
    private Button _getBtn = null!;
    private Button _gotoBtn = null!;
    private SceneObject _alreadyGet = null!;
    private ActivityMissionVo _data = null!;

    public void SetData(ActivityMissionVo vo)
    {
        _data = vo;
        // This has to come before the texts are set, since Awake may not have run yet.
        FindParts();
        _descText.Value = vo.ActivityMissionDesc;
        SetState(vo.Status);
        SetAwardData();
    }

    public void SetState(MissionStatusPB status)
    {
        // An unknown status leaves the buttons as they are; a known one shows exactly one of the
        // three parts.
        if (
            status
            is not (
                MissionStatusPB.StatusBeRewardedWith
                or MissionStatusPB.StatusUnclaimed
                or MissionStatusPB.StatusUnfinished
            )
        )
            return;
        _getBtn.SceneObject.SetActive(status == MissionStatusPB.StatusUnclaimed);
        _gotoBtn.SceneObject.SetActive(status == MissionStatusPB.StatusUnfinished);
        _alreadyGet.SetActive(status == MissionStatusPB.StatusBeRewardedWith);
    }

    public void SetAwardData()
    {
        // Without an award, the picture and amount stay unchanged.
        if (_data.Rewards.FirstOrDefault() is not { } award)
            return;
        _itemBtn.SceneObject.GetComponent<RawImage>().Texture = ResourceManager.Load<Texture>(award.IconPath ?? "");
        _numText.Value = $"{award.Num}";
    }

    protected override void Awake() => FindParts();

    /// <summary>A row is filled as soon as it is made, which may come before it wakes.</summary>
    private void FindParts()
    {
        // Both SetData and Awake come here. The check lets only the first call attach the
        // handlers; a second set would raise each event twice per click.
        if (_itemBtn != null)
            return;
        _itemBtn = Find<Button>("Reward/Item");
        _numText = Find<Text>("Reward/Item/Num");
        _descText = Find<Text>("Desc");
        _getBtn = Find<Button>("GetBtn");
        _gotoBtn = Find<Button>("GotoBtn");
        _alreadyGet = Find("AlreadyGet");
        _itemBtn.Clicked += OnClickItemBtn;
        _getBtn.Clicked += OnClickGetBtn;
        _gotoBtn.Clicked += OnClickGoToBtn;
    }

    private void OnClickItemBtn()
    {
        // Nothing is shown when the task has no award or the award has no description.
        if (
            _data.Rewards.FirstOrDefault() is { } award
            && ClientData.GetItemDescById(award.Id, award.Resource) is { } desc
        )
            FlowText.ShowMessage(desc.ItemDesc);
    }

    private void OnClickGetBtn() => EventDispatcher.TriggerEvent(EventConst.GetActivityMusicTaskAward, _data);

    private void OnClickGoToBtn()
    {
        // A target containing "music" keeps the windows open, any other closes them all first. The
        // match is case-sensitive, so "Music" would not count.
        if (!_data.JumpTo.Contains("music"))
            PopupManager.CloseAllWindow();
        EventDispatcher.TriggerEvent(EventConst.ActivityMusicTaskGoto, _data.JumpTo);
    }
}
