/*
 * Answers the requests about event concerts: listing them, playing one, sweeping one already
 * passed, and buying more plays. Levels come from EventLevels by activity id, results go into the
 * role's Career, and DailyPlays counts the plays used and bought per level. Challenge and Sweep
 * share one path: find the level, check that it is open, use up plays, then play and count wins
 * for the music event. Activity lists and task claims go on to the event that owns them.
 */
using Encore.Server.Activity;
using Encore.Server.Mainline;

namespace Encore.Server.Event;

/// <summary>Playing the events' concerts. They cost plays instead of energy; their results are kept with the career's.</summary>
internal static class EventLevelHandlers
{
    private static int MostSweeps => EventRules.Current.MostSweeps;

    /// <summary>The player's part in an event: its levels, and for the music event its tasks, goods and stories.</summary>
    [Handles("activityStencilC/activityLists")]
    internal static ActivityListRes MyLevels(Role role, ActivityListReq request)
    {
        // This event answers with a list of its own, so it must be taken out before the level
        // lookup, which refuses an id without levels.
        if (request.ActivityId == TenDraws.Id)
            return TenDraws.List(role);
        var levels = EventLevels.Of(request.ActivityId);
        Refusal.If(levels.Count == 0, GameError.NotFound);
        // Lists the levels whose predecessor is passed. The first of a chain has 0 as its
        // BeforeLevelId, so what HasPassed says of 0 decides whether it shows; Challenge asks the
        // same question.
        var reached = levels.Where(level => role.State<Career>().HasPassed(level.BeforeLevelId));
        var res = new ActivityListRes
        {
            UserActivityLevelInfos = { reached.Select(level => Record(role, request.ActivityId, level)) },
        };
        if (request.ActivityId == MusicEvent.Id)
            MusicEvent.Fill(role, res);
        return res;
    }

    /// <summary>Each event with tasks counts and pays its own.</summary>
    [Handles("activityStencilC/gainActivityMissionAwards")]
    internal static GainActivityMissionAwardsRes Claim(Role role, GainActivityMissionAwardsReq request) =>
        request.ActivityId switch
        {
            TenDraws.Id => TenDraws.Claim(role, request),
            MusicEvent.Id => MusicEvent.Claim(role, request),
            _ => throw new Refusal(GameError.NotFound),
        };

    [Handles("activityStencilC/challenge")]
    internal static ChallengeActivityLevelRes Challenge(Role role, ChallengeActivityLevelReq request)
    {
        var level = Find(request.ActivityId, request.LevelId);
        Refusal.Unless(role.State<Career>().HasPassed(level.BeforeLevelId), GameError.Locked);
        // Plays are counted before the concert runs, so a role over the day's limit is refused
        // without a result being made or stored.
        UsePlays(role, level, 1);
        var result = new Show(role, level).Play(request.CardIds, request.Items, request.Fans);
        role.State<Career>().Pass(level.LevelId, result.Star, result.Cap);
        // A lost concert still uses up a play but adds no win.
        CountWins(role, request.ActivityId, result.Star > 0 ? 1 : 0);
        return new ChallengeActivityLevelRes
        {
            GameResult = result,
            UserItem = { role.ItemRecords(request.Items.Keys) },
            UserActivityLevelInfo = Record(role, request.ActivityId, level),
        };
    }

    [Handles("activityStencilC/sweep")]
    internal static ActivityLevelSweepRes Sweep(Role role, ActivityLevelSweepReq request)
    {
        var level = Find(request.ActivityId, request.LevelId);
        Refusal.Unless(request.Num >= 1 && request.Num <= MostSweeps, GameError.BadRequest);
        // A sweep needs a stored result of this very level, not just of the one before it, because
        // that result is what the swept concerts are made from.
        Refusal.Unless(role.State<Career>().Passed.TryGetValue(level.LevelId, out var best), GameError.Locked);
        UsePlays(role, level, request.Num);
        // Each swept play counts as a win, so a sweep of 5 moves the music event's win tasks on by
        // 5.
        CountWins(role, request.ActivityId, request.Num);
        return new ActivityLevelSweepRes
        {
            GameResult = { new Show(role, level).Sweep(best, request.Num) },
            UserActivityLevelInfo = Record(role, request.ActivityId, level),
        };
    }

    /// <summary>The day's first purchase is the free refill.</summary>
    [Handles("activityStencilC/buyCount")]
    internal static BuyActivityLevelCountRes BuyPlays(Role role, BuyActivityLevelCountReq request)
    {
        var level = Find(request.ActivityId, request.LevelId);
        // The capsule event's offer sets the refill size, price and limit for the levels of both
        // events.
        var offer = CapsuleActivity.Definition.ActivityExtra;
        var plays = DailyPlays.Of(role, level.LevelId);
        Refusal.Unless(role.State<Career>().HasPassed(level.LevelId), GameError.Locked);
        // The first purchase of the day must be for exactly the refill's size; later ones may be
        // for any positive number.
        Refusal.Unless(
            plays.Bought == 0 ? request.BuyCount == offer.LevelReplyNum : request.BuyCount > 0,
            GameError.BadRequest
        );
        // Bought includes the free refill, so the day's ceiling is refill plus maximum. With a
        // refill of 3 and a maximum of 5, a role that has 5 may buy 3 more. The check also bounds
        // the number before it is multiplied by the price.
        Refusal.If(request.BuyCount > offer.LevelReplyNum + offer.LevelBuyMax - plays.Bought, GameError.DailyLimit);
        // Bought must still hold the count from before this purchase: if it were raised first, the
        // free refill would be charged.
        if (plays.Bought > 0)
            role.Pay(Award.Gems(request.BuyCount * offer.LevelEachNumGem));
        plays.Bought += request.BuyCount;
        return new BuyActivityLevelCountRes
        {
            UserActivityLevelInfo = Record(role, request.ActivityId, level),
            UserMoneyPB = role.MoneyRecord(),
        };
    }

    private static LevelPB Find(int activityId, int levelId) =>
        EventLevels.Of(activityId).FirstOrDefault(level => level.LevelId == levelId)
        ?? throw new Refusal(GameError.NotFound);

    /// <summary>
    /// Wins are kept for the music event alone, whose tasks count them; for other ids this does
    /// nothing.
    /// </summary>
    private static void CountWins(Role role, int activityId, int wins)
    {
        if (activityId == MusicEvent.Id)
            role.State<MusicEvent>().CountWins(wins);
    }

    private static void UsePlays(Role role, LevelPB level, int count)
    {
        var plays = DailyPlays.Of(role, level.LevelId);
        plays.Used += count;
        // Used already includes this request here. With an allowance of 3 and 2 bought, a fifth
        // play passes and a sixth is refused.
        Refusal.If(plays.Used > CapsuleActivity.PlaysPerDay + plays.Bought, GameError.DailyLimit);
    }

    private static UserActivityLevelInfoPB Record(Role role, int activityId, LevelPB level)
    {
        var best = role.State<Career>().Passed.GetValueOrDefault(level.LevelId);
        var plays = DailyPlays.Of(role, level.LevelId);
        return new UserActivityLevelInfoPB
        {
            ActivityId = activityId,
            LevelId = level.LevelId,
            Star = best.Stars,
            MaxScore = best.Score,
            // The client takes this count from the daily allowance, so bought plays lower it, even below zero.
            Count = plays.Used - plays.Bought,
            BuyCount = plays.Bought,
            ResetTime = GameDay.NextReset(role.Now),
        };
    }
}
