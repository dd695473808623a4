/*
 * Gives code written against MissionEventRules what it needs to run the star event: names,
 * switches, and lookups that pass on to the star members of the model. Nothing is stored in the
 * object, so one Instance can be shared. The selected day is read from and written to
 * GlobalData.MissionModel, while the other lookups depend on the model passed in.
 */
using System.Globalization;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>The star event of a player's first days, which previews tomorrow.</summary>
public sealed class StarActivityRules : MissionEventRules
{
    public static readonly StarActivityRules Instance = new();

    public override string ModuleName => ModuleConfig.MODULE_STAR_ACTIVITY;
    public override string SelectDayMessage => MessageConst.CMD_STAR_ACTIVITY_TOGGLE_SELECT_DAY;
    public override string ActiveRewardMessage => MessageConst.CMD_STAR_ACTIVITY_ACTIVE_REWARD;
    public override string TopBarMessage => MessageConst.CMD_STAR_ACTIVITY_SHOW_TOPBAR_AND_BACKBTN;
    public override string GetAwardEvent => EventConst.StarActivityGetAward;
    public override string GotoTaskEvent => EventConst.StarActivityGotoTask;
    /// <summary>
    /// Must stay equal to the names in StarActivityController, which starts this timer and removes
    /// the countdown by name.
    /// </summary>
    public override string RefreshTimer => "UpdateStarActivityRefresh";
    public override string CountDownTimer => "SetStarActivityCountDown";
    /// <summary>
    /// True because StarActivityController.Destroy removes the countdown, where the birthday event
    /// leaves that to its module.
    /// </summary>
    public override bool ControllerEndsCountDown => true;

    /// <summary>
    /// Any name that reads as a whole number is a day, with no range check: "3" gives 3 and "12"
    /// gives 12, while "Day3" gives null.
    /// </summary>
    public override int? DayOfTab(string name) =>
        int.TryParse(name, CultureInfo.InvariantCulture, out var day) ? day : null;

    public override bool ShowsDayTabs => true;
    public override bool HasPreview => true;
    public override bool ToastsEachAward => true;
    /// <summary>
    /// Matches StarActivityController.OnRefresh, which redraws the day already selected.
    /// </summary>
    public override bool RefreshSelectsNewDay => false;
    /// <summary>
    /// Null here, where the birthday event has a key, so a caller has to handle both.
    /// </summary>
    public override string? CountDownKey => null;

    /// <summary>
    /// Takes any value; StarActivityModule.SetData applies the cap at EventScreens.MostDays before
    /// storing a day.
    /// </summary>
    public override int Day
    {
        get => GlobalData.MissionModel.Day;
        set => GlobalData.MissionModel.Day = value;
    }

    /// <summary>
    /// Asked of the model at each call, since the event has two types; a claim sent with a fixed
    /// type would not fit both.
    /// </summary>
    public override MissionTypePB MilestoneType(MissionModel model) =>
        model.IsNewStarActivity() ? MissionTypePB.NewStarryCovenant : MissionTypePB.StarryCovenant;

    public override List<long> TimePoints(MissionModel model) => model.GetStarActivityRefreshTimePintList();

    public override long OverTime(MissionModel model) => model.GetStarActivityOverTimeStamp();

    public override int OpenDay(MissionModel model) => model.GetOpenDay();

    public override int AllDay(MissionModel model) => model.GetStarActivityAllDay();

    public override bool IsPreview(MissionModel model) => model.IsPreviewStarActivity();

    /// <summary>
    /// Can be null, so callers need a fallback such as an empty list.
    /// </summary>
    public override List<UserMissionVo>? Missions(MissionModel model, int day) => model.GetStarActivityMission(day);

    public override List<int> RedDotDays(MissionModel model) => model.GetRedDotDays();

    public override UserMissionActivityInfoPB? Info(MissionModel model) => model.StarActivityInfoPb;

    public override int Weight(MissionModel model, int index) => model.GetStarReceiveWeight(index);

    public override RepeatedField<AwardPB>? Awards(MissionModel model, int weight) =>
        model.GetStarActivityRewardPBByCount(weight);

    /// <summary>The bar is drawn in stretches of fixed units, whatever its width.</summary>
    public override float Fill(MissionModel model, float fullWidth) => model.StarActivityProgress();

    /// <summary>
    /// Needs the day because the claimed task is updated within that day's list; the refresh below
    /// passes its tasks without one.
    /// </summary>
    public override void UpdateMission(MissionModel model, UserMissionPB pb, int day) =>
        model.UpdateUserStarActivityMission(pb, day);

    public override void UpdateMissions(MissionModel model, IEnumerable<UserMissionPB> pbs) =>
        model.UpdateStarActivityMission(pbs);
}
