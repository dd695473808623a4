/*
 * Describes the birthday event to code written against MissionEventRules: its names for module,
 * messages, events and timers, a set of switches, and lookups that pass on to the birthday members
 * of the model. It has no instance fields, so one Instance can be shared. Day goes to
 * GlobalData.MissionModel, while the lookups use the model they are given.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>The week of a lead's birthday, whose days open one by one and show nothing ahead.</summary>
public sealed class PlayerBirthdayRules : MissionEventRules
{
    public static readonly PlayerBirthdayRules Instance = new();

    public override string ModuleName => ModuleConfig.MODULE_PLAYERBIRTHDAY;
    public override string SelectDayMessage => MessageConst.CMD_PLAYER_BIRTHDAY_TOGGLE_SELECT_DAY;
    public override string ActiveRewardMessage => MessageConst.CMD_PLAYER_BIRTHDAY_ACTIVE_REWARD;
    public override string TopBarMessage => MessageConst.CMD_PLAYERBITTHDAY_SHOW_TOPBAR_AND_BACKBTN;
    public override string GetAwardEvent => EventConst.PlayerBirthdayGetAward;
    public override string GotoTaskEvent => EventConst.PlayerBirthdayGotoTask;
    /// <summary>
    /// Timers are found by name, and PlayerBirthdayController uses this same one, as
    /// PlayerBirthdayView and PlayerBirthdayModule use the countdown's, so a rename has to reach
    /// them too.
    /// </summary>
    public override string RefreshTimer => "UpdatePlayerBirthdayRefresh";
    public override string CountDownTimer => "SetPlayerBirthdayCountDown";
    /// <summary>
    /// False because PlayerBirthdayModule.Remove takes the countdown down.
    /// </summary>
    public override bool ControllerEndsCountDown => false;

    /// <summary>
    /// Accepts a single character from 1 to 7: "3" gives '3' - '0' = 3, while "8", "12" and "Day3"
    /// give null.
    /// </summary>
    public override int? DayOfTab(string name) => name is [>= '1' and <= '7'] ? name[0] - '0' : null;

    public override bool ShowsDayTabs => false;
    public override bool HasPreview => false;
    public override bool ToastsEachAward => false;
    /// <summary>
    /// Matches PlayerBirthdayController.OnRefresh, which selects the open day.
    /// </summary>
    public override bool RefreshSelectsNewDay => true;
    public override string? CountDownKey => "PlayerBirthday_Time";

    /// <summary>
    /// Stores the value as given; the cap at EventScreens.MostDays is applied in
    /// PlayerBirthdayModule.SetData.
    /// </summary>
    public override int Day
    {
        get => GlobalData.MissionModel.PlayerBirthdayMissionsDay;
        set => GlobalData.MissionModel.PlayerBirthdayMissionsDay = value;
    }

    /// <summary>
    /// Fixed whatever the model holds, and the same type that PlayerBirthdayView sends with a
    /// milestone claim.
    /// </summary>
    public override MissionTypePB MilestoneType(MissionModel model) => MissionTypePB.DromelMission;

    public override List<long> TimePoints(MissionModel model) => model.GetPlayerBirthdayRefreshTimePointList();

    public override long OverTime(MissionModel model) => model.GetPlayerBirthdayOverTimeStamp();

    public override int OpenDay(MissionModel model) => model.GetPlayerBirthdayOpenDay();

    public override int AllDay(MissionModel model) => model.GetPlayerBirthdayAllDay();

    public override bool IsPreview(MissionModel model) => false;

    /// <summary>
    /// Null when there are no tasks for the day, which PlayerBirthdayView turns into an empty list.
    /// </summary>
    public override List<UserMissionVo>? Missions(MissionModel model, int day) => model.GetPlayerBirthdayMission(day);

    public override List<int> RedDotDays(MissionModel model) => model.GetPlayerBirthdayRedDotDays();

    public override UserMissionActivityInfoPB? Info(MissionModel model) => model.PlayerBirthdayInfoPb;

    public override int Weight(MissionModel model, int index) => model.GetPlayerBirthdayWeight(index);

    public override RepeatedField<AwardPB>? Awards(MissionModel model, int weight) =>
        model.GetPlayerBirthdayRewardPBByCount(weight);

    /// <summary>A share of the bar for each task done; nothing while the event has no tasks.</summary>
    public override float Fill(MissionModel model, float fullWidth) =>
        model.PlayerBirthdayInfoPb is { } info && model.PlayerBirthdayMissionsNum > 0
            ? (int)(fullWidth * info.Progress / model.PlayerBirthdayMissionsNum)
            : 0;

    /// <summary>
    /// Takes the one task of a claim and needs its day; UpdateMissions takes the tasks of a refresh
    /// and is given no day.
    /// </summary>
    public override void UpdateMission(MissionModel model, UserMissionPB pb, int day) =>
        model.UpdateUserPlayerBirthdayMission(pb, day);

    public override void UpdateMissions(MissionModel model, IEnumerable<UserMissionPB> pbs) =>
        model.UpdatePlayerBirthdayMission(pbs);
}
