/*
 * Runs a ticket draw: it hands out tickets under a daily cap per source, takes them for one or ten
 * weighted draws from a chosen lead's pool, and pays the stops that the running draw count has
 * reached. The tables come from EventRules, and the same helpers build the rules sent to the
 * client and those the handlers enforce. DrawCount and Claimed are the role's state for the event,
 * while the day's ticket counts sit in Dropped. The handlers check the request, then change state,
 * and build the reply's Record last so that it shows the new totals.
 */
using Encore.Server.MainScreen;
using static Com.Proto.HolidayModulePB;

namespace Encore.Server.Event;

/// <summary>
/// The draw event: tickets gathered elsewhere buy draws from one lead's pool, and the count of draws reaches stops
/// along a bar, each claimed once.
/// </summary>
public sealed class DrawEvent
{
    public const int Id = 9;
    public const int Price = 1;
    /// <summary>
    /// Draws in one batch. Its cost is Price * Batch, so 10 tickets buy 10 draws, the same rate as
    /// single draws.
    /// </summary>
    public const int Batch = 10;

    private static EventRules.DrawRow Rules => EventRules.Current.Draw;

    /// <summary>The tickets that one concert win drops while the event runs.</summary>
    private static int TicketsPerWin => Rules.TicketsPerWin;

    /// <summary>
    /// Grows by 1 or 10 with a draw request and is compared with a stop's Weight; claiming a stop
    /// does not spend it.
    /// </summary>
    public int DrawCount { get; set; }
    /// <summary>
    /// The Weight of each stop already paid, not its position in Stops.
    /// </summary>
    public List<int> Claimed { get; init; } = [];

    /// <summary>
    /// Builds a new message on each read. EventSeason.During writes the season's start and end into
    /// the object it gets, so a shared instance would be changed by its callers.
    /// </summary>
    public static ActivityPB Definition =>
        new()
        {
            ActivityId = Id,
            Type = ActivityTypePB.ActivityDrawTemplate,
            Name = Rules.Name,
            Desc = Rules.Description,
            EndType = ActivityEndTypePB.EndLong,
            IsDisplay = 1,
        };

    /// <summary>The single draw's rule comes first: the batch's size is its cost over the single price.</summary>
    public static IEnumerable<ActivityDrawRulePB> DrawRules =>
        [
            new()
            {
                // Types 1 and 2 are the values that Draw accepts as the request's Type, so the two
                // places must change together.
                ActivityId = Id,
                ActivityDrawType = 1,
                ConsumeType = Ticket(Price),
            },
            new()
            {
                ActivityId = Id,
                ActivityDrawType = 2,
                ConsumeType = Ticket(Price * Batch),
            },
        ];

    /// <summary>
    /// Built once from the rules. Drop also reads its daily caps from here, so the cap shown to the
    /// client is the one enforced.
    /// </summary>
    public static IReadOnlyList<ActivityHolidayAwardRulePB> Sources { get; } = [.. Rules.Sources.Select(Source)];

    /// <summary>Ten stops, five to a page of the bar; the one at 25 is a card.</summary>
    public static IReadOnlyList<ActiveHolidayAwardRulePB> Stops { get; } = [.. Rules.Stops.Select(Stop)];

    /// <summary>
    /// One rule that holds a pool for each lead. Draw rolls on the result of the same PoolOf, so
    /// the published chances are the ones used.
    /// </summary>
    public static IEnumerable<HolidayAwardPoolRulePB> Pools =>
        [new() { ActivityId = Id, HolidayAwardRule = { Leads.All.Select(PoolOf) } }];

    public static void AddRules(ActivityRuleRes res)
    {
        res.ActivityDrawRules.Add(DrawRules);
        res.ActivityHolidayAwardRule.Add(Sources);
        res.ActiveHolidayAward.Add(Stops);
        res.HolidayAwardPoolRules.Add(Pools);
    }

    /// <summary>The event runs all season, so every won concert drops tickets up to the career source's cap for the day.</summary>
    public static void DropTickets(Role role, GameResultPB result)
    {
        // A result without stars is a lost concert and drops nothing; Drop returns null once the
        // day's cap is used up, and the result then stays as it was.
        if (result.Star == 0 || Drop(role, ActivityCareer, TicketsPerWin) is not { } drop)
            return;
        // The client credits the drop with the awards and shows the day's progress beside it.
        result.Awards.Add(Award.Of(drop.Resource, drop.ResourceId, drop.Num));
        result.DroppingItem.Add(drop);
    }

