/*
 * Draws one cell of an event's task list and turns its presses into events. Awake finds the parts
 * and attaches the handlers, and SetData then fills the cell, again for each task the recycled
 * cell comes to stand for. The handlers read the fields at the moment of the press, so they act on
 * the task set last. The go and claim events carry names from the rules, under which the
 * controller listens.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>One task of an event's day: what it asks, its award, its progress, and go, claim or done.</summary>
public abstract class MissionEventItem : Component
{
    private const float ToastSeconds = 0.5f;

    private UserMissionVo _data = null!;
    /// <summary>
    /// Null when the model has no rule for the task; the title is then empty and no award is drawn.
    /// </summary>
    private MissionRulePB? _missionPb;
    private MissionEventRules _rules = null!;
    /// <summary>
    /// With _resourcePb, names the award on display for the description shown on a tap. A currency
    /// takes its id from ItemIds.OfCurrency, and other awards keep their own ResourceId.
    /// </summary>
    private int _resourceId;
    private ResourcePB _resourcePb;
    private Text _titleNameText = null!;
    private Text _numText = null!;
    private RawImage _rewardIconImage = null!;
    private SceneObject _gotoTran = null!;
    private SceneObject _getTran = null!;
    private SceneObject _alreadyGetTran = null!;
    private Button _gotoBtn = null!;
    private Button _getBtn = null!;

    [MemberNotNull(nameof(_data), nameof(_rules))]
    public void SetData(UserMissionVo vo, MissionModel model, MissionEventRules rules)
    {
        (_data, _rules) = (vo, rules);
        _missionPb = model.GetMissionById(vo.MissionId);
        _titleNameText.Value = _missionPb?.MissionDesc ?? "";
        SetState();
        MissionCell.ShowProgress(SceneObject, vo);
        SetAwardData();
    }

    protected override void Awake()
    {
        _titleNameText = Find<Text>("TitleName");
        _numText = Find<Text>("Reward/Item/Num");
        _rewardIconImage = Find<RawImage>("Reward/Item");
        _gotoTran = Find("GotoBtn");
        _getTran = Find("GetBtn");
        _alreadyGetTran = Find("AlreadyGet");
        _gotoBtn = _gotoTran.GetComponent<Button>();
        _getBtn = _getTran.GetComponent<Button>();
        _gotoBtn.Clicked += () => EventDispatcher.TriggerEvent(_rules.GotoTaskEvent, _missionPb?.JumpTo ?? "");
        _getBtn.Clicked += () => EventDispatcher.TriggerEvent(_rules.GetAwardEvent, _data);
        _rewardIconImage.SceneObject.GetOrAddComponent<Button>().Clicked += () =>
        {
            // An award without a description gives no toast.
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
        // A preview hides all three states whatever the status says, so a task ahead of its day
        // can be neither followed nor claimed.
        if (ShowPreview(_data))
        {
            _gotoTran.SetActive(false);
            _getTran.SetActive(false);
            _alreadyGetTran.SetActive(false);
            return;
        }
        if (MissionCell.LookOf(_data.Status) is not { } look)
            return;
        _gotoTran.SetActive(look == MissionCell.Look.Go);
        _getTran.SetActive(look == MissionCell.Look.Claim);
        _alreadyGetTran.SetActive(look == MissionCell.Look.Done);
    }

    private void SetAwardData()
    {
        // The cell has room for one award, so each pass overwrites the one before and the last
        // stays.
        foreach (var award in _missionPb?.Award ?? [])
        {
            var reward = new RewardVo(award);
            _numText.Value = reward.Num.ToString(CultureInfo.InvariantCulture);
            // A missing icon clears the texture, or a recycled cell would keep the picture of its
            // earlier task.
            _rewardIconImage.Texture = reward.IconPath is { } icon ? MissionArt.Load(icon) : null;
            (_resourcePb, _resourceId) = (award.Resource, ItemIds.OfCurrency(award.Resource) ?? award.ResourceId);
            ShowAward(reward);
        }
    }
}
