using static Encore.Server.Economy.WorldItems;

namespace Encore.Server.Activity;

/// <summary>The welfare activities of the activity centre and their rules. Seasons run from the 1st at 06:00.</summary>
public static class Welfare
{
    public const int SevenDay = 1;
    public const int Energy = 2;
    public const int MonthSign = 3;
    public const int Fund = 4;
    public const int MonthCard = 5;
    public const int DailyGift = 6;
    public const int MonthCardRecharge = 7;
    public const int Cumulative = 11;
    public const int SeasonSignIn = 21;
    public const int LastSeasonSignIn = 20;
    public const int NextSeasonSignIn = 22;

    public const int SevenDayHours = 240;

    public static IEnumerable<ActivityPB> Activities(long now)
    {
        var season = Season(now);
        yield return Lasting(SevenDay, ActivityTypePB.ActivitySevenDaySig, "Seven Days", "SevenDay", 1)
            .With(pb =>
            {
                pb.EndType = ActivityEndTypePB.EndUser;
                pb.OverdueTime = SevenDayHours;
            });
        yield return Template(SeasonSignIn, "Winter Week", season, 2);
        yield return Template(LastSeasonSignIn, "Autumn Week", season.AddMonths(-1), 2);
        yield return Template(NextSeasonSignIn, "Spring Week", season.AddMonths(1), 2);
        yield return Lasting(Energy, ActivityTypePB.ActivityPowerGet, "Meal Breaks", "Energy", 3);
        yield return Lasting(MonthSign, ActivityTypePB.ActivityMonthSign, "Monthly Sign-In", "MonthSign", 4);
        yield return Lasting(MonthCard, ActivityTypePB.ActivityMonthCard, "Month Card", "MonthCard", 5);
        yield return Lasting(Fund, ActivityTypePB.ActivityGrowthFund, "Growth Fund", "Fund", 6);
        yield return Lasting(DailyGift, ActivityTypePB.ActivityDailyGift, "Daily Gifts", "DailyGift", 7);
        yield return Lasting(
            Cumulative,
            ActivityTypePB.ActivityAccumulativeRecharge,
            "Top-Up Rewards",
            "Cumulative",
            8
        );
        yield return Lasting(MonthCardRecharge, ActivityTypePB.ActivityMonthCardRecharge, "", "", 10)
            .With(pb => pb.IsDisplay = 1);
    }

    /// <summary>The first game day of the month in which <paramref name="now"/> lies.</summary>
    public static DateOnly Season(long now)
    {
        var today = GameDay.Of(now);
        return new DateOnly(today.Year, today.Month, 1);
    }

    public static ActivityRuleRes Rules() =>
        new()
        {
            ActivityOptionalAwardRules = { SignInDays(SevenDay), SignInDays(SeasonSignIn), FirstPrize },
            ActivityPowerGetRules =
            {
                Period(1, "12:00:00", "14:00:00"),
                Period(2, "18:00:00", "20:00:00"),
                Period(3, "21:00:00", "23:00:00"),
            },
            MonthSignRules = { Enumerable.Range(1, 31).Select(MonthDay) },
            MonthSignBuyRules =
            {
                new MonthSignBuyRulePB { Count = 1, Gem = 10 },
                new MonthSignBuyRulePB { Count = 2, Gem = 20 },
                new MonthSignBuyRulePB { Count = 3, Gem = 40 },
            },
            MonthSignExtraRules = { MonthExtras() },
            GrowthFundRules = { FundLevels() },
            ActivityAccumulativeRechargeRules = { Tiers() },
        };

    /// <summary>The first recharge's prize: three awards, and a card of the player's choice, one of each lead.</summary>
    public static ActivityOptionalAwardRulePB FirstPrize =>
        new()
        {
            ActivityId = 1,
            Id = 2,
            OptionalActivityType = OptionalActivityTypePB.OptionalFirstRush,
            FixedAward = { Award.Gems(300), Award.Gold(50_000), Award.Item(StarTicket, 5) },
            OptionalAward = { Award.Card(1102), Award.Card(2101), Award.Card(3101), Award.Card(4101) },
        };