    /// <summary>
    /// Grants up to <paramref name="count"/> tickets of a source, within its cap for the day, and describes them with
    /// the day's total so far; null once the cap is reached.
    /// </summary>
    public static DroppingItemPB? Drop(Role role, HolidayModulePB source, int count)
    {
        var today = role.Today<Dropped>();
        // First throws if the rules hold no row for the source, so a module passed in here needs
        // one. Source puts the cap in the Limit of a single drop item, hence index 0.
        var cap = Sources.First(rule => rule.HolidayModule == source).DropItems[0].Limit;
        var gathered = today.Of(source);
        // Trims the drop to what is left of the cap: with a cap of 20 and 18 gathered, a drop of 5
        // becomes 2, and with 20 gathered it becomes 0 and the method returns null.
        count = Math.Min(count, cap - gathered);
        if (count <= 0)
            return null;
        // The variable gathered was read before this call and keeps the old total, which is why
        // CurrentNum below adds count to it.
        today.Add(source, count);
        role.Grant(Award.Item(EventItems.HolidayTicket, count));
        return new DroppingItemPB
        {
            ActivityId = Id,
            Resource = ResourcePB.Item,
            ResourceId = EventItems.HolidayTicket,
            Num = count,
            CurrentNum = gathered + count,
        };
    }

    [Handles("activityC/getHolidayInfo")]
    internal static GetUserActivityHolidayInfoRes Info(Role role, GetUserActivityHolidayInfoReq request)
    {
        Running(request.ActivityId);
        return new GetUserActivityHolidayInfoRes
        {
            UserActivityHolidayInfoPB = Record(role),
            UserItem = role.ItemRecord(EventItems.HolidayTicket),
        };
    }

    [Handles("activityC/drawAwards")]
    internal static DrawingRewardsRes Draw(Role role, DrawingRewardsReq request)
    {
        Running(request.ActivityId);
        Refusal.Unless(request.Type is 1 or 2, GameError.BadRequest);
        // PoolOf looks the lead up in a dictionary and would throw on an unknown key, so the
        // number from the request is checked against the leads first.
        Refusal.Unless(Leads.All.Contains((PlayerPB)request.Player), GameError.NotFound);
        var pool = PoolOf((PlayerPB)request.Player);
        var draws = request.Type == 1 ? 1 : Batch;
        role.Pay(Award.Item(EventItems.HolidayTicket, request.Type == 1 ? Price : Price * Batch));
        // The list must be made here: the query rolls at random whenever it is enumerated, and it
        // is read twice below, so without ToList the prizes granted would differ from the prizes
        // shown.
        var prizes = Enumerable.Range(0, draws).Select(_ => Pick(role, pool)).ToList();
        role.Grant(prizes);
        role.State<DrawEvent>().DrawCount += draws;
        return new DrawingRewardsRes
        {
            Awards = { prizes },
            UserActivityHolidayInfoPB = Record(role),
            UserItem = role.ItemRecord(EventItems.HolidayTicket),
        };
    }

    [Handles("activityC/gainActiveHolidayAward")]
    internal static GainActiveHolidayAwardRes ClaimStop(Role role, GainActiveHolidayAwardReq request)
    {
        Running(request.ActivityId);
        // A stop is named by the number of draws that reaches it, so two stops must not share a
        // Weight: the second could not be found.
        var stop = Stops.FirstOrDefault(stop => stop.Weight == request.Weight) ?? throw new Refusal(GameError.NotFound);
        var state = role.State<DrawEvent>();
        // Both refusals come before Claimed changes, so a stop that is out of reach or already
        // paid leaves the state untouched.
        Refusal.If(state.DrawCount < stop.Weight, GameError.NotReady);
        Refusal.If(state.Claimed.Contains(stop.Weight), GameError.AlreadyDone);
        state.Claimed.Add(stop.Weight);
        role.Grant(stop.Award);
        return new GainActiveHolidayAwardRes { Awards = { stop.Award }, UserActivityHolidayInfoPB = Record(role) };
    }

    /// <summary>
    /// True when the tickets pay for a whole batch or a reached stop is unclaimed. Nine tickets
    /// with all reached stops claimed give false, though they would buy single draws.
    /// </summary>
    [Notice("ACTIVITY_DRAW_TEMPLATE")]
    internal static bool Waits(Role role)
    {
        var state = role.State<DrawEvent>();
        return role.Count(ResourcePB.Item, EventItems.HolidayTicket) >= Price * Batch
            || Stops.Any(stop => stop.Weight <= state.DrawCount && !state.Claimed.Contains(stop.Weight));
    }

