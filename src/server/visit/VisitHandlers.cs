/*
 * Answers the client's requests about visits to the leads. Challenge checks a level's gates, then
 * either records a story level as passed or plays a battle through Visit. Sweep and Reset take
 * battle levels only, and both Visit and Sweep go through UseVisits, which counts against the
 * lead's visits in VisitDay and the level's DailyPlays. Bless changes the lead's weather, on which
 * his number of visits depends. TakeFirstPass relies on the passes that Visit and EndStory record.
 */
using Encore.Server.Love;
using Encore.Server.Mainline;

namespace Encore.Server.Visit;

/// <summary>Visiting the leads: blessings, battles, sweeps, resets and first-pass awards. Visits cost no energy.</summary>
internal static class VisitHandlers
{
    /// <summary>
    /// Used for both the stored pass and the reply, so that the two agree.
    /// </summary>
    private const int StoryStars = 1;

    /// <summary>
    /// The stars that a level's best pass needs before the level can be swept.
    /// </summary>
    private static int SweepStars => VisitRules.Current.SweepStars;
    private static int MostSweeps => VisitRules.Current.MostSweeps;

    [Handles("visitingC/bless")]
    internal static BlessRes Bless(Role role, BlessReq request)
    {
        Refusal.Unless(Leads.All.Contains(request.Player), GameError.BadRequest);
        Refusal.Unless(Enum.IsDefined((BlessOutcome)request.Level), GameError.BadRequest);
        // Of draws any weather still missing today; WeatherOf reads the dictionary directly and
        // would throw without it.
        var day = VisitDay.Of(role);
        var weather = day.WeatherOf(request.Player);
        // Fine weather cannot be improved, so the blessing is refused before any gems are paid.
        Refusal.If(weather == Weathers.Fine, GameError.AtMaximum);

        var blessings = day.BlessingsOf(request.Player);
        // The price follows all of today's blessings for this lead, whatever his weather was at
        // each. With one made under weather 7 and one under 6, this is the third and costs the
        // third price.
        role.Pay(Award.Gems(PriceOf(blessings.Values.Sum() + 1, Weathers.BlessPrices)));
        // Counted under the weather he had when blessed, not the one that follows.
        blessings[weather] = blessings.GetValueOrDefault(weather) + 1;
        day.Weather[(int)request.Player] = Weathers.After(weather, (BlessOutcome)request.Level);
        return new BlessRes { UserWeather = day.Record(role, request.Player), UserMoney = role.MoneyRecord() };
    }

    /// <summary>A story level asks only for its level id, and uses neither a visit nor a play.</summary>
    [Handles("visitingC/challenge")]
    internal static VisitingChallengeRes Challenge(Role role, VisitingChallengeReq request)
    {
        var level = VisitWorld.Get(request.LevelId);
        // Story levels pass the same gates as battles, so this comes before the two part ways.
        Open(role, level);
        return level.Type == LevelTypePB.Story ? EndStory(role, level) : Visit(role, level, request);
    }

    [Handles("visitingC/sweepRes")]
    internal static VisitingSweepRes Sweep(Role role, VisitingSweepReq request)
    {
        var level = Battle(request.LevelId);
        var best = role.State<VisitRecords>().Passed.GetValueOrDefault(level.LevelId);
        // The lower bound matters to UseVisits: a negative count would pass its limits and hand
        // visits back.
        Refusal.Unless(request.Num >= 1 && request.Num <= MostSweeps, GameError.BadRequest);
        Refusal.Unless(best.Stars >= SweepStars, GameError.Locked);
        // The whole batch is counted at once, so a sweep of three needs three visits and three
        // plays left, or nothing is swept.
        UseVisits(role, level, request.Num);
        var results = new Show(role, VisitWorld.AsConcert(level)).Sweep(best, request.Num);
        return new VisitingSweepRes
        {
            GameResult = { results },
            UserPower = role.PowerRecord(),
            UserLevel = VisitRecords.Record(role, level.LevelId),
            UserWeather = WeatherRecord(role, level),
        };
    }

    /// <summary>Gives back the day's plays of a level, once all are used.</summary>
    [Handles("visitingC/resetLevel")]
    internal static VisitingBuyCountRes Reset(Role role, VisitingBuyCountReq request)
    {
        var level = Battle(request.LevelId);
        var plays = DailyPlays.Of(role, level.LevelId);
        // Refused while a play is left, because a reset sets the count to zero and the unused play
        // would be lost.
        Refusal.Unless(plays.Used >= GameConfig.VISITING_LEVEL_MAX_TIMES, GameError.NotReady);
        // Bought counts today's earlier resets: at 0 this is the first and costs the first price.
        // Only the level's plays come back; the lead's visits stay used.
        role.Pay(Award.Gems(PriceOf(plays.Bought + 1, VisitDay.ResetPrices)));
        (plays.Used, plays.Bought) = (0, plays.Bought + 1);
        return new VisitingBuyCountRes
        {
            UserLevel = VisitRecords.Record(role, level.LevelId),
            UserMoney = role.MoneyRecord(),
        };
    }

