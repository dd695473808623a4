/*
 * Answers the activity centre's requests by checking a role's records against the activities and
 * rules that Welfare builds. A claim first refuses what is unknown, closed, not yet due or already
 * taken, then grants the awards, marks them as taken and replies with a copy of the record.
 * Progress that lasts lies in WelfareRecord, and what turns with the game day in its Day and in
 * the shop's count of goods bought. Paid is the way in for purchases with real money: it makes the
 * first prize due and raises the totals that later claims read. The seeding methods at the end
 * prepare the records of new and veteran roles.
 */
using Encore.Server.Login;
using Encore.Server.MainScreen;
using Encore.Server.Shop;

namespace Encore.Server.Activity;

/// <summary>The activity centre's sign-ins, energy, month sign-in, fund, recharge rewards and first prize.</summary>
public static class WelfareHandlers
{
    /// <summary>
    /// Caps both the seven days and the season. Each needs a rule for every day up to this number,
    /// since GainSevenDay picks its rule with First, which throws when there is none.
    /// </summary>
    private const int SignInDays = 7;

    [Handles("activityC/activityList")]
    internal static ActivityRes MyActivities(Role role)
    {
        var record = Record(role);
        // Opening the list starts these sign-ins for a role that lacks them, and has to come
        // before the reply copies SignIns. A record that exists keeps its start time.
        foreach (var id in new[] { Welfare.SevenDay, Welfare.SeasonSignIn })
            SignIn(role, id);
        SyncPackage(role);
        // The role's records are cloned so that the reply holds its own copies and not the objects
        // that later claims change.
        return new ActivityRes
        {
            Activitys = { Welfare.Activities(role.Now), TenDraws.Definition, Event.EventCatalogue.Listed(role.Now) },
            UserSigin = new UserSignInPB { UserId = role.Id },
            UserSevenDaySigninInfos = { record.SignIns.Values.Select(info => info.Clone()) },
            PowerGottenIds = { Today(role).PowerGotten },
            UserMonthSign = MonthOf(role).Clone(),
            UserGrowthFund = record.Fund.Clone(),
            UserActivityAccumulativeRechargeInfo = { CumulativeOf(role).Clone() },
            UserActivityExtraInfo = new UserActivityExtraInfoPB
            {
                UserId = role.Id,
                ActivityIsOpenOrTime = { [TenDraws.Id] = TenDraws.Listed(role) },
            },
            UserActivityMonthCardRechargeInfo =
            {
                new UserActivityMonthCardRechargeInfoPB
                {
                    UserId = role.Id,
                    ActivityId = Welfare.MonthCardRecharge,
                    BuyNum = record.MonthCardBuys,
                },
            },
        };
    }

    [Handles("activityC/gainSevenDayAward")]
    internal static GainSevenDayAwardRes GainSevenDay(Role role, GainSevenDayAwardReq request)
    {
        // Refuses unknown ids and seasons outside their window; a season still to come is refused
        // as Ended too.
        var activity = Running(role, request.ActivityId);
        Refusal.Unless(activity.Type == ActivityTypePB.ActivitySevenDaySig, GameError.NotFound);
        var info = SignIn(role, activity.ActivityId);
        // Only the seven days expire by the role's own clock: 240 hours are 864,000,000 ms after
        // the start, and a claim at exactly that moment is already too late.
        Refusal.If(
            activity.EndType == ActivityEndTypePB.EndUser
                && role.Now >= info.StartSignInTime + activity.OverdueTime * TimeSpan.MillisecondsPerHour,
            GameError.Ended
        );
        Refusal.If(info.SignDay >= SignInDays, GameError.AlreadyDone);
        // The tutorial claims the first day and waits on the record; after a lost reply it asks again.
        if (info.SignDay == 1 && role.Now < info.RefreshTime)
            return new GainSevenDayAwardRes { UserSevenDaySigninIndo = info.Clone() };
        // The first claim needs no wait; each later one needs the reset after the claim before it.
        Refusal.If(info.SignDay > 0 && role.Now < info.RefreshTime, GameError.AlreadyDone);
        // SignDay counts claims, not days gone by, so a missed day only delays the rest: with
        // SignDay 3 the rule with Id 4 is next. The type is compared because the first prize
        // shares its ActivityId with the seven days.
        var day = Welfare
            .Rules()
            .ActivityOptionalAwardRules.First(rule =>
                rule.ActivityId == activity.ActivityId
                && rule.OptionalActivityType == OptionalActivityTypePB.OptionalSevenDaySig
                && rule.Id == info.SignDay + 1
            );
        var awards = day.IsSelect == 1 ? day.OptionalAward : day.FixedAward;
        role.Grant(awards);
        info.SignDay++;
        // One claim per game day, however late in the day it was made.
        info.RefreshTime = GameDay.NextReset(role.Now);
        return new GainSevenDayAwardRes { Awards = { awards }, UserSevenDaySigninIndo = info.Clone() };
    }

