namespace Encore.Game.Modules.Mainline;

/// <summary>
/// Chained levels in chapters: what is open and where the player goes on. The main line and an activity's little
/// main line share these rules.
/// </summary>
public abstract class LevelChainModel<TLevel, TChapter> : Model
    where TLevel : LevelVo
    where TChapter : Chapter<TLevel, TChapter>, new()
{
    private const string HardJump = "H";
    private const int ChapterInfo = 1;

    /// <summary>Every level by id, in rule order.</summary>
    protected Dictionary<int, TLevel> Levels { get; private set; } = [];

    /// <summary>The chapters, in the order in which their groups first come among the rules.</summary>
    protected List<TChapter> Chapters { get; private set; } = [];

    /// <summary>The level that the screen opens on.</summary>
    public TLevel? ActiveLevel { get; set; }

    /// <summary>The level that the screen was entered to show, if any.</summary>
    public JumpData? JumpData { get; set; }

    /// <summary>The jump target was found when the progress was last applied.</summary>
    public bool DoJump { get; set; }

    /// <summary>The level that the player last chose; it may be a record of an earlier load.</summary>
    protected abstract TLevel? RememberedLevel { get; set; }

    /// <summary>The level to open on when the player has no records at all. It is not remembered.</summary>
    protected TLevel? FirstLevel => Chapters.FirstOrDefault()?.LevelList.FirstOrDefault();

    /// <summary>What to open on when records name no level to go on from and none was active before.</summary>
    protected virtual TLevel? FallbackLevel => null;

    private static int PlayerLevel => GlobalData.PlayerModel.PlayerVo.Level;

    public TLevel? GetLevelInfo(int levelId) => Levels.GetValueOrDefault(levelId);

    public TLevel? GetNextLevelInfo(TLevel vo) => GetLevelInfo(vo.AfterLevelId);

    protected TLevel? PrevLevelOf(TLevel vo) => GetLevelInfo(vo.BeforeLevelId);

    /// <summary>The first level not passed after this one, or this one when it starts the chain unpassed.</summary>
    public TLevel? GetNewLevel(TLevel levelVo)
    {
        if (levelVo is { BeforeLevelId: 0, IsPass: false })
            return levelVo;
        var next = GetNextLevelInfo(levelVo);
        while (next is { IsPass: true })
            next = GetNextLevelInfo(next);
        return next;
    }

    public TLevel? FindLevel(JumpData jumpData)
    {
        var isHard = jumpData.Type == HardJump;
        return Levels.Values.FirstOrDefault(level =>
            level.LevelMark == jumpData.Data && (level.Hardness == GameTypePB.Difficult) == isHard
        );
    }

    public virtual void JudgeChaptersOpen()
    {
        foreach (var chapter in Chapters)
        {
            chapter.IsNormalOpen = chapter.LevelList is [var first, ..] && IsReached(first);
            chapter.IsHardOpen = chapter.IsNormalPass;
        }
    }

    protected void SetLevels(IEnumerable<TLevel> levels, IEnumerable<LevelInfoRulePB> infoRules)
    {
        Levels = levels.LastByKey(level => level.LevelId);
        Chapters =
        [
            .. Levels.Values.GroupBy(level => level.ChapterGroup).Select(group => BuildChapter(group, infoRules)),
        ];
        foreach (var chapter in Chapters)
        {
            chapter.NextChapterVo = GetChapter(chapter.ChapterId + 1);
            chapter.PrevChapterVo = GetChapter(chapter.ChapterId - 1);
        }
    }

    /// <summary>Opens what has been reached and picks the active level.</summary>
    /// <param name="playedIds">The levels that the player has a record of, in the server's order.</param>
    protected void ApplyProgress(IEnumerable<int> playedIds)
    {
        JudgeChaptersOpen();
        foreach (var level in Levels.Values)
            level.IsOpen = IsReached(level) && (!level.IsHard || GetChapter(level.ChapterGroup)!.IsHardOpen);

        if (JumpData is not null)
            ActiveLevel = FindLevel(JumpData);
        DoJump = JumpData is not null && ActiveLevel is not null;
        if (DoJump)
        {
            RememberedLevel = ActiveLevel;
            return;
        }
        if (RememberedLevel is null)
        {
            var played = playedIds.ToList();
            if (LevelToResume(played) is { } resume)
                RememberedLevel = resume;
            else if (played.Count == 0)
                ActiveLevel = FirstLevel;
            else
                ActiveLevel ??= FallbackLevel;
        }
        if (RememberedLevel is { } remembered)
            ActiveLevel = remembered;
    }

    private TLevel? LevelToResume(IEnumerable<int> playedIds)
    {
        var last = playedIds
            .Select(GetLevelInfo)
            .LastOrDefault(level => level is { IsHard: false } && IsAllowed(level));
        return last is { IsPass: true } && GetNextLevelInfo(last) is { } next && IsAllowed(next) ? next : last;
    }

    private static bool IsAllowed(TLevel level) => PlayerLevel >= level.DepartmentLevel;

    private bool IsReached(TLevel level) => level.BeforeLevelId == 0 || PrevLevelOf(level) is { IsPass: true };

    private TChapter? GetChapter(int chapterId) => Chapters.Find(chapter => chapter.ChapterId == chapterId);

    private static TChapter BuildChapter(IGrouping<int, TLevel> levels, IEnumerable<LevelInfoRulePB> infoRules)
    {
        var info = infoRules.FirstOrDefault(rule => rule.InfoType == ChapterInfo && rule.InfoId == levels.Key);
        return new TChapter
        {
            ChapterId = levels.Key,
            ChapterName = info?.LevelName ?? "",
            ChapterDesc = info?.LevelDesc ?? "",
            LevelList = [.. levels.Where(level => !level.IsHard)],
            HardLevelList = [.. levels.Where(level => level.IsHard)],
        };
    }
}
