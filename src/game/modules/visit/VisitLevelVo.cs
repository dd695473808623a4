using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Visit;

/// <summary>One visit level: its rule and the player's record of it. Only battles have a name and descriptions.</summary>
public sealed class VisitLevelVo : IBattleLevel
{
    private readonly VisitingLevelRulePB _rule;

    public VisitLevelVo(VisitingLevelRulePB rule, VisitChapterVo chapter, VisitingRuleRes rules)
    {
        _rule = rule;
        VisitChapter = chapter;
        levelFirstPassPB = rules.LevelFirstPassRules.FirstOrDefault(award => award.LevelId == LevelId);
        if (LevelType != LevelTypePB.Value)
            return;

        // A level without a plot row of a kind has no description of that kind.
        string? Plot(LevelPlotTypePB type) =>
            rules
                .PlotRules.LastOrDefault(plot =>
                    plot.LevelPlotType == type && LevelPlot.Contains(new((int)type, plot.PlotId))
                )
                ?.PlotDesc;

        if (Plot(LevelPlotTypePB.PlotFans) is { } fans)
            FansDescription = LevelRules.DescribeFans(fans, FansMax.Keys);
        if (Plot(LevelPlotTypePB.PlotPlayer) is { } hero)
            HeroDescription = LevelRules.DescribeAbilities(hero, Abilitys);
        var info = rules.InfoRules.FirstOrDefault(row =>
            row.InfoId == LevelInfoId && row.InfoType == LevelRules.LevelInfo
        );
        LevelName = info?.LevelName;
        LevelDescription = info?.LevelDesc;
    }

    public VisitChapterVo VisitChapter { get; }

    /// <summary>The extra award for the first pass, if the level has one.</summary>
    public LevelFirstPassPB? levelFirstPassPB { get; }

    /// <summary>Null until the level has been played.</summary>
    public MyVisitLevelVo? MyVisitLevel { get; set; }
    public string? LevelName { get; }
    public string? LevelDescription { get; }
    public string? HeroDescription { get; }
    public string? FansDescription { get; }

    /// <summary>Not given by the rules, and read by no screen.</summary>
    public string? FansKeyword { get; set; }

    /// <summary>Not given by the rules: a level's stars are its record's.</summary>
    public int MaxStar { get; set; }

    public int LevelId => _rule.LevelId;
    public PlayerPB NpcId => VisitModel.LeadOf(LevelId);
    public int BeforeLevelId => _rule.BeforeLevelId;
    public int AfterLevelId => _rule.AfterLevelId;
    public int PreLevelId => BeforeLevelId;
    public int NextLevelId => AfterLevelId;
    public string? StoryId => LevelType == LevelTypePB.Story ? LevelMark : null;
    public LevelTypePB LevelType => _rule.Type;
    public RepeatedField<AbilityPB> Abilitys => _rule.Abilities;

    /// <summary>Plot ids by <see cref="LevelPlotTypePB"/>.</summary>
    public MapField<int, int> LevelPlot => _rule.LevelPlot;

    /// <summary>The id of the chapter's map.</summary>
    public string ChapterBackdrop => _rule.ChapterBackdrop;
    public string LevelMark => _rule.LevelMark;
    public int LevelInfoId => _rule.LevelInfoId;
    public RepeatedField<AwardPB> Awards => _rule.Awards;
    public string Sweetness => _rule.Sweetness;
    public MapField<int, int> ItemMax => _rule.ItemMax;
    public MapField<int, int> FansMax => _rule.FansMax;
    public GameTypePB Hardness => _rule.GameType;
    public int ChapterGroup => _rule.ChapterGroup;
    public LevelExtraPB LevelExtra => _rule.LevelExtra;
    public int DepartmentLevel => LevelExtra.DepartmentLevel;
    public int MaxPower => LevelRules.MaxPower(_rule.StarSource);

    public VisitLevelVo? PreVisitLevel => VisitChapter.GetVisitLevelVoById(PreLevelId);
    public VisitLevelVo? NextVisitLevel => VisitChapter.GetVisitLevelVoById(NextLevelId);
    public bool IsPass => CurrentStar != 0;

    /// <summary>Open to play. The first level of every chapter is.</summary>
    public bool IsCanPass => IsPass || PreVisitLevel is null or { IsPass: true };
    public int BuyCount => MyVisitLevel?.BuyCount ?? 0;
    public int CurChallengeTime => MyVisitLevel?.Count ?? 0;
    public int CurrentStar => MyVisitLevel?.Star ?? 0;
    public int Score => MyVisitLevel?.Score ?? 0;

    /// <summary>The kind that stands for the level's drops: fragments when it drops any.</summary>
    public ResourcePB LevelAwardsType =>
        Awards.Any(award => award.Resource == ResourcePB.Puzzle)
            ? ResourcePB.Puzzle
            : Awards.FirstOrDefault().OrLog("Awards count is zero,can not continue;")?.Resource ?? ResourcePB.Item;

    public List<VisitDropVo> DropsList => [.. Awards.Select(award => new VisitDropVo(award))];

    IReadOnlyList<DropVo> IBattleLevel.Drops => DropsList;
}