    [Handles("activityC/getPower")]
    internal static PowerGetRewardRes GetPower(Role role, PowerGetRewardReq request)
    {
        var (period, start, end) = Period(role, request.Id);
        // Both ends of the period are included, and the error tells a player who is early from one
        // who is late.
        Refusal.Unless(role.Now >= start && role.Now <= end, role.Now < start ? GameError.NotReady : GameError.Ended);
        role.Grant(period.Award);
        // BuyGetPower adds to the same set, so a period is either fetched or bought on one day,
        // not both.
        Today(role).PowerGotten.Add(period.Id);
        return new PowerGetRewardRes { Awards = { period.Award }, GottenIds = { Today(role).PowerGotten } };
    }

    /// <summary>A period that has ended can still be collected for gems until the day turns.</summary>
    [Handles("activityC/buyGetPower")]
    internal static PowerBuyGetRes BuyGetPower(Role role, PowerBuyGetReq request)
    {
        var (period, _, end) = Period(role, request.Id);
        // Strictly after the end, so at no moment do GetPower and this both accept the period.
        // Once the day turns, Period works with the new day's times and the end lies ahead again.
        Refusal.Unless(role.Now > end, GameError.NotReady);
        // Paid before the grant, so that gems among the awards cannot cover the price. MoneyRecord
        // is read after both.
        role.Pay(Award.Gems(period.Gem));
        role.Grant(period.Award);
        Today(role).PowerGotten.Add(period.Id);
        return new PowerBuyGetRes
        {
            Awards = { period.Award },
            GottenIds = { Today(role).PowerGotten },
            UserMoney = role.MoneyRecord(),
        };
    }

    [Handles("activityC/monthSignReward")]
    internal static MonthSignRewardRes SignToday(Role role)
    {
        var (days, today) = MonthDays(role);
        var month = MonthOf(role);
        // Dates holds the Date of the rule, not the place in the running month, so it has to be
        // compared with days[today].Date.
        Refusal.If(month.Dates.Contains(days[today].Date), GameError.AlreadyDone);
        var awards = MonthAwards(role, days[today]);
        role.Grant(awards);
        month.Dates.Add(days[today].Date);
        return new MonthSignRewardRes { Awards = { awards }, UserMonthSign = month.Clone() };
    }

    /// <summary>The gems are paid before the awards are given, and the money sent excludes the awards' own gems.</summary>
    [Handles("activityC/monthSignBuy")]
    internal static MonthSignBuyRes SignLate(Role role, MonthSignBuyReq request)
    {
        var (days, today) = MonthDays(role);
        var month = MonthOf(role);
        // Only the days before today can be bought: with today at index 4, the entries 0 to 3.
        // Today and later days give NotFound.
        var day = days.Take(today).FirstOrDefault(rule => rule.Date == request.Date);
        Refusal.If(day is null, GameError.NotFound);
        Refusal.If(month.Dates.Contains(request.Date), GameError.AlreadyDone);
        // The price depends on how many days were bought this month: after two purchases the row
        // with Count 3 applies. When no row follows, the limit is reached, so the rows must count
        // up from 1 without a gap.
        var price = Welfare.Rules().MonthSignBuyRules.FirstOrDefault(rule => rule.Count == month.BuyCounts + 1);
        Refusal.If(price is null, GameError.AtMaximum);
        role.Pay(Award.Gems(price!.Gem));
        var money = role.MoneyRecord();
        var awards = MonthAwards(role, day!);
        role.Grant(awards);
        month.Dates.Add(request.Date);
        month.BuyCounts++;
        return new MonthSignBuyRes
        {
            Awards = { awards },
            UserMonthSign = month.Clone(),
            UserMoney = money,
        };
    }

    [Handles("activityC/monthSignExtra")]
    internal static MonthSignExtraRes MonthExtra(Role role)
    {
        var season = GameDay.Of(role.Now);
        var month = MonthOf(role);
        var extra = Welfare
            .Rules()
            .MonthSignExtraRules.LastOrDefault(rule => rule.Year == season.Year && rule.Month == season.Month);
        Refusal.If(extra is null, GameError.NotFound);
        Refusal.If(month.ExtraRewardsState != 0, GameError.AlreadyDone);
        // Days bought late count as well, since SignLate adds them to the same Dates.
        Refusal.If(month.Dates.Count < extra!.TotalDate, GameError.NotReady);
        role.Grant(extra.Awards);
        // The mark is part of the month's record and goes when MonthOf starts a new one.
        month.ExtraRewardsState = 1;
        return new MonthSignExtraRes { Awards = { extra.Awards }, UserMonthSign = month.Clone() };
    }

