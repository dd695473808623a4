/*
 * Fills one row of a task list from a player's record and the rule for it. A row is reused for
 * other tasks, so SetData has to set again whatever an earlier task may have changed. The button's
 * look follows the record's status, and its click raises an event that TaskPanelController listens
 * for, either to claim the reward or to jump elsewhere. Subclasses add the display of awards
 * through ShowAwards.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Mission.Task;

/// <summary>A row of a task list: what to do, its points, its progress and its button.</summary>
public abstract class TaskItem : Component
{
    private Text _titleName = null!;

#pragma warning disable CS0169 // An award name that nothing sets.
    [SuppressMessage("Style", "IDE0051", Justification = "An award name that nothing sets.")]
    private readonly Text? _rewardName;
#pragma warning restore CS0169

    private Text _activity = null!;
    private Text _progressText = null!;
    private Text _taskState = null!;
    private ProgressBar _taskProgressBar = null!;
    private Button _taskBtn = null!;
    private Image _task = null!;
    private SceneObject _finished = null!;
    /// <summary>
    /// The click handlers read these two fields when pressed, so the row acts for the task it was
    /// last given.
    /// </summary>
    private UserMissionVo _userMissionVo = null!;
    private MissionRulePB _missionPb = null!;

    protected override void Awake()
    {
        _titleName = Find<Text>("TitleName");
        _activity = Find<Text>("Reward/Activity/ExpText");
        _progressText = Find<Text>("ProgressText");
        _taskProgressBar = Find<ProgressBar>("ExpSlider/ProgressBar");
        _taskBtn = Find<Button>("TaskBtn");
        _taskState = Find<Text>("TaskBtn/Text");
        _task = Find<Image>("TaskBtn/BG");
        _finished = Find("FinishTask");
    }

    [MemberNotNull(nameof(_userMissionVo), nameof(_missionPb))]
    public virtual void SetData(UserMissionVo vo, MissionRulePB rule)
    {
        (_userMissionVo, _missionPb) = (vo, rule);
        _titleName.Value = rule.MissionDesc;
        _activity.Value = rule.Weight.ToString(CultureInfo.InvariantCulture);
        ShowButton(vo.Status);
        ShowAwards(rule);
        // The text is capped at the goal: progress 7 with a goal of 5 reads "5/5".
        _progressText.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{Math.Min(vo.Progress, vo.Finish)}/{vo.Finish}"
        );
        _taskProgressBar.DeltaX = 0;
        // The cast to float comes before the division, as whole numbers would give 0 for any
        // unfinished task. Progress 1 of 4 gives 25, and 1 of 3 is cut to 33.
        _taskProgressBar.Progress = (int)((float)vo.Progress / vo.Finish * 100);
    }

    /// <summary>
    /// Passes the whole record, from which the controller takes the status, the id and the mission
    /// type.
    /// </summary>
    public void ReceiveGifts() => EventDispatcher.TriggerEvent(EventConst.RecieveTaskReward, _userMissionVo);

    public void JumpToOnClick()
    {
        Log.Error(_missionPb.JumpTo);
        EventDispatcher.TriggerEvent(EventConst.JumpToCMD, _missionPb.JumpTo);
    }

    /// <summary>The amounts that the row shows of the rule's awards, between its button and its progress.</summary>
    protected virtual void ShowAwards(MissionRulePB rule) { }

    private void ShowButton(MissionStatusPB status)
    {
        // Dress adds its handler with +=, so without this a reused row would also run the click of
        // its earlier task.
        _taskBtn.ClearListeners();
        switch (MissionCell.LookOf(status))
        {
            case MissionCell.Look.Done:
                _taskBtn.SceneObject.SetActive(false);
                _finished.SetActive(true);
                break;
            case MissionCell.Look.Claim:
                Dress("Common_GetReward", "UIAtlas_Task_receiveBottom", MissionCell.ClaimInk, ReceiveGifts);
                break;
            case MissionCell.Look.Go:
                Dress("Common_Goto", "UIAtlas_Task_gotoBottom", MissionCell.GoInk, JumpToOnClick);
                break;
        }
    }

    private void Dress(string label, string sprite, string ink, Action click)
    {
        _taskState.Value = I18NManager.Get(label);
        _taskState.Color = Theme.Color(ink);
        _task.Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
        _taskBtn.Clicked += click;
        // Undoes what a finished task leaves behind, a hidden button and a visible finish mark, in
        // case the row showed one before.
        _taskBtn.SceneObject.SetActive(true);
        _finished.SetActive(false);
    }
}
