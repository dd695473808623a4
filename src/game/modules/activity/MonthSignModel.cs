namespace Encore.Game.Modules.Activity;

/// <summary>The month sign-in page's days and awards, as they stood when the model was built.</summary>
public sealed class MonthSignModel
{
    private readonly int _starDay;
    private List<MonthSignRulePB> _monthSignRule = [];
    private List<MonthSignBuyRulePB> _monthSignBuyRule = [];
    private List<MonthSignExtraRulePB> _monthSignExtraRule = [];
    private UserMonthSignPB? _userMonthSign;
    private List<MonthSignAwardVO> _monthSignAwards = [];
    private Dictionary<int, MonthSignExtraVO> _monthSignExtras = [];
    private int _buyCounts;
    private int _extraRewardsState;
    private int _monthSignNum;

    public MonthSignModel()
    {
        _starDay = MonthSignCycle.ResetDay;
        InitRule();
        InitUserInfo();
        InitMonthSignAwards();
        InitMonthSignExtras();
    }

    /// <summary>Today's number in the cycle, from 1.</summary>
    public int ToDayId { get; private set; }

    /// <summary>Late sign-ins used.</summary>
    public int BuyCounts
    {
        get => _buyCounts;
        set => _buyCounts = value;
    }

    /// <summary>1 once the cumulative award has been claimed.</summary>
    public int ExtraRewardsState
    {
        get => _extraRewardsState;
        set => _extraRewardsState = value;
    }

    /// <summary>Days signed, of the <see cref="TotalDate"/> that the cumulative award needs.</summary>
    public int MonthSignNum
    {
        get => _monthSignNum;
        set => _monthSignNum = value;
    }
    public int TotalDate { get; private set; }

    public void InitRule()
    {
        var rules = GlobalData.ActivityModel.BaseActivityRule;
        _monthSignRule = [.. rules.MonthSignRules];
        _monthSignBuyRule = [.. rules.MonthSignBuyRules];
        _monthSignExtraRule = [.. rules.MonthSignExtraRules];
    }

    public void InitUserInfo() => _userMonthSign = GlobalData.ActivityModel.AllActivityInfo!.UserMonthSign;

    public void InitMonthSignAwards()
    {
        var current = MonthSignCycle.Current(_monthSignRule, _starDay);
        _monthSignAwards = [.. (current?.Days ?? []).Select((rule, index) => new MonthSignAwardVO(rule, index + 1))];
        if (current is { } cycle)
        {
            var month = cycle.IsLastMonth ? "上个月" : "当月";
            Log.Error($"{month}的天数monthDays===>{cycle.Days.Count}");
            Log.Error($"{month}toDayIdIndex===>{cycle.TodayIndex}");
        }
        ToDayId = current?.TodayIndex + 1 ?? 0;
        Log.Error("ToDayId===>" + ToDayId);
        SetSignState();
    }

    public void SetSignState()
    {
        var record = _userMonthSign ?? new UserMonthSignPB();
        BuyCounts = record.BuyCounts;
        ExtraRewardsState = record.ExtraRewardsState;
        MonthSignNum = record.Dates.Count;
        foreach (var date in record.Dates)
            Log.Error("签到===>" + date);
        foreach (var day in _monthSignAwards.Take(ToDayId))
        {
            var unsigned = day.Id == ToDayId ? EveryDaySignState.CurMayGet : EveryDaySignState.Retroactive;
            day.State = record.Dates.Contains(day.DayId) ? EveryDaySignState.AlreadyGet : unsigned;
        }
    }

    public void InitMonthSignExtras()
    {
        _monthSignExtras = _monthSignExtraRule
            .Select(rule => new MonthSignExtraVO(rule))
            .LastByKey(extra => extra.Month);
        TotalDate = GetCurMonthSignExtraAward()?.TotalDate ?? 0;
    }

    public List<MonthSignAwardVO> GetMonthSignAwards() => _monthSignAwards;

    public MonthSignAwardVO? GetMonthSignAwardVO(int day) => _monthSignAwards.Find(award => award.DayId == day);

    public void UpdateMonthSignAwards(int day) => GetMonthSignAwardVO(day)?.State = EveryDaySignState.AlreadyGet;

    /// <summary>
    /// Stores the record for the red dots and later models too. The page sets the counts itself. A reply that comes
    /// while no activity list is held (random play with slow replies reached one) has none to go into.
    /// </summary>
    public void UpdateUserMonthSignInfo(UserMonthSignPB pB)
    {
        _userMonthSign = pB;
        GlobalData.ActivityModel.AllActivityInfo?.UserMonthSign = pB;
    }

    /// <summary>The award of the month in which the cycle running at the moment of the call began.</summary>
    public MonthSignExtraVO? GetCurMonthSignExtraAward() =>
        _monthSignExtras.GetValueOrDefault(MonthSignCycle.BaseMonth(_starDay));

    /// <summary>The price of the late sign-in after those already used; null when they are used up.</summary>
    public MonthSignBuyRulePB? GetMonthSignBuysRule(int retroactiveNum) =>
        _monthSignBuyRule.FirstOrDefault(rule => rule.Count == retroactiveNum + 1);

    public int GetMonthSignBuysNum() => _monthSignBuyRule.Count;
}