    /// <summary>
    /// Day 7 is a card; the others mix gems, energy, experience, star materials and fragments, and in a season memories
    /// energy. The tutorial shows the first day's two awards before it claims them.
    /// </summary>
    private static IEnumerable<ActivityOptionalAwardRulePB> SignInDays(int activityId)
    {
        var card = activityId == SevenDay ? 1102 : 2102;
        AwardPB[][] days =
        [
            [Award.Gems(50), Award.Item(SmallExp, 5)],
            [Award.Energy(60)],
            [Award.Item(SheetMusic, 2), Award.Item(DanceShoes, 2), Award.Item(StageMirror, 1)],
            [Award.Gold(20_000)],
            [Award.Fragments(card, 10)],
            activityId == SevenDay ? [Award.Gems(100), Award.Energy(60)] : [Award.MemoriesEnergy(30), Award.Gems(100)],
            [Award.Card(card)],
        ];
        return days.Select(
            (awards, day) =>
                new ActivityOptionalAwardRulePB
                {
                    ActivityId = activityId,
                    Id = day + 1,
                    OptionalActivityType = OptionalActivityTypePB.OptionalSevenDaySig,
                    IsSelect = 0,
                    FixedAward = { awards.Select(award => award.Clone()) },
                }
        );
    }

    private static ActivityPowerGetRulePB Period(int id, string start, string end) =>
        new()
        {
            Id = id,
            Award = { Award.Energy(50) },
            Gem = 20,
            Start = start,
            End = end,
        };

    private static MonthSignRulePB MonthDay(int date) =>
        new()
        {
            Date = date,
            Awards =
            {
                (date % 5) switch
                {
                    0 => Award.Gems(30),
                    1 => Award.Gold(5000),
                    2 => Award.Energy(30),
                    3 => Award.Item(SmallExp, 5),
                    _ => Award.Item(StarTicket, 1),
                },
            },
            VipDouble = date % 3 == 0 ? 1 : 0,
        };

    /// <summary>An extra award for every month of ten years, on 18 signed days.</summary>
    private static IEnumerable<MonthSignExtraRulePB> MonthExtras() =>
        from year in Enumerable.Range(2026, 10)
        from month in Enumerable.Range(1, 12)
        select new MonthSignExtraRulePB
        {
            Year = year,
            Month = month,
            TotalDate = 18,
            Awards = { month % 2 == 0 ? Award.Card(3102) : Award.Item(StarTicket, 5) },
        };

    private static IEnumerable<GrowthFundRulePB> FundLevels() =>
        new[] { 5, 10, 15, 20, 25, 30 }.Select(
            (level, index) =>
                new GrowthFundRulePB
                {
                    Id = index + 1,
                    DepartmentLevel = level,
                    Awards = { Award.Gems(200 + 100 * index) },
                }
        );

    private static IEnumerable<ActivityAccumulativeRechargeRulePB> Tiers() =>
        new[] { 6, 30, 68, 98, 128, 198, 328, 488, 648, 998, 1498, 1998, 2998, 4998 }.Select(
            (amount, index) =>
                new ActivityAccumulativeRechargeRulePB
                {
                    GearId = index + 1,
                    ActivityId = Cumulative,
                    GearAmount = amount,
                    Awards =
                    {
                        Award.Gems(amount * 2),
                        index % 3 == 2 ? Award.Card(4102) : Award.Item(StarTicket, 1 + index / 2),
                    },
                }
        );

    private static ActivityPB Lasting(int id, ActivityTypePB type, string name, string picture, int sort) =>
        new()
        {
            ActivityId = id,
            Type = type,
            Name = name,
            BackgroundPicture = picture,
            Sort = sort,
            EndType = ActivityEndTypePB.EndLong,
        };

    private static ActivityPB Template(int id, string name, DateOnly season, int sort) =>
        Lasting(id, ActivityTypePB.ActivitySevenDaySig, name, "SeasonSignIn", sort)
            .With(pb =>
            {
                pb.EndType = ActivityEndTypePB.EndRule;
                pb.StartTime = GameDay.Start(season);
                pb.EndTime = GameDay.Start(season.AddMonths(1));
            });

    private static ActivityPB With(this ActivityPB pb, Action<ActivityPB> change)
    {
        change(pb);
        return pb;
    }
}
