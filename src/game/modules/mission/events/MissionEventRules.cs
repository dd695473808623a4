using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>What sets one mission event apart from the other: its names, where it keeps its day, and its few rules of its own.</summary>
public abstract class MissionEventRules
{
    public abstract string ModuleName { get; }
    public abstract string SelectDayMessage { get; }
    public abstract string ActiveRewardMessage { get; }
    public abstract string TopBarMessage { get; }
    public abstract string GetAwardEvent { get; }
    public abstract string GotoTaskEvent { get; }
    public abstract string RefreshTimer { get; }
    public abstract string CountDownTimer { get; }

    /// <summary>The day that a tab of this name stands for, when it stands for one.</summary>
    public abstract int? DayOfTab(string name);

    /// <summary>Whether the controller's end removes the count-down; otherwise the module's removal does.</summary>
    public abstract bool ControllerEndsCountDown { get; }

    /// <summary>Whether each showing turns the day tabs on; otherwise they show as the screen's template has them.</summary>
    public abstract bool ShowsDayTabs { get; }

    /// <summary>Whether tomorrow's tasks can be looked at.</summary>
    public abstract bool HasPreview { get; }

    /// <summary>A claim shows a toast for each award, rather than one for all.</summary>
    public abstract bool ToastsEachAward { get; }

    /// <summary>A new day's refresh selects that day, rather than keeping the one shown.</summary>
    public abstract bool RefreshSelectsNewDay { get; }

    /// <summary>The key that frames the last day's count-down; none writes it bare.</summary>
    public abstract string? CountDownKey { get; }

    /// <summary>The day selected on the screen, which outlives it.</summary>
    public abstract int Day { get; set; }

    public abstract MissionTypePB MilestoneType(MissionModel model);

    public abstract List<long> TimePoints(MissionModel model);

    public abstract long OverTime(MissionModel model);

    public abstract int OpenDay(MissionModel model);

    public abstract int AllDay(MissionModel model);

    public abstract bool IsPreview(MissionModel model);

    public abstract List<UserMissionVo>? Missions(MissionModel model, int day);

    public abstract List<int> RedDotDays(MissionModel model);

    public abstract UserMissionActivityInfoPB? Info(MissionModel model);

    public abstract int Weight(MissionModel model, int index);

    public abstract RepeatedField<AwardPB>? Awards(MissionModel model, int weight);

    /// <summary>The filled width of the points bar, whose full width is given.</summary>
    public abstract float Fill(MissionModel model, float fullWidth);

    public abstract void UpdateMission(MissionModel model, UserMissionPB pb, int day);

    public abstract void UpdateMissions(MissionModel model, IEnumerable<UserMissionPB> pbs);
}
