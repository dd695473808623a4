/*
 * Answers the client's requests to list, change, start, collect and hurry acts and to buy more
 * starts, using slots kept in the role's state and counters kept for the day. A handler that works
 * on one slot first calls Of, which deals the offers if they are due, then Slot, which finds the
 * slot asked for, and checks the request before it takes payment. Start takes the act's fans and
 * goods. Collect and Hurry share PayOut, which gives the awards, returns the fans and ends by
 * having Offer deal the slot a new act.
 */
using Encore.Server.Event;
using Encore.Server.Guide;
using Encore.Server.MainScreen;

namespace Encore.Server.Supporter;

/// <summary>
/// The acts offered to a role's club, three slots of them. Offers are dealt anew at every 06:00, except in slots whose
/// act is under way; a collected act gives way to a new offer at once.
/// </summary>
public sealed class ClubActs
{
    public List<ActSlot> Slots { get; init; } = [];

    /// <summary>The game day whose offers the slots hold.</summary>
    public DateOnly DealtOn { get; set; }

    /// <summary>What the role has done with the acts since 06:00.</summary>
    public sealed class Day
    {
        public int Changes { get; set; }
        public int Starts { get; set; }
        public int Bought { get; set; }

        /// <summary>
        /// Worked out afresh on each read, so replies built after a start or a purchase show the
        /// new number: an allowance of 3 with 1 bought and 2 used leaves 2.
        /// </summary>
        public int StartsLeft => EncourageActRules.DailyStarts + Bought - Starts;
    }

    public sealed class ActSlot
    {
        public int Id { get; init; }
        public int ActId { get; set; }
        public bool Started { get; set; }
        public bool FinishedEarly { get; set; }
        public bool Collected { get; set; }
        public long AcceptTime { get; set; }

        /// <summary>
        /// In milliseconds, like AcceptTime: an act of 90 minutes ends 5,400,000 after it was
        /// accepted. It means something only once the act has started, as an offer's AcceptTime is
        /// 0.
        /// </summary>
        public long FinishTime => AcceptTime + EncourageActRules.Of(ActId).NeedTime * TimeSpan.MillisecondsPerMinute;

        /// <summary>
        /// Stays true after the time has run out, until the act is collected, so the daily deal
        /// does not overwrite an act whose awards still wait.
        /// </summary>
        public bool IsUnderWay => Started && !Collected;

        public bool IsFinished(long now) => Started && !Collected && (FinishedEarly || now >= FinishTime);

        public UserEncourageActPB Record(Role role) =>
            new()
            {
                Id = Id,
                UserId = role.Id,
                ActId = ActId,
                StartState = Started ? 1 : 0,
                ImmediateFinishState = FinishedEarly ? 1 : 0,
                AwardState = Collected ? 1 : 0,
                AcceptTime = AcceptTime,
            };
    }

    /// <summary>The role's acts, with today's offers dealt.</summary>
    public static ClubActs Of(Role role)
    {
        var acts = role.State<ClubActs>();
        var today = GameDay.Of(role.Now);
        // Later calls on the same game day return here, which keeps the offers stable between
        // requests. A new role has no slots yet and so goes on to be dealt its first ones.
        if (acts.DealtOn == today && acts.Slots.Count == EncourageActRules.Slots)
            return acts;
        acts.DealtOn = today;
        for (var id = acts.Slots.Count + 1; id <= EncourageActRules.Slots; id++)
            acts.Slots.Add(new ActSlot { Id = id });
        // Slots are dealt one after another, so each Offer sees the acts already placed in the
        // earlier slots and does not repeat them.
        foreach (var slot in acts.Slots.Where(slot => !slot.IsUnderWay))
            acts.Offer(role, slot);
        return acts;
    }

    /// <summary>Puts an act in the slot that no slot holds now.</summary>
    private void Offer(Role role, ActSlot slot)
    {
        // The slot's own act counts as held too, so a change or a payout never deals the same act
        // straight back. There must be more acts than slots for one to be surely left, since the
        // pick below throws on an empty list.
        var held = Slots.Select(other => other.ActId).ToHashSet();
        var free = EncourageActRules.Acts.Where(act => !held.Contains(act.Id)).ToList();
        // The acts' tour has the player start the first act of the list, which lists the acts by number, the lowest
        // (and lowest in level) first. Dealt one above the role's level, that act does not open, and the tour would
        // mark its fans, goods and start over the list and end with nothing started, never to show again.
        if (
            slot.Id == 1
            && !HasSeenTheTour(role)
            && free.FindAll(act => act.DepartmentLevel <= role.Level) is [_, ..] admitted
        )
            free = admitted;
        slot.ActId = free[role.Random.Next(free.Count)].Id;
        (slot.Started, slot.FinishedEarly, slot.Collected, slot.AcceptTime) = (false, false, false, 0);
    }