    [Seeds(Seed.Veteran)]
    internal static void Veteran(Role role)
    {
        // 22 draws lie past the three claimed stops, and 25 tickets cover two batches with 5 left
        // over, so Waits is true for this role.
        var state = role.State<DrawEvent>();
        state.DrawCount = 22;
        state.Claimed.AddRange([5, 10, 15]);
        role.Grant(Award.Item(EventItems.HolidayTicket, 25));
    }

    /// <summary>
    /// The role's standing as Info, Draw and ClaimStop return it. The day's tickets of both sources
    /// travel as the Num of a ticket item.
    /// </summary>
    private static UserActivityHolidayInfoPB Record(Role role)
    {
        var state = role.State<DrawEvent>();
        var gathered = role.Today<Dropped>();
        return new UserActivityHolidayInfoPB
        {
            ActivityId = Id,
            DrawCount = state.DrawCount,
            ActiveProgress = { state.Claimed },
            DropProgressMap =
            {
                new DropProgressPB { HolidayType = ActivityCareer, DropItem = { Ticket(gathered.Career) } },
                new DropProgressPB { HolidayType = ActivityEncourage, DropItem = { Ticket(gathered.Encourage) } },
            },
        };
    }

    private static AwardPB Pick(Role role, HolidayAwardRulePB pool)
    {
        // Picks by weight: the roll runs from 0 to the sum of chances less one, and each chance is
        // taken off until it turns negative. With chances 10, 30 and 60, a roll of 35 goes to 25,
        // then to -5, and gives the second prize.
        var roll = role.Random.Next(pool.Award.Sum(prize => prize.Probability));
        foreach (var prize in pool.Award)
        {
            roll -= prize.Probability;
            if (roll < 0)
                return Award.Of(prize.DropItems.Resource, prize.DropItems.ResourceId, prize.DropItems.Num);
        }
        // Reached when the pool is empty or its chances are all zero, since the roll of 0 then
        // never drops below zero.
        throw new InvalidOperationException("The pool's chances add up to less than the roll.");
    }

    /// <summary>Eight prizes of one lead, commonest last.</summary>
    private static HolidayAwardRulePB PoolOf(PlayerPB lead) =>
        new() { Player = (int)lead, Award = { Rules.Pools[lead].Select(prize => Prize(prize, lead)) } };

    /// <summary>
    /// The lead is passed to the parser because some award texts stand for a different item with
    /// each lead.
    /// </summary>
    private static ActivityDropItemRulePB Prize(EventRules.Prize prize, PlayerPB lead)
    {
        var award = AwardText.Parse(prize.Award, lead);
        return new()
        {
            DropItems = new DropItemPB
            {
                Resource = award.Resource,
                ResourceId = award.ResourceId,
                Num = award.Num,
            },
            Probability = prize.Chance,
        };
    }

    private static void Running(int activityId) => Refusal.Unless(activityId == Id, GameError.NotFound);

    private static DropItemPB Ticket(int num) =>
        new()
        {
            Resource = ResourcePB.Item,
            ResourceId = EventItems.HolidayTicket,
            Num = num,
        };

    private static ActivityHolidayAwardRulePB Source(EventRules.Source source) =>
        new()
        {
            ActivityId = Id,
            HolidayModule = source.Module,
            Desc = source.Description,
            JumpTo = source.JumpTo,
            DropItems =
            {
                new ActivityDropItemRulePB { DropItems = Ticket(1), Limit = source.Cap },
            },
        };

    private static ActiveHolidayAwardRulePB Stop(EventRules.Stop stop) =>
        new()
        {
            ActivityId = Id,
            Weight = stop.Draws,
            Award = { stop.Awards.Select(award => AwardText.Parse(award)) },
        };

    /// <summary>The tickets that each source has dropped today.</summary>
    public sealed class Dropped
    {
        public int Career { get; set; }
        public int Encourage { get; set; }

        /// <summary>
        /// Every module other than ActivityEncourage is counted as Career. Add makes the same test,
        /// and a new source needs its own branch in both.
        /// </summary>
        public int Of(HolidayModulePB source) => source == ActivityEncourage ? Encourage : Career;

        public void Add(HolidayModulePB source, int count)
        {
            if (source == ActivityEncourage)
                Encourage += count;
            else
                Career += count;
        }
    }
}
