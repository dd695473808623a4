/*
 * Builds what the client is told about the welfare activities: the list at a given moment, and the
 * rules with their awards and prices. Activities works out the season windows from the time it is
 * handed, while Rules turns the rows of WelfareRules.Current into protocol messages. No role's
 * progress is kept here: WelfareHandlers looks up an activity or a rule in these results by id and
 * checks it against the role's record. An id or row number changed here therefore changes what a
 * claim finds.
 */
namespace Encore.Server.Activity;

/// <summary>The welfare activities of the activity centre and their rules. Seasons run from the 1st at 06:00.</summary>
public static class Welfare
{
    /// <summary>
    /// SevenDay and SeasonSignIn are also the keys of a role's SignIns, so a changed number would
    /// lose the progress held under the old one.
    /// </summary>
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

    /// <summary>
    /// Counted from the role's own StartSignInTime: 240 hours are ten days, which leaves three to
    /// spare for the seven claims.
    /// </summary>
    public const int SevenDayHours = 240;

    /// <summary>
    /// A lazy iterator: each enumeration builds new messages for the same now.
    /// </summary>
    public static IEnumerable<ActivityPB> Activities(long now)
    {
        var season = Season(now);
        yield return Lasting(SevenDay, ActivityTypePB.ActivitySevenDaySig, "Seven Days", "SevenDay", 1)
            .With(pb =>
            {
                pb.EndType = ActivityEndTypePB.EndUser;
                pb.OverdueTime = SevenDayHours;
            });
        // The three seasons share one template and their windows meet without a gap. In March the
        // first runs from 1 March to 1 April, the last from 1 February to 1 March and the next
        // from 1 April to 1 May, so Running lets only the first be claimed.
        yield return Template(SeasonSignIn, "Winter Week", season, 2);
        yield return Template(LastSeasonSignIn, "Autumn Week", season.AddMonths(-1), 2);
        yield return Template(NextSeasonSignIn, "Spring Week", season.AddMonths(1), 2);
        yield return Lasting(Energy, ActivityTypePB.ActivityPowerGet, "Meal Breaks", "Energy", 3);
        // A no-break hyphen keeps a hyphened word whole where a tab breaks its name over two lines.
        yield return Lasting(MonthSign, ActivityTypePB.ActivityMonthSign, "Monthly Sign\u2011In", "MonthSign", 4);
        yield return Lasting(MonthCard, ActivityTypePB.ActivityMonthCard, "Month Card", "MonthCard", 5);
        yield return Lasting(Fund, ActivityTypePB.ActivityGrowthFund, "Growth Fund", "Fund", 6);
        yield return Lasting(DailyGift, ActivityTypePB.ActivityDailyGift, "Daily Gifts", "DailyGift", 7);
        yield return Lasting(
            Cumulative,
            ActivityTypePB.ActivityAccumulativeRecharge,
            "Top\u2011Up Gifts",
            "Cumulative",
            8
        );
        yield return Lasting(MonthCardRecharge, ActivityTypePB.ActivityMonthCardRecharge, "", "", 10)
            .With(pb => pb.IsDisplay = 1);
    }

    /// <summary>The first game day of the month in which <paramref name="now"/> lies.</summary>
    public static DateOnly Season(long now)
    {
        // The game day decides, not the calendar date: at 03:00 on 1 May it is still 30 April, and
        // the season is April's.
        var today = GameDay.Of(now);
        return new DateOnly(today.Year, today.Month, 1);
    }

    private static WelfareRules Table => WelfareRules.Current;

    /// <summary>
    /// Built anew on each call. The optional award rules hold several kinds in one list, and
    /// FirstPrize has the same ActivityId and Id as the second of the seven days, so a search there
    /// must compare OptionalActivityType as well.
    /// </summary>
    public static ActivityRuleRes Rules() =>
        new()
        {
            ActivityOptionalAwardRules =
            {
                SignInDays(SevenDay, Table.SevenDays),
                SignInDays(SeasonSignIn, Table.SeasonDays),
                FirstPrize,
            },
            ActivityPowerGetRules = { Table.MealBreaks.Select(Period) },
            MonthSignRules = { Enumerable.Range(1, Table.MonthSign.Days).Select(MonthDay) },
            MonthSignBuyRules =
            {
                Table.MonthSign.Purchases.Select(row => new MonthSignBuyRulePB { Count = row.Count, Gem = row.Gems }),
            },
            MonthSignExtraRules = { MonthExtras() },
            GrowthFundRules = { Table.FundLevels.Select(FundLevel) },
            ActivityAccumulativeRechargeRules = { Table.RechargeTiers.Select(Tier) },
        };