    private static bool HasSeenTheTour(Role role) =>
        role.State<GuideProgress>().Steps.GetValueOrDefault(GuideTypePB.EncourageActGuide)
        >= GuideProgress.SupporterActsShown;

    /// <summary>
    /// Refuses an unknown slot, and an act that the slot no longer holds, as when the offers were
    /// dealt anew after the client last listed them. An actId of 0 skips the second check, which
    /// Change relies on because it names only the slot.
    /// </summary>
    private ActSlot Slot(int id, int actId = 0)
    {
        var slot = Slots.FirstOrDefault(slot => slot.Id == id);
        Refusal.If(slot is null, GameError.NotFound);
        Refusal.If(actId != 0 && slot.ActId != actId, GameError.NotFound);
        return slot;
    }

    [Handles("encourageActC/acts")]
    internal static MyEncourageActsRes MyActs(Role role)
    {
        Unlocks.Require(role, FunctionIDPB.EncourageActEntry);
        var acts = Of(role);
        var day = role.Today<Day>();
        return new MyEncourageActsRes
        {
            UserEncourageActivitys = { acts.Slots.Select(slot => slot.Record(role)) },
            RefreshCount = day.Changes,
            NextRefreshTime = GameDay.NextReset(role.Now),
            LeftInterCount = day.StartsLeft,
            BuyInterCount = day.Bought,
        };
    }

    [Handles("encourageActC/refresh")]
    internal static RefreshRes Change(Role role, RefreshReq request)
    {
        Unlocks.Require(role, FunctionIDPB.EncourageActEntry);
        var acts = Of(role);
        var slot = acts.Slot(request.Id);
        // Offer clears the start, so changing an act under way would lose the fans that Start took
        // for it.
        Refusal.If(slot.Started, GameError.AlreadyDone);
        var day = role.Today<Day>();
        // The count goes up first, so the price is that of the change being made: after two
        // changes today, the third is priced as 3.
        role.Pay(Award.Gold(EncourageActRules.ChangePrice(++day.Changes)));
        acts.Offer(role, slot);
        return new RefreshRes { UserEncourageActivity = slot.Record(role), UserMoney = role.MoneyRecord() };
    }

    [Handles("encourageActC/start")]
    internal static StartRes Start(Role role, StartReq request)
    {
        Unlocks.Require(role, FunctionIDPB.EncourageActEntry);
        var acts = Of(role);
        var slot = acts.Slot(request.Id, request.ActId);
        Refusal.If(slot.Started, GameError.AlreadyDone);
        var rule = EncourageActRules.Of(slot.ActId);
        Refusal.If(role.Level < rule.DepartmentLevel, GameError.Locked);
        var day = role.Today<Day>();
        Refusal.If(day.StartsLeft <= 0, GameError.NoStartsLeft);
        // The fans are only lent, and PayOut grants the same numbers back; the goods paid next are
        // used up.
        role.Pay(rule.Fans.Select(entry => Award.Fans(entry.Key, entry.Value)));
        role.Pay(Award.Items(rule.Consume));
        day.Starts++;
        (slot.Started, slot.AcceptTime) = (true, role.Now);
        return new StartRes
        {
            UserEncourageActivity = slot.Record(role),
            UserItems = { role.ItemRecords(rule.Consume.Keys) },
            UserFans = { rule.Fans.Keys.Select(group => FansRecord(role, group)) },
            LeftInterCount = day.StartsLeft,
        };
    }

    [Handles("encourageActC/getAward")]
    internal static GetAwardRes Collect(Role role, GetAwardReq request)
    {
        var acts = Of(role);
        var slot = acts.Slot(request.Id, request.ActId);
        // An act that has not started, or is still running, is refused as not ready.
        Refusal.Unless(slot.IsFinished(role.Now), slot.Collected ? GameError.AlreadyDone : GameError.NotReady);
        var reply = new GetAwardRes();
        acts.PayOut(role, slot, reply.Awards, reply.ExtraAwards, reply.DroppingItem);
        // PayOut has already dealt the slot anew, so this record shows the next offer and not the
        // act just collected.
        reply.UserEncourageActivity = slot.Record(role);
        return reply;
    }

    /// <summary>Priced by the started hours left; the money in the reply already holds the act's awards.</summary>
    [Handles("encourageActC/doneImmediate")]
    internal static DoneImmediateRes Hurry(Role role, DoneImmediateReq request)
    {
        var acts = Of(role);
        var slot = acts.Slot(request.Id, request.ActId);
        Refusal.Unless(slot.IsUnderWay, slot.Collected ? GameError.AlreadyDone : GameError.NotReady);
        var left = slot.FinishTime - role.Now;
        // An act whose time has run out costs nothing to finish here. One of 120 minutes accepted
        // 90 minutes ago has 1,800,000 milliseconds left to be priced.
        if (left > 0 && !slot.FinishedEarly)
        {
            var price = EncourageActRules.HurryPrice(left);
            Refusal.If(price is null, GameError.ServerFault);
            role.Pay(Award.Gems(price.Value));
        }
        slot.FinishedEarly = true;
        var reply = new DoneImmediateRes();
        acts.PayOut(role, slot, reply.Awards, reply.ExtraAwards, reply.DroppingItem);
        reply.UserEncourageActivity = slot.Record(role);
        reply.UserMoney = role.MoneyRecord();
        return reply;
    }

