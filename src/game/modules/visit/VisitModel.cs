using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Visit;

/// <summary>The visit rules of all four leads, their chapters, and the player's visits and weathers today.</summary>
public sealed class VisitModel : Model
{
    private VisitingRuleRes _rules = new();
    private List<MyVisitLevelVo> _myVisitLevelVos = [];

    public RepeatedField<WeatherPB> WeatherRules => _rules.WeatherRules;
    public RepeatedField<WeatherBlessPB> WeatherBlessRules => _rules.WeatherBlessRules;
    public RepeatedField<ChallengeCardNumRulePB> ChallengeCardNumRule => _rules.CardNumRules;
    public RepeatedField<VisitingLevelCommentRulePB> CommentRule => _rules.CommentRules;
    public List<VisitVo> VisitVoList { get; private set; } = [];
    public Dictionary<PlayerPB, List<VisitChapterVo>> VisitChapterDir { get; private set; } = [];

    /// <summary>The levels' places on each map; the maps' own files give them, so nothing fills this.</summary>
    public List<List<Map.MapPos>> LocalDataList { get; } = [];

    /// <summary>A visit level's id carries its lead in the thousands digit.</summary>
    internal static PlayerPB LeadOf(int levelId) => (PlayerPB)(levelId / 1000 % 10);

    /// <summary>Rebuilds every level; they have no records until the next <see cref="InitMyData"/>.</summary>
    public void InitRule(VisitingRuleRes res)
    {
        _rules = res;
        SetData(res);
    }

    public void SetData(VisitingRuleRes res)
    {
        List<VisitChapterVo> ChaptersOf(PlayerPB lead) =>
            [
                .. res
                    .LevelRules.Where(rule => LeadOf(rule.LevelId) == lead)
                    .GroupBy(rule => rule.ChapterGroup)
                    .Select(levels => new VisitChapterVo(levels.Key, levels, res)),
            ];

        VisitChapterDir = Enum.GetValues<PlayerPB>()
            .Where(lead => lead != PlayerPB.None)
            .ToDictionary(lead => lead, ChaptersOf);
    }

    public void InitMyData(MyVisitingRes res)
    {
        _myVisitLevelVos = [.. res.UserLevels.Select(pb => new MyVisitLevelVo(pb))];
        foreach (var record in _myVisitLevelVos)
            GetVisitLevelVoById(record.LevelId, record.NpcId)?.MyVisitLevel = record;
        VisitVoList = [.. res.UserWeathers.Select(pb => new VisitVo(pb, WeatherOf(pb), this))];
    }

    /// <summary>Takes the plays used and the resets bought; stars and score stay.</summary>
    public void UpdateMyLevel(UserVisitingLevelPB pb)
    {
        if (GetMyLevelByLevelId(pb.LevelId) is not { } record)
            return;
        record.Count = pb.Count;
        record.BuyCount = pb.BuyCount;
    }

    public void UpdateMyWeather(UserWeatherPB pb) => GetVisitVo(pb.Player)?.UpdateUserWeatherData(pb, WeatherOf(pb));

    public WeatherPB? GetWeatherRulesById(int weatherId) =>
        WeatherRules.FirstOrDefault(rule => rule.WeatherId == weatherId);

    public VisitVo? GetVisitVo(PlayerPB npcId) => VisitVoList.Find(visit => visit.NpcId == npcId);

    public VISIT_WEATHER GetWeatherByNpcId(PlayerPB npcId) => GetVisitVo(npcId)!.CurWeather;

    public List<VisitChapterVo> GetVisitChapterVo(PlayerPB npcId) => VisitChapterDir.GetValueOrDefault(npcId) ?? [];

    public VisitLevelVo? GetVisitLevelVoById(int levelId, PlayerPB npcId) =>
        GetVisitChapterVo(npcId)
            .SelectMany(chapter => chapter.LevelList)
            .FirstOrDefault(level => level.LevelId == levelId);

    public MyVisitLevelVo? GetMyLevelByLevelId(int levelId) =>
        _myVisitLevelVos.Find(record => record.LevelId == levelId);

    /// <summary>The gems that a lead's n-th blessing of the day costs.</summary>
    public int GetBlessCost(int blessNum) =>
        PriceOf(blessNum, [.. _rules.WeatherBlessCostRules.Select(rule => (rule.BlessNum, rule.BlessCost))]);

    /// <summary>The gems that a level's n-th reset of the day costs.</summary>
    public int GetResetCost(int resetNum) =>
        resetNum < 1
            ? 0
            : PriceOf(
                resetNum,
                [.. _rules.VisitingResetConsumptionRules.Select(rule => (rule.ResetTimes, rule.Consume))]
            );

    /// <summary>The chance, in percent, of the n-th blessing in a weather.</summary>
    public int GetSuccessRate(int weatherId, int blessNum) =>
        WeatherBlessRules
            .FirstOrDefault(rule => rule.WeatherId == weatherId && rule.BlessNum == blessNum)
            .OrLog($"GetSuccessRate weatherId{weatherId}  blessTime  {blessNum}")
            ?.BlessShowPro
        ?? 100;

    /// <summary>Counts beyond the end of a table cost its highest price.</summary>
    private static int PriceOf(int ordinal, List<(int Ordinal, int Gems)> table)
    {
        var highest = table.Select(row => row.Gems).DefaultIfEmpty().Max();
        return table.Where(row => row.Ordinal == ordinal).Select(row => row.Gems).FirstOrDefault(highest);
    }

    private WeatherPB WeatherOf(UserWeatherPB pb) => GetWeatherRulesById(pb.WeatherId) ?? new WeatherPB();
}
