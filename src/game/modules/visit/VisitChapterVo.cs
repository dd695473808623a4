namespace Encore.Game.Modules.Visit;

/// <summary>A chapter of one lead's visits. Chapters are never locked; their levels open one by one.</summary>
public sealed class VisitChapterVo
{
    public VisitChapterVo(int chapterId, IEnumerable<VisitingLevelRulePB> levels, VisitingRuleRes rules)
    {
        ChapterId = chapterId;
        LevelList = [.. levels.Select(level => new VisitLevelVo(level, this, rules))];
    }

    /// <summary>No screen shows a visit chapter's name or description.</summary>
    public string ChapterName => "123";
    public string? ChapterDesc => null;
    public int ChapterId { get; }
    public List<VisitLevelVo> LevelList { get; }
    public bool IsOpen => true;
    public bool IsSupporterLevelSatisfy => true;
    public GameTypePB HardnessState => GameTypePB.Visiting;

    public VisitLevelVo? GetVisitLevelVoById(int levelId) => LevelList.Find(level => level.LevelId == levelId);
}
