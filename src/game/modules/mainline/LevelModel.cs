using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mainline;

/// <summary>The main line: its rules, its chapters and the player's progress.</summary>
public sealed class LevelModel : LevelChainModel<LevelVo, ChapterVo>
{
    public int PassLevelCount => MyLevelInfoList.Count;

    /// <summary>Every level by id, in the order of the rules; other screens look levels up here.</summary>
    public Dictionary<int, LevelVo> LevelDict => Levels;
    public List<MyLevelVo> MyLevelInfoList { get; private set; } = [];

    /// <summary>The chapters, in the order in which their groups first come among the rules.</summary>
    public List<ChapterVo> ChapterList => Chapters;
    public RepeatedField<LevelCommentRulePB> CommentRule { get; private set; } = [];
    public RepeatedField<ChallengeCardNumRulePB> CardNumRules { get; set; } = [];
    public RepeatedField<LevelInfoRulePB> InfoRule { get; private set; } = [];
    public RepeatedField<LevelPlotRulePB> PlotRule { get; private set; } = [];

    /// <summary>The price of each extra play in turn; their number is the limit.</summary>
    public RepeatedField<LevelBuyRulePB> LevelBuyRules { get; private set; } = [];

    /// <summary>The frontier: the first normal level not passed; null when all are.</summary>
    public LevelVo? NewNormalLevel { get; private set; }

    /// <summary>The frontier as it was when the chapter calendar was last drawn.</summary>
    public LevelVo? LastLevel { get; set; }
    public List<List<LevelData>> LocalDataList { get; private set; } = [];

    /// <summary>The first level of the chain: a chapter's first normal level with none before it.</summary>
    private LevelVo? _firstNormalLevel;

    protected override LevelVo? RememberedLevel
    {
        get => ClientData.CustomerSelectedLevel;
        set => ClientData.CustomerSelectedLevel = value;
    }

    protected override LevelVo? FallbackLevel => NewNormalLevel ?? FirstLevel;

    public void SetData(LevelRes res)
    {
        LocalDataList = ClientData.LoadLevelData();
        LevelBuyRules = res.LevelBuyRules;
        CommentRule = res.CommentRules;
        CardNumRules = res.CardNumRules;
        InfoRule = res.InfoRules;
        PlotRule = res.PlotRules;
        SetLevels(res.Levels.Select(BuildLevel), InfoRule);
    }

    /// <summary>Applies the player's records to the levels of the last <see cref="SetData"/>.</summary>
    public void SetMyLevelData(MyLevelRes res)
    {
        MyLevelInfoList = [.. res.UserLevels.Select(record => new MyLevelVo(record))];
        foreach (var record in res.UserLevels)
        {
            UpdateMyLevel(record);
            GetLevelInfo(record.LevelId)?.SetResult(record.Star, record.MaxFraction);
        }
        ApplyProgress(res.UserLevels.Select(record => record.LevelId));
    }

    /// <summary>Takes the plays used and bought after a sweep or a purchase; stars and open flags stay.</summary>
    public void UpdateMyLevel(UserLevelPB myLevelPb)
    {
        if (GetLevelInfo(myLevelPb.LevelId) is not { } level)
            return;
        level.BuyCount = myLevelPb.BuyCount;
        level.ChallangeTimes = myLevelPb.Count;
    }

    public override void JudgeChaptersOpen()
    {
        base.JudgeChaptersOpen();
        _firstNormalLevel = Chapters
            .Select(chapter => chapter.LevelList.FirstOrDefault())
            .LastOrDefault(level => level is { BeforeLevelId: 0 });
        NewNormalLevel = GetNewLevel(_firstNormalLevel!);
    }

    public LevelVo? GetPrevLevelInfo(LevelVo vo) => PrevLevelOf(vo);

    /// <summary>The first level with a mark such as "1-9", normal or hard.</summary>
    public LevelVo? FindLevel(string level) => Levels.Values.FirstOrDefault(vo => vo.LevelMark == level);

    internal bool IsPass(string levelMark) => FindLevel(levelMark) is { IsPass: true };

    public Vector2[] GetPrevChapterPos() =>
        [new(0, 0), new(358, -415), new(550, -454), new(279, -425), new(279, -425), new(279, -425)];

    public Vector2[] GetNextChapterPos() =>
        [new(208, -2453), new(503, -2447), new(196, -2447), new(362, -2419), new(362, -2419), new(362, -2419)];

    private LevelVo BuildLevel(LevelPB rule)
    {
        var level = new LevelVo();
        level.SetData(rule, PlotRule, InfoRule, LocalDataList);
        return level;
    }
}
