/*
 * Shows one lead's road: mileage, progress bar, next milestone and the sorted achievements.
 * SetData is the entry point and runs again after every refresh or claim; it stores the lead's
 * state in fields, lets SetActReward work out the milestone, and then draws the bar, the dot and
 * the list from the result. A tap on the award reads the same fields and sends a claim to
 * AchievementListController, whose reply leads back to SetData.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>A lead's mileage with the next milestone to claim, over his achievements.</summary>
public sealed class AchievementListView : View
{
    private const float ToastSeconds = 0.5f;
    private const int FullBar = 100;

    private RecyclingList _achievementList = null!;
    private Text _title = null!;
    /// <summary>
    /// The missions behind the cells, in display order; a cell's index is a position in this list.
    /// </summary>
    private List<UserMissionVo> _data = [];
    private ProgressBar _activityReward = null!;
    private Text _roadnum = null!;
    private MissionModel _missionModel = new();
    private Text _rewardName = null!;
    private Text _rewardNum = null!;
    private RawImage _rewardImage = null!;
    private SceneObject _rewardTran = null!;
    private SceneObject _rewardRedpoint = null!;

    /// <summary>
    /// The lead's activity info: Progress is the mileage and List the milestones passed over when
    /// choosing the next. It is null when the model has no entry for the lead.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private UserMissionActivityInfoPB? usermissioninfo;

    /// <summary>
    /// The mileage the shown milestone asks for, written by SetActReward; it is also what a claim
    /// sends to name the milestone.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int weight;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private PlayerPB playepb;

    /// <summary>Every milestone of the lead has been claimed.</summary>
    private bool _roadDone;

    public void SetData(MissionModel model, int player)
    {
        _missionModel = model;
        playepb = (PlayerPB)player;
        _title.Value = model.GetPlayerName(playepb);
        usermissioninfo = model.StarCourseSchedule.GetValueOrDefault(playepb);
        var mileage = usermissioninfo?.Progress ?? 0;
        // Must run after usermissioninfo is set, which it reads to decide whether the road is
        // done, and before the bar and dot below, which use the weight and the flag it leaves
        // behind.
        SetActReward(mileage, mileage, null, usermissioninfo?.List, playepb);
        _activityReward.DeltaX = 0;
        // The cast to float keeps the fraction: a mileage of 300 towards 400 gives 0.75 and a bar
        // of 75, where whole-number division would give 0. A weight of 0 is handled apart to avoid
        // dividing by it.
        _activityReward.Progress =
            _roadDone ? FullBar
            : weight > 0 ? (int)((float)mileage / weight * FullBar)
            : 0;
        // The dot needs a mileage above 0 as well, since otherwise 0 of 0 would count as reached.
        _rewardRedpoint.SetActive(!_roadDone && usermissioninfo is not null && mileage >= weight && mileage > 0);

        _data = model.GetMissionByPlayerPB(playepb);
        // Sorts by UserMissionVo's own order before the cells are filled: with equal ranks,
        // mission 12 comes before mission 7.
        _data.Sort();
        SetStarRoadItemData();
    }

    protected override void Awake()
    {
        _achievementList = Find<RecyclingList>("ListContent/Achievement/AchievementList");
        _activityReward = Find<ProgressBar>("ListContent/Achievement/Progress/ProgressBar");
        _title = Find<Text>("Tap/Title/Text");
        _roadnum = Find<Text>("ListContent/Achievement/RoadNum");
        _rewardTran = Find("ListContent/Achievement/Award");
        _rewardRedpoint = _rewardTran.Find("Redpoint");
        _rewardName = _rewardTran.Find<Text>("Text");
        _rewardNum = _rewardTran.Find<Text>("Num");
        _rewardImage = _rewardTran.Find<RawImage>("Item");
        _achievementList.Fill = StarListUpdateCallBack;
        // Subscribed once for the life of the view; the handler reads the current fields, so
        // changing the lead needs no new subscription.
        _rewardTran.GetOrAddComponent<Button>().Clicked += ClaimMilestone;
    }

    /// <summary>
    /// Shows the lead's mileage <paramref name="roadnum"/> and the milestone to reach from <paramref name="progress"/>,
    /// past those in <paramref name="receiveList"/>: its weight and its award, <paramref name="vo"/> or else the last
    /// of the milestone's.
    /// </summary>
    public void SetActReward(
        int roadnum,
        int progress,
        RewardVo? vo,
        RepeatedField<int>? receiveList,
        PlayerPB playerPb
    )
    {
        _roadnum.Value = I18NManager.Get("Achievement_LongKM2", roadnum.ToString(CultureInfo.InvariantCulture));
        // The model receives this field by reference, so it is reset first; a weight left from the
        // previous lead or milestone cannot carry over.
        weight = 0;
        // A null result means that all is claimed only if the lead has activity info; without info
        // it leaves the road not done, so no completion mark appears.
        var awards = _missionModel.GetStarRoadRewardPBByCount(progress, playerPb, ref weight, receiveList);
        // With every milestone claimed there is nothing left to reach: a full bar, and nothing to claim.
        _roadDone = awards is null && usermissioninfo is not null;
        _rewardName.Value = _roadDone
            ? I18NManager.Get("Achievement_AllClaimed")
            : weight.ToString(CultureInfo.InvariantCulture) + I18NManager.Get("Achievement_KMReward");
        // An award given by the caller wins; otherwise the milestone's last award stands for all
        // of them, and with no awards the number and the icon are blank.
        var reward = vo ?? (awards?.LastOrDefault() is { } last ? new RewardVo(last) : null);
        _rewardNum.Value = reward is null ? "" : reward.Num.ToString(CultureInfo.InvariantCulture);
        _rewardImage.Texture = reward?.IconPath is { } icon ? MissionArt.Load(icon) : null;
        _rewardImage.SceneObject.SetActive(awards is not null);
        _rewardTran.Find("Complete").SetActive(_roadDone);
    }

    public void SetStarRoadItemData()
    {
        // The count is set before the cells are refreshed, because each fill indexes into the data
        // that the count describes.
        _achievementList.Count = _data.Count;
        _achievementList.RefreshCells();
        _achievementList.Refill();
    }

    /// <summary>
    /// A recycled cell keeps its AchievementItem and is only given new data. Each listed mission
    /// must have a rule in the model, as the item reads it at once.
    /// </summary>
    public void StarListUpdateCallBack(SceneObject cell, int index) =>
        cell.GetOrAddComponent<AchievementItem>()
            .SetData(_data[index], _missionModel.GetMissionById(_data[index].MissionId)!);

    private void ClaimMilestone()
    {
        if (_roadDone)
            return;
        // A mileage equal to the weight is enough: 100 of 100 goes on to the claim, while 99 of
        // 100 only shows the hint.
        if (usermissioninfo is null || usermissioninfo.Progress < weight)
        {
            FlowText.ShowMessage(I18NManager.Get("Achievement_NoEnough"), ToastSeconds);
            return;
        }
        // The controller reads these parameters by position, so their order and types must match
        // its OnMessage.
        SendMessage(
            new Message(
                MessageConst.CMD_TASK_RECEIVE_ACTREWARD,
                MessageReciverType.CONTROLLER,
                MissionTypePB.StarCourse,
                weight,
                playepb
            )
        );
    }
}
