/*
 * Builds the level chain of one activity and lays the player's records over it.
 * SetCapsuleBattleData comes first, because the current activity it stores selects the records and
 * decides whether a remembered level counts. SetMyCapsuleBattleLevelData then copies counts and
 * results into the levels and lets ApplyProgress open them and pick the active one. A single
 * changed record is stored in the activity model and goes through that same pass.
 */
namespace Encore.Game.Modules.Mainline;

/// <summary>The levels of the activity that was opened last, with the player's progress.</summary>
public sealed class CapsuleLevelModel : LevelChainModel<CapsuleLevelVo, CapsuleChapterVo>
{
    private ActivityVo? _curActivity;

    protected override CapsuleLevelVo? RememberedLevel
    {
        // The remembered level may belong to another activity; it then reads as null, so
        // ApplyProgress chooses afresh.
        get =>
            ClientData.CustomerSelectedCapsuleLevel is { } level && level.ActivityId == _curActivity?.ActivityId
                ? level
                : null;
        set => ClientData.CustomerSelectedCapsuleLevel = value;
    }

    public void SetCapsuleBattleData(ActivityVo activity)
    {
        _curActivity = activity;
        // The info and plot rules are the main line's, so LevelModel must be filled before this
        // runs.
        SetLevels(GetLevelRule(activity.ActivityId).Select(BuildLevel), GlobalData.LevelModel.InfoRule);
        Log.Error("ChapterList.Count===>" + Chapters.Count);
    }

    /// <summary>Applies the player's records in place, so that screens holding a level see the new counts.</summary>
    public void SetMyCapsuleBattleLevelData()
    {
        var records = UserActivityLevelInfos()
            .Where(pb => pb.ActivityId == _curActivity?.ActivityId)
            .Select(pb => new MyCapsuleLevelVo(pb))
            .ToList();
        foreach (var record in records)
        {
            // A record without a matching level is skipped here, yet its id still reaches
            // ApplyProgress and counts as a play.
            if (GetLevelInfo(record.LevelId) is not { } level)
                continue;
            level.ChallangeTimes = record.Count;
            level.CapsuleBattleBuyCount = record.BuyCount;
            level.SetResult(record.Star, record.Score);
        }
        // Must follow the loop, since a level opens according to the result of the one before it.
        ApplyProgress(records.Select(record => record.LevelId));
        if (DoJump)
            return;
        foreach (var level in Levels.Values)
            Log.Error($"{level.LevelId};IsOpen===>{level.IsOpen};IsPass===>{level.IsPass};Id===>{level.ActivityId}");
    }

    public void UpdateUserActivityLevelInfo(UserActivityLevelInfoPB pb)
    {
        if (_curActivity is null)
            return;
        GlobalData.ActivityModel.UpdateActivityLevel(_curActivity.ActivityType, pb);
        SetMyCapsuleBattleLevelData();
    }

    /// <summary>
    /// Empty without a current activity or its template; otherwise a new list, so adding or
    /// removing entries leaves the model's own collection alone.
    /// </summary>
    public List<UserActivityLevelInfoPB> UserActivityLevelInfos() =>
        _curActivity is null
            ? []
            :
            [
                .. GlobalData
                    .ActivityModel.GetActivityTemplateListRes(_curActivity.ActivityType)
                    ?.UserActivityLevelInfos
                    ?? [],
            ];

    public List<ActivityLevelRulePB> GetLevelRule(int activityId) =>
        [
            .. GlobalData.ActivityModel.BaseTemplateActivityRule.ActivityLevelRules.Where(rule =>
                rule.ActivityId == activityId
            ),
        ];

    private static CapsuleLevelVo BuildLevel(ActivityLevelRulePB rule)
    {
        var level = new CapsuleLevelVo();
        level.SetData(rule, GlobalData.LevelModel.PlotRule, GlobalData.LevelModel.InfoRule);
        return level;
    }
}