    [Handles("activityC/growthFundAward")]
    internal static GrowthFundAwardRes FundAward(Role role, GrowthFundAwardReq request)
    {
        var level = Welfare.Rules().GrowthFundRules.FirstOrDefault(rule => rule.Id == request.Id);
        var fund = Record(role).Fund;
        Refusal.If(level is null, GameError.NotFound);
        // The fund must be opened in the role's extra info before any level can be claimed,
        // whatever the role's level.
        Refusal.If(role.ExtraInfo().GrowthFund == 0, GameError.Locked);
        Refusal.If(role.Level < level!.DepartmentLevel, GameError.NotReady);
        Refusal.If(fund.AwardStates.Contains(level.Id), GameError.AlreadyDone);
        role.Grant(level.Awards);
        fund.AwardStates.Add(level.Id);
        return new GrowthFundAwardRes { Awards = { level.Awards }, UserGrowthFund = fund.Clone() };
    }

    [Handles("activityC/receiveActivityAccumulativeRechargeAwards")]
    internal static ReceiveActivityAccumulativeRechargeAwardRes CumulativeAward(
        Role role,
        ReceiveActivityAccumulativeRechargeAwardReq request
    )
    {
        var tier = Welfare
            .Rules()
            .ActivityAccumulativeRechargeRules.FirstOrDefault(rule =>
                rule.GearId == request.Id && rule.ActivityId == request.ActivityId
            );
        var record = CumulativeOf(role);
        Refusal.If(tier is null, GameError.NotFound);
        // The amount is a running total that a claim does not use up: at 130, each tier of 130 or
        // less can be claimed once.
        Refusal.If(record.Amount < tier!.GearAmount, GameError.NotReady);
        Refusal.If(record.ReceiveStatus.Contains(tier.GearId), GameError.AlreadyDone);
        role.Grant(tier.Awards);
        record.ReceiveStatus.Add(tier.GearId);
        return new ReceiveActivityAccumulativeRechargeAwardRes
        {
            Awards = { tier.Awards },
            UserActivityAccumulativeRechargeInfo = record.Clone(),
        };
    }

    /// <summary>The prize's fixed awards and the card at the chosen place of its optional list.</summary>
    [Handles("activityC/receiveFirstPrize")]
    internal static ReceiveFirstPrizeRes FirstPrize(Role role, ReceiveFirstPrizeReq request)
    {
        var extra = role.ExtraInfo();
        // NotReady covers both a role that has not yet paid and one that has already received the
        // prize.
        Refusal.Unless(extra.FirstPrize == FirstPrizeStatusPB.FpUnaccalimed, GameError.NotReady);
        var prize = Welfare.FirstPrize;
        // Group counts from 1. A 0 becomes index -1, for which ElementAtOrDefault gives null, as
        // it does past the end, and the next check refuses it.
        var card = prize.OptionalAward.ElementAtOrDefault(request.Group - 1);
        Refusal.Unless(card is { Resource: ResourcePB.Card }, GameError.BadRequest);
        List<AwardPB> awards = [card!, .. prize.FixedAward];
        role.Grant(awards);
        // Paid moves the status on only from FpNotInvolved, so a later purchase does not make the
        // prize due again.
        extra.FirstPrize = FirstPrizeStatusPB.FpReceived;
        return new ReceiveFirstPrizeRes { Awards = { awards }, UserExtraInfo = extra.Clone() };
    }

    [Handles("userC/gotDailyPackage")]
    internal static GotDailyPackageRes DailyPackage(Role role, GotDailyPackageReq request)
    {
        var good = Goods.GameGood(request.MallId);
        // The pattern also fails on null. A daily gift with a price is refused here, or it could
        // be had for nothing.
        Refusal.Unless(good is { MallLabel: MallLabelPB.LabelDailyGift, RealPrice: 0 }, GameError.NotFound);
        Refusal.If(IsPackageTaken(role), GameError.AlreadyDone);
        role.Grant(good!.Award);
        // IsPackageTaken reads the count under Goods.DailyPackage, so that id and this good's
        // MallId must be the same for the claim to be noticed.
        role.Today<ShopHandlers.MallDay>().Bought[good.MallId] = 1;
        // Has to follow the count and precede the reply, which copies the extra info with the
        // flag.
        SyncPackage(role);
        return new GotDailyPackageRes { Award = { good.Award }, UserExtraInfo = role.ExtraInfo().Clone() };
    }