    /// <summary>The first recharge's prize: three awards, and a card of the player's choice, one of each lead.</summary>
    public static ActivityOptionalAwardRulePB FirstPrize =>
        new()
        {
            ActivityId = 1,
            Id = 2,
            OptionalActivityType = OptionalActivityTypePB.OptionalFirstRush,
            FixedAward = { Awards(Table.FirstPrize.Awards) },
            OptionalAward = { Awards(Table.FirstPrize.Choices) },
        };

    /// <summary>
    /// Day 7 is a card; the others mix gems, energy, experience, star materials and fragments, and in a season memories
    /// energy. The tutorial shows the first day's two awards before it claims them.
    /// </summary>
    private static IEnumerable<ActivityOptionalAwardRulePB> SignInDays(int activityId, string[][] days) =>
        days.Select(
            (awards, day) =>
                new ActivityOptionalAwardRulePB
                {
                    ActivityId = activityId,
                    Id = day + 1,
                    OptionalActivityType = OptionalActivityTypePB.OptionalSevenDaySig,
                    IsSelect = 0,
                    FixedAward = { Awards(awards) },
                }
        );

    private static ActivityPowerGetRulePB Period(WelfareRules.MealBreak meal) =>
        new()
        {
            Id = meal.Id,
            Award = { Awards(meal.Awards) },
            Gem = meal.Gems,
            Start = meal.Start,
            End = meal.End,
        };

    /// <summary>
    /// Dates count from 1, so the cycle's entry 0 first comes up on the date equal to its length:
    /// with seven entries, date 7 gives entry 0 and date 8 entry 1. An empty cycle or a
    /// VipDoubleEvery of 0 would throw on the division.
    /// </summary>
    private static MonthSignRulePB MonthDay(int date) =>
        new()
        {
            Date = date,
            Awards = { AwardText.Parse(Table.MonthSign.Cycle[date % Table.MonthSign.Cycle.Length]) },
            VipDouble = date % Table.MonthSign.VipDoubleEvery == 0 ? 1 : 0,
        };

    /// <summary>An extra award for every month of the years that the rules cover.</summary>
    private static IEnumerable<MonthSignExtraRulePB> MonthExtras()
    {
        var extra = Table.MonthSign.Extra;
        // Every year is paired with all twelve months: a FirstYear of 2024 and 2 Years give 24
        // rows, up to December 2025. In a month past the last row MonthExtra finds no rule and
        // refuses.
        return from year in Enumerable.Range(extra.FirstYear, extra.Years)
            from month in Enumerable.Range(1, 12)
            select new MonthSignExtraRulePB
            {
                Year = year,
                Month = month,
                TotalDate = extra.SignedDays,
                Awards = { Awards(month % 2 == 0 ? extra.EvenMonths : extra.OddMonths) },
            };
    }

    private static GrowthFundRulePB FundLevel(WelfareRules.FundLevel level) =>
        new()
        {
            Id = level.Id,
            DepartmentLevel = level.Level,
            Awards = { Awards(level.Awards) },
        };

    /// <summary>
    /// A claim must name this ActivityId together with the GearId, or CumulativeAward does not find
    /// the tier.
    /// </summary>
    private static ActivityAccumulativeRechargeRulePB Tier(WelfareRules.Tier tier) =>
        new()
        {
            GearId = tier.Id,
            ActivityId = Cumulative,
            GearAmount = tier.Amount,
            Awards = { Awards(tier.Awards) },
        };

    private static AwardPB[] Awards(string[] awards) => WelfareRules.Awards(awards);

    /// <summary>
    /// EndLong comes without start or end times, and Running checks a window only for EndRule.
    /// </summary>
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
                // Replaces the EndLong set by Lasting; without it Running would ignore the two
                // times below.
                pb.EndType = ActivityEndTypePB.EndRule;
                pb.StartTime = GameDay.Start(season);
                // The end is the first moment of the following season and is itself outside the
                // window.
                pb.EndTime = GameDay.Start(season.AddMonths(1));
            });

    /// <summary>
    /// Changes the message it is given and returns that same one, so that a yield can stay a single
    /// expression.
    /// </summary>
    private static ActivityPB With(this ActivityPB pb, Action<ActivityPB> change)
    {
        change(pb);
        return pb;
    }
}
