/*
 * Shows one task in a cell of the birthday list and turns presses on it into dispatcher events.
 * Awake finds the parts and wires the buttons, and SetData then fills them and keeps the task for
 * the handlers to read. PlayerBirthdayController answers the events; the cell shows the outcome
 * when the view fills it again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>
/// One task of a birthday event day: what it asks, its award, marked when it is a card's fragments, its progress, and
/// go, claim or done.
/// </summary>
public sealed class PlayerBirthdayItem : Component
{
    private Text _titleNameText = null!;
    private Text _progressText = null!;
    private Text _numText = null!;
    private RawImage _rewardIconImage = null!;
    private SceneObject _gotoTran = null!;
    private SceneObject _getTran = null!;
    private SceneObject _alreadyGetTran = null!;
    private Button _gotoBtn = null!;
    private Button _getBtn = null!;
    private Button _onClick = null!;
    private ProgressBar _progressBar = null!;
    private UserMissionVo _data = null!;
    private MissionRulePB _missionPb = null!;
    /// <summary>
    /// The award shown last, kept for the icon's click and handed back to SetAwardData at the next
    /// filling.
    /// </summary>
    private int _resourceId;
    private ResourcePB _resourcePb;
    private SceneObject _debris = null!;

    [MemberNotNull(nameof(_data))]
    public void SetData(UserMissionVo vo, MissionModel model)
    {
        _data = vo;
        // The task's rule has to be in the model, since the description, the award and the jump
        // target are all read from it.
        _missionPb = model.GetMissionById(vo.MissionId)!;
        _titleNameText.Value = _missionPb.MissionDesc;
        // These three steps read _data and _missionPb, so both are assigned before them.
        SetState();
        SetProgress();
        SetAwardData();
    }

    public void SetState() => EventScreens.SetState(_gotoTran, _getTran, _alreadyGetTran, _data);

    public void SetProgress() => MissionCell.ShowProgress(_progressText, _progressBar, _data);

    /// <summary>The last of the rule's awards decides the fragment mark.</summary>
    public void SetAwardData() =>
        (_resourcePb, _resourceId) = EventScreens.SetAwardData(
            _missionPb,
            _numText,
            _rewardIconImage,
            (_resourcePb, _resourceId),
            reward => _debris.SetActive(reward.Resource == ResourcePB.Puzzle)
        );

    public void GetBtn() => EventDispatcher.TriggerEvent(EventConst.PlayerBirthdayGetAward, _data);

    public void GotoBtn() => EventDispatcher.TriggerEvent(EventConst.PlayerBirthdayGotoTask, _missionPb.JumpTo);

    protected override void Awake()
    {
        _titleNameText = Find<Text>("TitleName");
        _progressText = Find<Text>("ProgressText");
        _numText = Find<Text>("Reward/Item/Num");
        _rewardIconImage = Find<RawImage>("Reward/Item");
        _gotoTran = Find("GotoBtn");
        _getTran = Find("GetBtn");
        _alreadyGetTran = Find("AlreadyGet");
        _gotoBtn = _gotoTran.GetComponent<Button>();
        _getBtn = _getTran.GetComponent<Button>();
        // Adds a button to the icon if it has none yet.
        _onClick = _rewardIconImage.SceneObject.GetOrAddComponent<Button>();
        _progressBar = Find<ProgressBar>("ExpSlider/ProgressBar");
        _debris = Find("Reward/Item/Debris");
        // Wired here and not in SetData, which runs again for each task the cell shows;
        // subscribing there would raise the event several times for one press.
        _gotoBtn.Clicked += GotoBtn;
        _getBtn.Clicked += GetBtn;
        // The lambda reads the two fields when clicked, so it describes the award of the task now
        // in the cell.
        _onClick.Clicked += () => EventScreens.ShowDesc(_resourceId, _resourcePb);
    }
}
