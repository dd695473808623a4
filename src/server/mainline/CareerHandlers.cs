/*
 * Answers the main line's requests to list passed levels, play one, sweep one and refill its
 * plays. A level is looked up through LevelChain, which refuses an unknown id, and then checked
 * against two states of the role: Career for its best results and DailyPlays for today's tallies.
 * Concerts and sweeps both go through UsePlays for their cost before Show settles the outcome,
 * while stories skip both. Replies are built after the state has changed, so that they carry the
 * new figures, except for the energy of a concert.
 */
namespace Encore.Server.Mainline;

/// <summary>Playing the main line.</summary>
internal static class CareerHandlers
{
    /// <summary>
    /// Must stay above 0, because Career.Pass records nothing for 0 stars and the next level would
    /// stay locked.
    /// </summary>
    private const int StoryStars = 1;

    private static int SweepStars => MainlineRules.Current.SweepStars;
    private static int MostSweeps => MainlineRules.Current.MostSweeps;

    /// <summary>In chain order, since the client opens the map at the last record.</summary>
    [Handles("careerC/myLevels")]
    internal static MyLevelRes MyLevels(Role role) =>
        new()
        {
            UserLevels =
            {
                LevelChain
                    .All.Select(level => level.LevelId)
                    .Where(role.State<Career>().HasPassed)
                    .Select(id => Career.Record(role, id)),
            },
        };

    [Handles("careerC/challenge")]
    internal static ChallengeRes Challenge(Role role, ChallengeReq request)
    {
        var level = LevelChain.Get(request.LevelId);
        // The first level has 0 as its BeforeLevelId, which HasPassed accepts, so a new role can
        // start there.
        Refusal.Unless(role.State<Career>().HasPassed(level.BeforeLevelId), GameError.Locked);
        return level.Type == LevelTypePB.Story ? EndStory(role, level) : GiveConcert(role, level, request);
    }

    [Handles("careerC/sweepRes")]
    internal static SweepRes Sweep(Role role, SweepReq request)
    {
        var level = LevelChain.Get(request.LevelId);
        // A level never passed gives a default Best with 0 stars, which the comparison with
        // SweepStars below then judges.
        var best = role.State<Career>().Passed.GetValueOrDefault(level.LevelId);
        // Has to come before UsePlays, which takes the count as it is: a negative one would lower
        // the tally.
        Refusal.Unless(request.Num >= 1 && request.Num <= MostSweeps, GameError.BadRequest);
        Refusal.Unless(best.Stars >= SweepStars, GameError.Locked);
        UsePlays(role, level, request.Num);
        // Career is left alone, since a sweep only repeats the best result.
        return new SweepRes
        {
            GameResult = { new Show(role, level).Sweep(best, request.Num) },
            UserPower = role.PowerRecord(),
            UserLevel = Career.Record(role, level.LevelId),
        };
    }

    /// <summary>Gives back the day's plays of a hard level, once all are used.</summary>
    [Handles("careerC/buyCount")]
    internal static BuyCountRes BuyPlays(Role role, BuyCountReq request)
    {
        var level = LevelChain.Get(request.LevelId);
        var plays = DailyPlays.Of(role, level.LevelId);
        // Where Max is 0, an unplayed level would pass 0 >= 0, so a play is asked for as well.
        Refusal.Unless(plays.Used > 0 && plays.Used >= level.Max, GameError.NotReady);
        // Also keeps the index below in range: with three prices, Bought may be 0, 1 or 2 here.
        Refusal.If(plays.Bought >= LevelChain.RefillPrices.Count, GameError.DailyLimit);
        role.Pay(Award.Gems(LevelChain.RefillPrices[plays.Bought]));
        (plays.Used, plays.Bought) = (0, plays.Bought + 1);
        return new BuyCountRes { UserLevel = Career.Record(role, level.LevelId), UserMoney = role.MoneyRecord() };
    }

    private static ChallengeRes GiveConcert(Role role, LevelPB level, ChallengeReq request)
    {
        UsePlays(role, level, 1);
        // Taken before the experience, because the client adds the energy of a new level itself.
        var energy = role.PowerRecord();
        var result = new Show(role, level).Play(request.CardIds, request.Items, request.Fans);
        // Cap holds the score. After a defeat Star is 0, and Pass changes nothing.
        role.State<Career>().Pass(level.LevelId, result.Star, result.Cap);
        return new ChallengeRes
        {
            GameResult = result,
            UserPower = energy,
            UserItem = { role.ItemRecords(request.Items.Keys) },
        };
    }

    private static void UsePlays(Role role, LevelPB level, int count)
    {
        var isHard = level.GameType == GameTypePB.Difficult;
        // Includes the plays asked for now: with Max 3 and 2 used, a count of 2 gives 4 and is
        // refused. Levels that aren't hard are tallied too, but have no limit.
        var used = DailyPlays.Of(role, level.LevelId).Used += count;
        Refusal.If(isHard && used > level.Max, GameError.DailyLimit);
        var energy = count * (isHard ? GameConfig.CAREER_POWER_ELITE : GameConfig.CAREER_POWER_NOMAL);
        role.Pay(Award.Energy(energy));
        role.Today<DailyPlays>().Energy += energy;
    }

    /// <summary>
    /// Costs no plays or energy and grants no awards. Repeating it keeps any better record.
    /// </summary>
    private static ChallengeRes EndStory(Role role, LevelPB level)
    {
        role.State<Career>().Pass(level.LevelId, StoryStars);
        return new ChallengeRes
        {
            GameResult = new GameResultPB
            {
                UserId = role.Id,
                Star = StoryStars,
                CreateTime = role.Now,
            },
            UserPower = role.PowerRecord(),
        };
    }
}
