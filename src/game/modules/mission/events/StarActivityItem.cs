/*
 * Shows one star event task in a list cell and passes presses on as dispatcher events. Awake finds
 * the parts and wires the buttons once; SetData fills them for each task and keeps what the
 * handlers need. A previewed task has its three state objects hidden, while other tasks get theirs
 * from SetState. StarActivityController acts on the events, and the cell changes when it is filled
 * again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>
/// One task of a star event day: what it asks, its award, its progress, and go, claim or done; a task of tomorrow only
/// shows what it will ask.
/// </summary>
public sealed class StarActivityItem : Component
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
    private SceneObject _preview = null!;
    private ProgressBar _progressBar = null!;
    private UserMissionVo _data = null!;
    private MissionRulePB _missionPb = null!;
    /// <summary>
    /// Together with _resourcePb, the award on show: the icon's click reads it, and the next
    /// SetAwardData is given it.
    /// </summary>
    private int _resourceId;
    private ResourcePB _resourcePb;

    [MemberNotNull(nameof(_data))]
    public void SetData(UserMissionVo vo, MissionModel model)
    {
        _data = vo;
        // The model must know the task's rule, because the next line, the award and GotoBtn read
        // from it.
        _missionPb = model.GetMissionById(vo.MissionId)!;
        _titleNameText.Value = _missionPb.MissionDesc;
        // Set both ways, so that a cell which showed a preview loses the mark when it is given a
        // task of an open day.
        _preview.SetActive(vo.IsPreview);
        if (vo.IsPreview)
        {
            // SetState is skipped for a preview, so anything the cell's former task left visible
            // has to be hidden here.
            _gotoTran.SetActive(false);
            _getTran.SetActive(false);
            _alreadyGetTran.SetActive(false);
        }
        else
            SetState();
        // Progress and award are drawn for previews too.
        SetProgress();
        SetAwardData();
    }

    public void SetState() => EventScreens.SetState(_gotoTran, _getTran, _alreadyGetTran, _data);

    public void SetProgress() => MissionCell.ShowProgress(_progressText, _progressBar, _data);

    public void SetAwardData() =>
        (_resourcePb, _resourceId) = EventScreens.SetAwardData(
            _missionPb,
            _numText,
            _rewardIconImage,
            (_resourcePb, _resourceId)
        );

    public void GetBtn() => EventDispatcher.TriggerEvent(EventConst.StarActivityGetAward, _data);

    public void GotoBtn() => EventDispatcher.TriggerEvent(EventConst.StarActivityGotoTask, _missionPb.JumpTo);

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
        // The icon may come without a button, so one is added when missing.
        _onClick = _rewardIconImage.SceneObject.GetOrAddComponent<Button>();
        _preview = Find("Preview");
        _progressBar = Find<ProgressBar>("ExpSlider/ProgressBar");
        // Subscribed once here, since SetData runs again whenever the cell is filled and would
        // stack up handlers.
        _gotoBtn.Clicked += GotoBtn;
        _getBtn.Clicked += GetBtn;
        // Reads the fields at the click and not at wiring, when no award has been set yet.
        _onClick.Clicked += () => EventScreens.ShowDesc(_resourceId, _resourcePb);
    }
}
