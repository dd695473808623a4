using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mainline;

/// <summary>One level: its rule and how far the player has got with it.</summary>
public class LevelVo : IBattleLevel
{
    private LevelPB _rule = new();
    private List<List<LevelData>> _localDataList = [];

    public int LevelId => _rule.LevelId;

    /// <summary>0 for the first level of a chain; <see cref="AfterLevelId"/> likewise for the last.</summary>
    public int BeforeLevelId => _rule.BeforeLevelId;
    public int AfterLevelId => _rule.AfterLevelId;
    public int MaxChallangeTimes => _rule.Max;
    public LevelTypePB LevelType => _rule.Type;
    public RepeatedField<AbilityPB> Abilitys => _rule.Abilities;

    /// <summary>Item id to the most that the battle may use; <see cref="FansMax"/> likewise for fans. A story has none.</summary>
    public MapField<int, int> ItemMax => IsBattle ? _rule.ItemMax : new();
    public MapField<int, int> FansMax => IsBattle ? _rule.FansMax : new();
    public int MaxStar => 3;

    private bool IsBattle => LevelType == LevelTypePB.Value;

    /// <summary>The score that fills the battle's power bar.</summary>
    public int MaxPower => LevelRules.MaxPower(_rule.StarSource);
    public string? StoryId => LevelType == LevelTypePB.Story ? LevelMark : null;
    public int ChapterGroup => _rule.ChapterGroup;
    public int LevelInfoId => _rule.LevelInfoId;
    public GameTypePB Hardness => _rule.GameType;
    internal bool IsHard => Hardness == GameTypePB.Difficult;

    /// <summary>The label, such as "1-9".</summary>
    public string LevelMark => _rule.LevelMark;
    public RepeatedField<AwardPB> Awards => _rule.Awards;
    public MapField<int, int> LevelPlot => _rule.LevelPlot;

    /// <summary>The player level that the level requires.</summary>
    public int DepartmentLevel => _rule.LevelExtra?.DepartmentLevel ?? 0;

    public string FansDescription { get; private set; } = "";
    public string HeroDescription { get; private set; } = "";
    public string LevelDescription { get; private set; } = "";
    public string LevelName { get; private set; } = "";

    /// <summary>Plays used.</summary>
    public int ChallangeTimes { get; set; }

    /// <summary>Extra plays bought.</summary>
    public int BuyCount { get; set; }
    public bool IsOpen { get; set; }
    public bool IsPass { get; set; }
    public int CurrentStar { get; set; }
    public int Score { get; set; }

    /// <summary>The place on the chapter calendar; zero when the layout does not list the level.</summary>
    public Vector2 Positon =>
        _localDataList.ElementAtOrDefault(ChapterGroup - 1)?.Find(cell => cell.levelId == LevelId)?.position
        ?? Vector2.Zero;

    public int CostEnergy =>
        GlobalData.ConfigModel.GetConfigByKey(
            IsHard ? GameConfigKey.CAREER_POWER_ELITE : GameConfigKey.CAREER_POWER_NOMAL
        );

    public List<DropVo> DropsList => [.. Awards.Select(award => new DropVo(award))];

    IReadOnlyList<DropVo> IBattleLevel.Drops => DropsList;

    public void SetData(
        LevelPB pb,
        IEnumerable<LevelPlotRulePB> plotRule,
        IEnumerable<LevelInfoRulePB> infoRule,
        List<List<LevelData>> localDataList
    )
    {
        _rule = pb;
        _localDataList = localDataList;
        if (!IsBattle)
            return;

        string Plot(LevelPlotTypePB type) =>
            plotRule
                .LastOrDefault(plot => plot.LevelPlotType == type && LevelPlot.Contains(new(0, plot.PlotId)))
                ?.PlotDesc
            ?? "";

        FansDescription = LevelRules.DescribeFans(Plot(LevelPlotTypePB.PlotFans), FansMax.Keys);
        HeroDescription = LevelRules.DescribeAbilities(Plot(LevelPlotTypePB.PlotPlayer), Abilitys);
        var info = infoRule.LastOrDefault(rule => rule.InfoType == LevelRules.LevelInfo && rule.InfoId == LevelInfoId);
        LevelName = info?.LevelName ?? "";
        LevelDescription = info?.LevelDesc ?? "";
    }

    /// <summary>Takes a record's best result. A record without stars changes nothing.</summary>
    internal void SetResult(int star, int score)
    {
        if (star < 1)
            return;
        IsPass = true;
        CurrentStar = star;
        Score = score;
    }
}