    [Notice("DAILY_PACKAGE_MSG_KEY")]
    internal static bool PackageWaits(Role role) => !IsPackageTaken(role);

    /// <summary>The package is the free good of the daily gifts, so the shop's count of it today is the record.</summary>
    private static bool IsPackageTaken(Role role) =>
        role.Today<ShopHandlers.MallDay>().Bought.GetValueOrDefault(Goods.DailyPackage) > 0;

    /// <summary>
    /// What a purchase for real money changes here, in the transaction that delivers it: the first prize comes due,
    /// the lasting cumulative recharge counts the price, and the month-card recharge counts a month card.
    /// </summary>
    public static void Paid(Role role, RmbMallRulePB good)
    {
        var extra = role.ExtraInfo();
        // Only the first purchase with a price above 0 changes the status; later ones leave a
        // waiting or received prize alone.
        if (extra.FirstPrize == FirstPrizeStatusPB.FpNotInvolved && good.RealPrice > 0)
            extra.FirstPrize = FirstPrizeStatusPB.FpUnaccalimed;
        CumulativeOf(role).Amount += good.RealPrice;
        if (good.CommodityType == CommodityTypePB.MonthCard)
            Record(role).MonthCardBuys++;
    }

    private static WelfareRecord Record(Role role) => role.State<WelfareRecord>();

    private static WelfareRecord.Day Today(Role role) => role.Today<WelfareRecord.Day>();

    /// <summary>Every role holds a record of a sign-in from its first list; the seven days run from then.</summary>
    private static UserSevenDaySigninInfoPB SignIn(Role role, int activityId)
    {
        var signIns = Record(role).SignIns;
        if (!signIns.TryGetValue(activityId, out var info))
            signIns[activityId] = info = new UserSevenDaySigninInfoPB
            {
                UserId = role.Id,
                ActivityId = activityId,
                StartSignInTime = role.Now,
            };
        return info;
    }

    private static ActivityPB Running(Role role, int activityId)
    {
        var activity = Welfare.Activities(role.Now).FirstOrDefault(pb => pb.ActivityId == activityId);
        Refusal.If(activity is null, GameError.NotFound);
        // Tests only activities with fixed dates. One that ends by the role's own start passes
        // here, and GainSevenDay checks its expiry.
        Refusal.If(
            activity!.EndType == ActivityEndTypePB.EndRule
                && (role.Now < activity.StartTime || role.Now >= activity.EndTime),
            GameError.Ended
        );
        return activity;
    }

    /// <summary>A period on today's game day; one already collected is refused.</summary>
    private static (ActivityPowerGetRulePB Period, long Start, long End) Period(Role role, int id)
    {
        var period = Welfare.Rules().ActivityPowerGetRules.FirstOrDefault(rule => rule.Id == id);
        Refusal.If(period is null, GameError.NotFound);
        // PowerGotten belongs to the current game day, so the same id is free again after the
        // reset.
        Refusal.If(Today(role).PowerGotten.Contains(id), GameError.AlreadyDone);
        var day = GameDay.Of(role.Now);
        return (period!, At(day, period!.Start), At(day, period.End));
    }

    private static long At(DateOnly day, string time)
    {
        var clock = TimeOnly.Parse(time, System.Globalization.CultureInfo.InvariantCulture);
        // Subtracting TimeOnly values goes round midnight and is not negative. With a reset at
        // 06:00, "12:00" lies 6 hours or 21,600,000 ms after the day's start, and "02:00" lies 20
        // hours after it, in the night that still belongs to this game day. A time equal to the
        // reset gives the start of the day, not its end.
        return GameDay.Start(day) + (long)(clock - new TimeOnly(GameDay.ResetHour, 0)).TotalMilliseconds;
    }