    [Handles("encourageActC/buyInter")]
    internal static BuyInterCountRes Buy(Role role)
    {
        Unlocks.Require(role, FunctionIDPB.EncourageActEntry);
        var day = role.Today<Day>();
        // Rows are found by the number of the purchase: with one start bought today, the row whose
        // Count is 2 gives the price. The first number without a row ends the day's purchases, so
        // the counts must run from 1 without gaps.
        var row = EncourageActRules.Purchases.FirstOrDefault(row => row.Count == day.Bought + 1);
        Refusal.If(row is null, GameError.AtMaximum);
        role.Pay(Award.Gems(row.Gem));
        day.Bought++;
        return new BuyInterCountRes
        {
            LeftInterCount = day.StartsLeft,
            BuyInterCount = day.Bought,
            UserMoney = role.MoneyRecord(),
        };
    }

    /// <summary>The act's awards and its fans back; the fans it won join a group of its own at random.</summary>
    private void PayOut(
        Role role,
        ActSlot slot,
        ICollection<AwardPB> awards,
        ICollection<AwardPB> extra,
        ICollection<DroppingItemPB> dropped
    )
    {
        // Read before Offer replaces the slot's ActId; the rest of the payout must use the
        // finished act's rule.
        var rule = EncourageActRules.Of(slot.ActId);
        foreach (var award in rule.Awards)
            awards.Add(award);
        if (rule.RandomeFansNum > 0)
        {
            // Sorted so that the group picked depends on the number drawn and not on the map's
            // order. An act with extra fans must send out at least one group, or the pick throws.
            var groups = rule.Fans.Keys.Order().ToList();
            extra.Add(Award.Fans(groups[role.Random.Next(groups.Count)], rule.RandomeFansNum));
        }
        role.Grant(awards);
        role.Grant(extra);
        // Returns what Start took. These fans are not added to the reply's award lists, as they
        // are no gain.
        role.Grant(rule.Fans.Select(entry => Award.Fans(entry.Key, entry.Value)));
        if (DrawEvent.Drop(role, HolidayModulePB.ActivityEncourage, 1) is { } drop)
            dropped.Add(drop);
        // Must come last, since it clears the slot's state and puts another act in it.
        Offer(role, slot);
    }

    private static UserFansPB FansRecord(Role role, int group) =>
        new()
        {
            UserId = role.Id,
            FansType = group,
            Num = role.Club.Fans.GetValueOrDefault(group),
        };

    /// <summary>
    /// The unlock is tested first, so a role without the feature is dealt no offers by this check.
    /// </summary>
    [Notice("ENCOURAGE_ACT_MSG_KEY")]
    internal static bool ActFinished(Role role) =>
        Unlocks.IsOpen(role, FunctionIDPB.EncourageActEntry) && Of(role).Slots.Any(slot => slot.IsFinished(role.Now));

    /// <summary>An act on offer, one under way for an hour, and one that has finished and waits.</summary>
    [Seeds(Seed.Veteran)]
    internal static void UnderWay(Role role)
    {
        // Takes the state directly and marks it as dealt today, so that the next call of Of keeps
        // these three slots instead of dealing over them.
        var acts = role.State<ClubActs>();
        acts.DealtOn = GameDay.Of(role.Now);
        acts.Slots.Clear();
        // Act 5 must need more than 60 minutes and act 2 at most 120 for the second slot to be
        // running and the third to be finished.
        acts.Slots.AddRange([
            new ActSlot { Id = 1, ActId = 1 },
            new ActSlot
            {
                Id = 2,
                ActId = 5,
                Started = true,
                AcceptTime = role.Now - TimeSpan.MillisecondsPerHour,
            },
            new ActSlot
            {
                Id = 3,
                ActId = 2,
                Started = true,
                AcceptTime = role.Now - 2 * TimeSpan.MillisecondsPerHour,
            },
        ]);
        // Takes the fans as Start would, so that the payout's return of them leaves the role no
        // richer.
        foreach (var slot in acts.Slots.Where(slot => slot.Started))
            role.Pay(EncourageActRules.Of(slot.ActId).Fans.Select(entry => Award.Fans(entry.Key, entry.Value)));
        role.Today<Day>().Starts = 2;
    }
}