    [Handles("visitingC/getFirstPassAwards")]
    internal static GetVisitingFirstPassAwardsRes TakeFirstPass(Role role, GetVisitingFirstPassAwardsReq request)
    {
        // A level without a first-pass award is answered as not found.
        var pass = VisitWorld.FirstPassOf(request.LevelId) ?? throw new Refusal(GameError.NotFound);
        var records = role.State<VisitRecords>();
        Refusal.Unless(records.Passed.ContainsKey(pass.LevelId), GameError.Locked);
        // Add returns false when the id is already there, so this one step both refuses a second
        // claim and marks the award as taken before it is granted.
        Refusal.Unless(records.FirstPassTaken.Add(pass.LevelId), GameError.AlreadyDone);
        role.Grant(pass.Awards);
        return new GetVisitingFirstPassAwardsRes
        {
            UserLevel = VisitRecords.Record(role, pass.LevelId),
            Awards = { pass.Awards },
        };
    }

    /// <summary>The gates that every level keeps: the level before, a card to own, and closeness to its lead.</summary>
    private static void Open(Role role, VisitingLevelRulePB level)
    {
        // A level with no extras gets an empty message, whose zeros ask for no card and no
        // closeness.
        var extra = level.LevelExtra ?? new LevelExtraPB();
        Refusal.Unless(role.State<VisitRecords>().HasPassed(level.BeforeLevelId), GameError.Locked);
        Refusal.Unless(extra.CardId == 0 || role.Collection.Cards.ContainsKey(extra.CardId), GameError.CardMissing);
        Refusal.Unless(
            Romance.Record(role, VisitWorld.LeadOf(level.LevelId)).Level >= extra.Favorability,
            GameError.AffectionTooLow
        );
    }

    private static VisitingChallengeRes Visit(Role role, VisitingLevelRulePB level, VisitingChallengeReq request)
    {
        var lead = VisitWorld.LeadOf(level.LevelId);
        var prescribed = level.LevelExtra?.CardId ?? 0;
        // A card's id divided by 1000 gives its lead's number, so with lead 2 a card 2045 fits and
        // 3045 is refused.
        Refusal.Unless(request.CardIds.All(id => id / 1000 == (int)lead), GameError.BadRequest);
        // Open has checked that the role owns the prescribed card; here it must also be among
        // those played.
        Refusal.Unless(prescribed == 0 || request.CardIds.Contains(prescribed), GameError.BadRequest);
        // Follows the card checks, so a request refused for its cards uses up no visit.
        UseVisits(role, level, 1);

        // Taken before the experience, because the client adds the energy of a new level itself.
        var energy = role.PowerRecord();
        var result = new Show(role, VisitWorld.AsConcert(level)).Play(request.CardIds, request.Items, request.Fans);
        role.State<VisitRecords>().Pass(level.LevelId, result.Star, result.Cap);
        return new VisitingChallengeRes
        {
            GameResult = result,
            UserPower = energy,
            UserItem = { role.ItemRecords(request.Items.Keys) },
            UserWeather = WeatherRecord(role, level),
        };
    }

    /// <summary>
    /// No show is played here, so the result is built by hand, and UseVisits is left out because a
    /// story costs neither a visit nor a play.
    /// </summary>
    private static VisitingChallengeRes EndStory(Role role, VisitingLevelRulePB level)
    {
        role.State<VisitRecords>().Pass(level.LevelId, StoryStars, 0);
        return new VisitingChallengeRes
        {
            GameResult = new GameResultPB
            {
                UserId = role.Id,
                Star = StoryStars,
                CreateTime = role.Now,
            },
            UserPower = role.PowerRecord(),
            UserWeather = WeatherRecord(role, level),
        };
    }

    /// <summary>Each play takes one of the lead's visits today and one of the level's plays.</summary>
    private static void UseVisits(Role role, VisitingLevelRulePB level, int count)
    {
        var lead = VisitWorld.LeadOf(level.LevelId);
        var day = VisitDay.Of(role);
        // Both limits are tested before either count changes, so a refusal leaves both as they
        // were. Visits are shared by all of a lead's levels and their limit depends on his weather
        // now; plays belong to one level.
        Refusal.If(day.VisitsLeft(lead) < count, GameError.NoVisitsLeft);
        var plays = DailyPlays.Of(role, level.LevelId);
        Refusal.If(plays.Used + count > GameConfig.VISITING_LEVEL_MAX_TIMES, GameError.NoPlaysLeft);
        plays.Used += count;
        day.Visits[(int)lead] = day.Visits.GetValueOrDefault((int)lead) + count;
    }

    /// <summary>
    /// Keeps story levels out of sweeps and resets, since they use no plays to repeat or give back.
    /// </summary>
    private static VisitingLevelRulePB Battle(int levelId) =>
        VisitWorld.Get(levelId) is { Type: not LevelTypePB.Story } level
            ? level
            : throw new Refusal(GameError.BadRequest);

    /// <summary>
    /// Called once the visits are counted, so the reply carries the new count.
    /// </summary>
    private static UserWeatherPB WeatherRecord(Role role, VisitingLevelRulePB level) =>
        VisitDay.Of(role).Record(role, VisitWorld.LeadOf(level.LevelId));

    /// <summary>Counts beyond the end of a table cost its highest price.</summary>
    private static int PriceOf(int ordinal, IReadOnlyList<int> prices) => prices[Math.Min(ordinal, prices.Count) - 1];
}
