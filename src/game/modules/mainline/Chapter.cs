namespace Encore.Game.Modules.Mainline;

/// <summary>A chapter's normal and hard levels, linked to the chapters before and after it.</summary>
public abstract class Chapter<TLevel, TChapter>
    where TLevel : LevelVo
    where TChapter : Chapter<TLevel, TChapter>
{
    public int ChapterId { get; init; }
    public string ChapterName { get; init; } = "";
    public string ChapterDesc { get; init; } = "";
    public List<TLevel> LevelList { get; init; } = [];
    public List<TLevel> HardLevelList { get; init; } = [];
    public TChapter? NextChapterVo { get; set; }
    public TChapter? PrevChapterVo { get; set; }
    public bool IsNormalOpen { get; set; }
    public bool IsHardOpen { get; set; }

    /// <summary>Which of the two lists the star sums read.</summary>
    public GameTypePB HardnessState { get; set; }

    /// <summary>The player's level is high enough to enter the chapter.</summary>
    public bool IsSupporterLevelSatisfy =>
        LevelList is not [{ BeforeLevelId: not 0 } first, ..]
        || GlobalData.PlayerModel.PlayerVo.Level >= first.DepartmentLevel;

    public int CurrentStar => Battles.Sum(level => level.CurrentStar);
    public int MaxStar => Battles.Sum(level => level.MaxStar);
    public bool IsNormalPass => LevelList is [.., { CurrentStar: > 0 }];
    public bool IsHardPass => HardLevelList is [.., { CurrentStar: > 0 }];

    private IEnumerable<TLevel> Battles =>
        (HardnessState == GameTypePB.Difficult ? HardLevelList : LevelList).Where(level =>
            level.LevelType != LevelTypePB.Story
        );
}