    /// <summary>The month's days as the client counts them: the rules from the reset day's place on, wrapping.</summary>
    private static (List<MonthSignRulePB> Days, int Today) MonthDays(Role role)
    {
        var rules = Welfare.Rules().MonthSignRules;
        var today = GameDay.Of(role.Now);
        var resetDay = GameConfig.MONTH_SIGN_RESET_DAY;
        // Before the reset day the running month is the one that began last month. MonthOf decides
        // this the same way, and the two must stay in step, or dates would be marked in the wrong
        // record.
        var start = today.Day < resetDay ? today.AddMonths(-1) : today;
        var first = new DateOnly(start.Year, start.Month, resetDay);
        var length = DateTime.DaysInMonth(start.Year, start.Month);
        // With a reset day of 5 and 31 rules, 3 March 2025 belongs to the month from 5 February:
        // 28 days, taken from index 4 to 31, where 31 wraps to rule 0. Today is then index 26. The
        // reset day must exist in every month, or the DateOnly above would throw.
        var days = Enumerable.Range(resetDay - 1, length).Select(position => rules[position % rules.Count]).ToList();
        return (days, today.DayNumber - first.DayNumber);
    }

    /// <summary>The record of the running month, new at the start of each.</summary>
    private static UserMonthSignPB MonthOf(Role role)
    {
        var record = Record(role);
        var today = GameDay.Of(role.Now);
        var start = today.Day < GameConfig.MONTH_SIGN_RESET_DAY ? today.AddMonths(-1) : today;
        var cycle = start.Year * 100 + start.Month;
        // The first access in a new month replaces the whole record, so signed dates, the purchase
        // count and the extra award's state start over together. With a reset day of 5, 3 March
        // 2025 still gives 202502.
        if (record.MonthCycle != cycle)
            (record.MonthCycle, record.Month) = (cycle, new UserMonthSignPB());
        return record.Month;
    }

    private static IEnumerable<AwardPB> MonthAwards(Role role, MonthSignRulePB day)
    {
        // Doubled only when the day is marked for it and the role holds a month card at the time
        // of the claim; for a day bought late that means the day of purchase.
        var times = day.VipDouble != 0 && role.HasMonthCard ? 2 : 1;
        // New awards are made so that the rule's own amounts stay as they are. The list is built
        // at once because callers use it twice, for the grant and for the reply.
        return day.Awards.Select(award => Award.Of(award.Resource, award.ResourceId, award.Num * times)).ToList();
    }

    private static UserActivityAccumulativeRechargeInfoPB CumulativeOf(Role role)
    {
        // A new record has neither id, so both are filled in on every access before the record is
        // read or sent.
        var record = Record(role).Cumulative;
        (record.UserId, record.ActivityId) = (role.Id, Welfare.Cumulative);
        return record;
    }

    /// <summary>The login's extra info carries today's package flag, which turns with the day.</summary>
    private static void SyncPackage(Role role) => role.ExtraInfo().GotDailyPackageStatus = IsPackageTaken(role);

    /// <summary>The seven days run from the role's start, which the tutorial's sign-in step waits on.</summary>
    [Seeds(Seed.NewRole)]
    internal static void FirstSignIn(Role role) => SignIn(role, Welfare.SevenDay);

    /// <summary>
    /// Leaves most features with something to claim: an open growth fund, a waiting first prize and
    /// part-finished sign-ins.
    /// </summary>
    [Seeds(Seed.Veteran)]
    internal static void PlayedIn(Role role)
    {
        var record = Record(role);
        var day = GameDay.Of(role.Now);
        // Three days are claimed and the refresh time is the start of today, so the fourth can be
        // claimed at once and the 240 hours are far from over.
        record.SignIns[Welfare.SevenDay] = new UserSevenDaySigninInfoPB
        {
            UserId = role.Id,
            ActivityId = Welfare.SevenDay,
            SignDay = 3,
            RefreshTime = GameDay.Start(day),
            StartSignInTime = GameDay.Start(day.AddDays(-3)),
        };
        // Six claims made, so the next one is the seventh and last.
        record.SignIns[Welfare.SeasonSignIn] = new UserSevenDaySigninInfoPB
        {
            UserId = role.Id,
            ActivityId = Welfare.SeasonSignIn,
            SignDay = 6,
            RefreshTime = GameDay.Start(day),
            StartSignInTime = GameDay.Start(day.AddDays(-6)),
        };
        var (days, today) = MonthDays(role);
        var month = MonthOf(role);
        // Signs every other earlier day, six at most: with today at index 5 these are 0, 2 and 4.
        // Today stays open for SignToday and the gaps for SignLate.
        month.Dates.AddRange(days.Take(today).Where((_, index) => index % 2 == 0).Take(6).Select(rule => rule.Date));
        role.ExtraInfo().GrowthFund = 1;
        role.ExtraInfo().FirstPrize = FirstPrizeStatusPB.FpUnaccalimed;
        role.Grant(Award.Item(WorldItems.PatronsPass, 2));
        CumulativeOf(role).Amount = 130;
    }
}
