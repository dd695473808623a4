/*
 * Draws one cell of the achievement list and turns its taps into events. Awake finds the widgets
 * once, and SetData then fills them, again each time the list reuses the cell for another mission.
 * The button's look and action are left to MissionCell, which gets the claim and jump handlers.
 * Both handlers only raise events through EventDispatcher; AchievementListController listens for
 * them and does the work.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>One achievement: its name, what it asks, its award, its progress and its button.</summary>
public sealed class AchievementItem : Component
{
    private const float ToastSeconds = 0.5f;

    private Text _titleName = null!;
    private Text _reward = null!;
    private Text _rewardName = null!;
    private Text _desc = null!;
    private RawImage _rewardimg = null!;
    private ProgressBar _taskProgressBar = null!;
    private Button _taskBtn = null!;
    private Text _progressText = null!;
    private Text _taskState = null!;
    private UserMissionVo _userMissionVo = null!;
    private MissionRulePB _missionPb = null!;
    private Image _task = null!;
    private SceneObject _finished = null!;
    /// <summary>
    /// The id and resource of the award on show, kept for the icon's tap, which looks up the
    /// description by both.
    /// </summary>
    private int _resouceid;
    private ResourcePB _resourcePb;

    [MemberNotNull(nameof(_userMissionVo), nameof(_missionPb))]
    public void SetData(UserMissionVo vo, MissionRulePB rule)
    {
        (_userMissionVo, _missionPb) = (vo, rule);
        _titleName.Value = rule.MissionName;
        _desc.Value = rule.MissionDesc;
        // Passes both handlers along with the mission, since the one button serves for claiming as
        // well as for going to where the mission is done.
        MissionCell.Show(
            new(_taskBtn, _taskState, _task, _finished, _progressText, _taskProgressBar),
            vo,
            ReceiveGifts,
            JumpToOnClick
        );
        // There is one reward slot, so each award overwrites the one before: with two awards, the
        // second is what the player sees and what a tap describes.
        foreach (var award in rule.Award)
        {
            var reward = new RewardVo(award);
            _reward.Value = reward.Num.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _rewardName.Value = reward.Name;
            _rewardimg.Texture = reward.IconPath is { } icon ? MissionArt.Load(icon) : null;
            _resourcePb = award.Resource;
            // A resource that OfCurrency knows uses the item id it returns; for others it returns
            // null and the award's own id is kept.
            _resouceid = ItemIds.OfCurrency(award.Resource) ?? award.ResourceId;
        }
    }

    /// <summary>
    /// Sends the whole mission, because the listener checks its status and needs its id and type
    /// for the request.
    /// </summary>
    public void ReceiveGifts() => EventDispatcher.TriggerEvent(EventConst.RecieveAchievementReward, _userMissionVo);

    public void JumpToOnClick()
    {
        Log.Info(_missionPb.JumpTo);
        EventDispatcher.TriggerEvent(EventConst.JumpToAchievementCMD, _missionPb.JumpTo);
    }

    protected override void Awake()
    {
        _titleName = Find<Text>("TitleName");
        _reward = Find<Text>("Reward/Item/Num");
        _rewardName = Find<Text>("Reward/Item/Name");
        _desc = Find<Text>("Desc");
        _rewardimg = Find<RawImage>("Reward/Item");
        _taskProgressBar = Find<ProgressBar>("ExpSlider/ProgressBar");
        _taskBtn = Find<Button>("TaskBtn");
        _progressText = Find<Text>("ProgressText");
        _taskState = Find<Text>("TaskBtn/Text");
        _task = Find<Image>("TaskBtn/BG");
        _finished = Find("FinishTask");
        // Attached once here rather than in SetData, so refilling the cell does not stack
        // handlers. The fields are read at the moment of the tap, so a reused cell describes its
        // current award; without a description nothing is shown.
        _rewardimg.SceneObject.GetOrAddComponent<Button>().Clicked += () =>
        {
            if (ClientData.GetItemDescById(_resouceid, _resourcePb) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc, ToastSeconds);
        };
    }
}
