/*
 * Opens short-lived gift offers for a role and tells which of them are still open. Fire walks the
 * rules, tests each against the day's counted goals or the ids that the client sent, and adds an
 * offer to the role's stored list. TakeFreeGift and IsLive later look an offer up there by its id.
 * They all read the list through Open, which drops ended offers first, while TriggerDay separately
 * counts the day's firings to hold each rule to its limit.
 */
using Encore.Server.Draw;
using Encore.Server.Mainline;

namespace Encore.Server.Shop;

/// <summary>
/// Timed offers of a gift pack, which fire when a day's play meets their goals. The offers for a lack of materials
/// (7007 and later) fire only when the client asks for them, as the server cannot see the lack.
/// </summary>
public sealed class TriggerGifts
{
    public const int FirstAskedFor = 7007;

    /// <summary>How long an offer stays open.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(2);

    /// <summary>
    /// The configured offers come first, then one bare rule for each id from FirstAskedFor up to
    /// and including LastTriggerGift, hence the + 1. TakeFreeGift looks rules up here by MallId, so
    /// a rule must exist for each offer still stored.
    /// </summary>
    public static IReadOnlyList<TriggerGiftRulePB> Rules { get; } =
    [
        .. ShopRules.Current.TriggerOffers.Select(offer =>
            Rule(
                offer.Id,
                [.. (offer.Free ?? []).Select(award => AwardText.Parse(award))],
                [.. offer.Goals.Select(group => group.Select(goal => Goal(goal.Type, goal.Above)).ToArray())]
            )
        ),
        .. Enumerable
            .Range(FirstAskedFor, Goods.LastTriggerGift - FirstAskedFor + 1)
            .Select(mallId => Rule(mallId, [])),
    ];

    /// <summary>The open offers, in the order they fired; a bought or ended one leaves.</summary>
    public List<UserTriggerGiftPB> Live { get; init; } = [];

    /// <summary>
    /// Both ids must match, so an open offer vouches only for its own good.
    /// </summary>
    public static bool IsLive(Role role, long id, int mallId) =>
        Open(role).Exists(offer => offer.Id == id && offer.MallId == mallId);

    /// <summary>Takes a bought offer off the list.</summary>
    public static void Bought(Role role, long id) => role.State<TriggerGifts>().Live.RemoveAll(offer => offer.Id == id);

    [Handles("mallC/triggerGift")]
    internal static TriggerGiftRes Fire(Role role, TriggerGiftReq request)
    {
        // The goal values are taken once, so all rules in this call are judged by the same
        // numbers, which the reply also carries.
        var (goals, today) = (Goals(role), role.Today<TriggerDay>());
        foreach (var rule in Rules)
        {
            // One group is enough, but all goals within it must be met. The asked-for rules have
            // no groups, so Any would be false for them and the client's list decides instead.
            var isDue =
                rule.MallId >= FirstAskedFor
                    ? request.MaillId.Contains(rule.MallId)
                    : rule.TriggerGoalLists.Any(group => group.TriggerGoal.All(goal => IsMet(goal, goals)));
            // The limit binds asked-for offers too: with a TriggerLimit of 1, asking again on the
            // same day adds nothing, even after the first offer was bought or ended.
            if (!isDue || today.Fired.GetValueOrDefault(rule.MallId) >= rule.TriggerLimit)
                continue;
            today.Fired[rule.MallId] = today.Fired.GetValueOrDefault(rule.MallId) + 1;
            role.State<TriggerGifts>()
                .Live.Add(
                    new UserTriggerGiftPB
                    {
                        Id = role.Call.Data.NextNumber<TriggerGifts>(),
                        UserId = role.Id,
                        MallId = rule.MallId,
                        FreeType = rule.FreeAward.Count > 0 ? 0 : 1,
                        MaturityTime = role.Now + (long)Lifetime.TotalMilliseconds,
                    }
                );
        }
        return new TriggerGiftRes
        {
            UserTriggerGiftPB = { Open(role) },
            UserTriggerGiftData =
            {
                new UserTriggerGiftDataPB
                {
                    UserId = role.Id,
                    RecordDay = GameDay.Start(GameDay.Of(role.Now)),
                    TriggerGoal = { goals.ToDictionary(goal => (int)goal.Key, goal => goal.Value) },
                    TriggerNum = { today.Fired },
                },
            },
        };
    }

