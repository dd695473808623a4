/*
 * Adds an activity's daily play limits to a level and reuses the main line's setup by recasting
 * the activity rule as a LevelPB. SetData supplies the limit, and the model later writes the plays
 * used and bought. The plays left are worked out on each read and stop at 0: a limit of 3 with 5
 * plays gives 0.
 */
namespace Encore.Game.Modules.Mainline;

/// <summary>A level of an activity, which may be played a few times a day.</summary>
public sealed class CapsuleLevelVo : LevelVo
{
    public int ActivityId { get; private set; }

    /// <summary>Plays allowed per day.</summary>
    public int Count { get; private set; }

    /// <summary>Extra plays bought today.</summary>
    public int CapsuleBattleBuyCount { get; set; }

    /// <summary>Plays left today.</summary>
    public int CurPlayNum => Math.Max(0, Count - ChallangeTimes);
    /// <summary>
    /// Turns false with the first extra play bought, however many plays are left.
    /// </summary>
    public bool IsFree => CapsuleBattleBuyCount == 0;

    public void SetData(
        ActivityLevelRulePB rule,
        IEnumerable<LevelPlotRulePB> plotRule,
        IEnumerable<LevelInfoRulePB> infoRule
    )
    {
        ActivityId = rule.ActivityId;
        Count = rule.Count;
        // The empty list means that no calendar cells are passed for these levels.
        SetData(AsLevelRule(rule), plotRule, infoRule, localDataList: []);
    }

    private static LevelPB AsLevelRule(ActivityLevelRulePB rule) =>
        new()
        {
            LevelId = rule.LevelId,
            BeforeLevelId = rule.BeforeLevelId,
            AfterLevelId = rule.AfterLevelId,
            ChapterGroup = rule.ChapterGroup,
            LevelMark = rule.LevelMark,
            LevelInfoId = rule.LevelInfoId,
            Type = rule.Type,
            GameType = rule.GameType,
            Max = rule.Max,
            LevelExtra = rule.LevelExtra,
            LevelPlot = { rule.LevelPlot },
            Abilities = { rule.Abilities },
            Awards = { rule.Awards },
            ItemMax = { rule.ItemMax },
            FansMax = { rule.FansMax },
            StarSource = { rule.StarSource },
        };
}