    [Handles("mallC/receiveFreeTriggerGift")]
    internal static ReceiveFreeTriggerGiftRes TakeFreeGift(Role role, ReceiveFreeTriggerGiftReq request)
    {
        // An offer that has ended is already gone from the list here, so its free gift is refused
        // as not found.
        var offer = Open(role).Find(offer => offer.Id == request.Id) ?? throw new Refusal(GameError.NotFound);
        Refusal.Unless(offer.FreeType == 0, GameError.AlreadyDone);
        // Only the free part is used up; the offer stays in the list and can still be bought until
        // it ends.
        offer.FreeType = 1;
        var awards = Rules.First(rule => rule.MallId == offer.MallId).FreeAward;
        role.Grant(awards);
        return new ReceiveFreeTriggerGiftRes { UserTriggerGift = offer, Award = { awards } };
    }

    /// <summary>
    /// Returns the role's stored list itself, not a copy, after removing offers whose end has come;
    /// one ending exactly now is removed.
    /// </summary>
    private static List<UserTriggerGiftPB> Open(Role role)
    {
        var live = role.State<TriggerGifts>().Live;
        live.RemoveAll(offer => offer.MaturityTime <= role.Now);
        return live;
    }

    /// <summary>Today's values of the goals, counted from what the other features record.</summary>
    private static Dictionary<TriggerGoalTypePB, int> Goals(Role role)
    {
        var (memories, draws) = (role.Today<MemoriesDay>(), DrawHandlers.Counts(role));
        // A goal kind without an entry here can never be met, since IsMet fails when the lookup
        // does; a new kind needs its count added.
        return new()
        {
            [TriggerGoalTypePB.ExpendPower] = role.Today<DailyPlays>().Energy,
            [TriggerGoalTypePB.CardMemoriesNum] = memories.Plays.Values.Sum(),
            [TriggerGoalTypePB.ResetCardMemoriesNum] = memories.Purchases.Values.Sum(),
            [TriggerGoalTypePB.StarCardDrawNum] = draws.GemDrawNum,
            [TriggerGoalTypePB.GoldDrawNum] = draws.GoldDrawNum,
        };
    }

    /// <summary>
    /// Both comparisons are strict: with LssOrGtr 0 and Finish 5, a value of 5 does not meet the
    /// goal and 6 does.
    /// </summary>
    private static bool IsMet(TriggerGoalPB goal, Dictionary<TriggerGoalTypePB, int> goals) =>
        goals.TryGetValue(goal.TriggerGoalType, out var value)
        && (goal.LssOrGtr == 0 ? value > goal.Finish : value < goal.Finish);

    /// <summary>
    /// Leaves LssOrGtr at its default of 0, which makes IsMet test for a value above the number.
    /// </summary>
    private static TriggerGoalPB Goal(TriggerGoalTypePB type, int above) =>
        new() { TriggerGoalType = type, Finish = above };

    private static TriggerGiftRulePB Rule(int mallId, AwardPB[] freeAwards, params TriggerGoalPB[][] groups) =>
        new()
        {
            MallId = mallId,
            TriggerLimit = 1,
            FreeAward = { freeAwards },
            RefreshDay = RefreshDayPB.RefreshDaily,
            TriggerGoalLists = { groups.Select(goals => new TriggerGoalSPB { TriggerGoal = { goals } }) },
        };

    /// <summary>How often each offer fired today.</summary>
    private sealed class TriggerDay
    {
        public Dictionary<int, int> Fired { get; init; } = [];
    }
}
