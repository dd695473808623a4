/*
 * Plays the visits to the four leads through the server's requests, on a veteran role that has
 * already spent part of its day. A battle draws on two daily limits: the lead's visits, whose
 * number goes with the weather, and the level's own plays. Blessings better the weather and resets
 * give a level its plays back, both for gems, while a sweep repeats a passed level without a
 * battle. Many expected numbers rest on the veteran's starting state, which the second test pins
 * down, so a change to that state has to be carried through the other tests.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Mainline;
using Encore.Server.Visit;

namespace Encore.Tests.Server;

public sealed class VisitTests() : ServerTest(veteran: true)
{
    private const string Challenge = "visitingC/challenge";
    private const string Sweep = "visitingC/sweepRes";
    private const string Reset = "visitingC/resetLevel";
    private const string Bless = "visitingC/bless";
    private const string FirstPass = "visitingC/getFirstPassAwards";

    /// <summary>
    /// Vardel's third level starts with two stars, its plays used up and one reset already bought,
    /// which suits the reset and sweep cases.
    /// </summary>
    private static readonly int VardelsTwoStars = VisitWorld.Id(PlayerPB.Vardel, 3);
    /// <summary>
    /// The first of Vardel's levels that the veteran has not passed; card 1001 alone loses it.
    /// </summary>
    private static readonly int VardelsTooStrong = VisitWorld.Id(PlayerPB.Vardel, 6);
    /// <summary>
    /// Calvex has no passed level, so his first is open and the ones after it are locked.
    /// </summary>
    private static readonly int CalvexsFirst = VisitWorld.Id(PlayerPB.Calvex, 1);

    [Fact]
    public void The_rules_give_every_screen_what_it_reads()
    {
        var rules = NewPlayer().Send<VisitingRuleRes>("visitingC/rules");

        Assert.Equal(8, rules.WeatherRules.Count);
        Assert.All(rules.WeatherRules, weather =>
        {
            Assert.Equal(100, weather.Same + weather.Best + weather.Better);
            // As the three add up to 100, Same has to be more than a third: 34 passes with 68
            // against 66, 33 fails with 66 against 67.
            Assert.True(weather.Same * 2 > weather.Best + weather.Better, weather.Name);
        });
        foreach (var lead in Leads.All)
        {
            var levels = rules.LevelRules.Where(level => VisitWorld.LeadOf(level.LevelId) == lead).ToList();
            Assert.Equal(8, levels.Count);
            Assert.Equal(2, levels.Count(level => level.Type == LevelTypePB.Story));
            // A level with fewer than three awards gives null here and is left out of the count
            // instead of throwing.
            Assert.Equal(2, levels.Count(level => level.Awards.ElementAtOrDefault(2)?.Resource == ResourcePB.Puzzle));
            Assert.Equal(2, rules.LevelFirstPassRules.Count(pass => VisitWorld.LeadOf(pass.LevelId) == lead));
        }
        Assert.All(rules.LevelRules.Where(level => level.Type != LevelTypePB.Story), level =>
        {
            // Exactly one info may match; a missing or a doubled id fails.
            var info = Assert.Single(rules.InfoRules, info => info.InfoId == level.LevelInfoId);
            Assert.Equal(0, info.InfoType);
            Assert.True(level.Awards.Count >= 3);
            // The star scores must already stand in rising order as they are listed; equal
            // neighbours would pass.
            Assert.Equal(level.StarSource.Values.Order(), level.StarSource.Values);
            string Plot(LevelPlotTypePB kind) =>
                rules
                    .PlotRules.Single(plot => plot.LevelPlotType == kind && plot.PlotId == level.LevelPlot[(int)kind])
                    .PlotDesc;
            // The texts are filled in for their side effect: string.Format throws if a text has a
            // placeholder beyond the values given, such as {2} with two values. The results are
            // not needed.
            _ = string.Format(Plot(LevelPlotTypePB.PlotFans), [.. level.FansMax.Keys.Cast<object>()]);
            _ = string.Format(Plot(LevelPlotTypePB.PlotPlayer), [.. level.Abilities.Cast<object>()]);
        });
        Assert.All([1, 2, 3], stars => Assert.Equal(4, rules.CommentRules.Count(comment => comment.GroupId == stars)));
        Assert.Equal(6, rules.CardNumRules.Count);
    }

    [Fact]
    public void A_veteran_has_spent_part_of_the_day_with_each_lead()
    {
        var mine = NewPlayer().Send<MyVisitingRes>("visitingC/myVisitings");

        // The rows stand for Vardel, Brisko, Calvex and Dromel, with weather, visits used and
        // blessings. Dromel's single visit is already all that weather 7 allows, while Calvex has
        // one left of three.
        Assert.Equal(
            [(1, 1, 0), (6, 0, 1), (4, 2, 0), (7, 1, 0)],
            mine.UserWeathers.Select(weather =>
                (weather.WeatherId, weather.ChallengeCount, weather.BlessNumMap.Values.Sum())
            )
        );
        // Lists the stars of the levels the role has a record for, so the length is the number of
        // recorded levels and Calvex's list is empty.
        int[] Stars(PlayerPB lead) =>
            [.. mine.UserLevels.Where(level => VisitWorld.LeadOf(level.LevelId) == lead).Select(level => level.Star)];
        Assert.Equal([3, 3, 2, 1, 3], Stars(PlayerPB.Vardel));
        Assert.Equal([3, 3, 2, 3], Stars(PlayerPB.Brisko));
        Assert.Empty(Stars(PlayerPB.Calvex));
        Assert.Equal(7, Stars(PlayerPB.Dromel).Length);
        var twoStars = mine.UserLevels.Single(level => level.LevelId == VardelsTwoStars);
        Assert.Equal((GameConfig.VISITING_LEVEL_MAX_TIMES, 1), (twoStars.Count, twoStars.BuyCount));
        // The first award is already taken, the second still waiting; the first-pass test relies
        // on both.
        Assert.Equal(
            [1, 0],
            mine.UserLevels.Where(level => level.LevelId is 11002 or 11005).Select(level => level.FirstAwardsState)
        );
    }

    [Fact]
    public void A_blessing_is_priced_by_the_leads_blessings_today_and_moves_the_weather_by_where_the_bar_stopped()
    {
        var player = NewPlayer();
        var gems = Server.Read(role => role.Count(ResourcePB.Gem));
        BlessRes Blessed(PlayerPB lead, BlessOutcome outcome) =>
            player.Send<BlessRes>(Bless, new BlessReq { Player = lead, Level = (int)outcome });

        // Vardel already has weather 1, which a blessing can't improve.
        player.Refused(GameError.AtMaximum, Bless, new BlessReq { Player = PlayerPB.Vardel });
        player.Refused(GameError.BadRequest, Bless, new BlessReq { Player = PlayerPB.Brisko, Level = 3 });
        player.Refused(GameError.BadRequest, Bless, new BlessReq { Player = PlayerPB.None });

        // Brisko was blessed once this morning, so his next blessing is his second.
        var missed = Blessed(PlayerPB.Brisko, BlessOutcome.Invalid);
        // The second blessing costs 40 even though the bar missed and the weather stayed at 6.
        Assert.Equal((6, gems - 40), (missed.UserWeather.WeatherId, missed.UserMoney.Gem));
        var better = Blessed(PlayerPB.Brisko, BlessOutcome.Better);
        // The two blessings cost 100 together, so the third was 60. A better stop moves the
        // weather one step, from 6 to 5.
        Assert.Equal((5, gems - 100), (better.UserWeather.WeatherId, better.UserMoney.Gem));
        Assert.Equal(2, better.UserWeather.BlessNumMap[6]);
        // The best stop goes straight to weather 1, here from 5.
        Assert.Equal(1, Blessed(PlayerPB.Brisko, BlessOutcome.Best).UserWeather.WeatherId);
        Assert.Equal(7, Blessed(PlayerPB.Dromel, BlessOutcome.Invalid).UserWeather.WeatherId);

        // Pays away all gems but 10, which is less than even the first blessing of the day costs.
        Server.Arrange(role => role.Pay(Award.Gems((int)role.Count(ResourcePB.Gem) - 10)));
        player.Refused(GameError.NotEnoughGems, Bless, new BlessReq { Player = PlayerPB.Calvex });
        // The refused blessing took nothing.
        Assert.Equal(10, Server.Read(role => role.Count(ResourcePB.Gem)));
    }

    [Fact]
    public void A_level_keeps_its_gates_and_a_line_up_it_does_not_admit_costs_nothing()
    {
        var player = NewPlayer();
        // With Brisko's fifth level passed, his sixth is no longer locked and the request gets as
        // far as the affection check.
        Server.Arrange(role => role.State<VisitRecords>().Pass(VisitWorld.Id(PlayerPB.Brisko, 5), 1, 0));
        // Taken after the arrangement, so that the comparison at the end sees what the refused
        // requests did and nothing else.
        var before = player.Snapshot();
        (GameError, VisitingChallengeReq)[] refused =
        [
            (GameError.Locked, new() { LevelId = VisitWorld.Id(PlayerPB.Calvex, 2), CardIds = { 3101 } }),
            (GameError.Locked, new() { LevelId = VisitWorld.Id(PlayerPB.Calvex, 4) }),
            (GameError.CardMissing, new() { LevelId = VisitWorld.Id(PlayerPB.Dromel, 8), CardIds = { 4101 } }),
            (GameError.AffectionTooLow, new() { LevelId = VisitWorld.Id(PlayerPB.Brisko, 6), CardIds = { 2001 } }),
            (GameError.NoVisitsLeft, new() { LevelId = VisitWorld.Id(PlayerPB.Dromel, 1), CardIds = { 4101 } }),
            (GameError.NoPlaysLeft, new() { LevelId = VardelsTwoStars, CardIds = { 1001 } }),
            (GameError.BadRequest, new() { LevelId = CalvexsFirst, CardIds = { 1001 } }),
            (GameError.BadRequest, new() { LevelId = CalvexsFirst, CardIds = { 3101, 3101 } }),
            (GameError.BadRequest, new() { LevelId = CalvexsFirst }),
            (GameError.NotFound, new() { LevelId = CalvexsFirst, CardIds = { 3001 } }),
            (GameError.NotFound, new() { LevelId = 11009, CardIds = { 1001 } }),
            (
                GameError.BadRequest,
                new()
                {
                    LevelId = CalvexsFirst,
                    CardIds = { 3101 },
                    Fans = { [1002] = 41 },
                }
            ),
        ];

        // The faulty line-ups all go to Calvex's first level, which is open and has visits and
        // plays left, so the line-up is what gets refused: another lead's card, the same card
        // twice, no card, a card not owned, or too many fans.
        foreach (var (error, request) in refused)
            player.Refused(error, Challenge, request);
        Assert.Equal(before, player.Snapshot());
    }

    [Fact]
    public void A_battle_uses_a_visit_and_a_play_but_no_energy_and_a_story_uses_neither()
    {
        var player = NewPlayer();
        var energy = Server.Read(role => role.Count(ResourcePB.Power));

        var won = player.Send<VisitingChallengeRes>(
            Challenge,
            new VisitingChallengeReq { LevelId = CalvexsFirst, CardIds = { 3101, 3102 } }
        );
        // Calvex had used two visits, so the win makes three. That is the limit of his weather,
        // and the next battle is refused.
        Assert.Equal((3, 3), (won.GameResult.Star, won.UserWeather.ChallengeCount));
        Assert.Equal(energy, won.UserPower.Energy);
        Assert.NotEmpty(won.GameResult.Awards);
        player.Refused(
            GameError.NoVisitsLeft,
            Challenge,
            new VisitingChallengeReq { LevelId = CalvexsFirst, CardIds = { 3101 } }
        );

        var lost = player.Send<VisitingChallengeRes>(
            Challenge,
            new VisitingChallengeReq { LevelId = VardelsTooStrong, CardIds = { 1001 } }
        );
        // A lost battle pays nothing but still uses a visit: Vardel goes from one to two.
        Assert.Equal((0, 0, 2), (lost.GameResult.Star, lost.GameResult.Awards.Count, lost.UserWeather.ChallengeCount));

        var story = player.Send<VisitingChallengeRes>(
            Challenge,
            new VisitingChallengeReq { LevelId = VisitWorld.Id(PlayerPB.Brisko, 5) }
        );
        // The story needs no cards, is passed with one star and leaves Brisko's visits at 0.
        Assert.Equal((1, 0), (story.GameResult.Star, story.UserWeather.ChallengeCount));
        var mine = player.Send<MyVisitingRes>("visitingC/myVisitings");
        Assert.Contains(mine.UserLevels, level =>
            level.LevelId == VisitWorld.Id(PlayerPB.Brisko, 5) && level.Star == 1
        );
        // A lost level may have a record, but not one with stars.
        Assert.DoesNotContain(mine.UserLevels, level => level.LevelId == VardelsTooStrong && level.Star > 0);
    }

    [Fact]
    public void A_played_out_level_is_reset_for_a_rising_price_and_swept_with_its_visits()
    {
        var player = NewPlayer();
        var gems = Server.Read(role => role.Count(ResourcePB.Gem));

        // This level still has plays left today, and a reset is sold once they are used up.
        player.Refused(
            GameError.NotReady,
            Reset,
            new VisitingBuyCountReq { LevelId = VisitWorld.Id(PlayerPB.Vardel, 1) }
        );
        player.Refused(
            GameError.BadRequest,
            Reset,
            new VisitingBuyCountReq { LevelId = VisitWorld.Id(PlayerPB.Vardel, 4) }
        );
        var reset = player.Send<VisitingBuyCountRes>(Reset, new VisitingBuyCountReq { LevelId = VardelsTwoStars });
        // One reset was bought before the test, so this is the day's second, for 40 gems. It puts
        // the plays back to 0 and leaves the stars alone.
        Assert.Equal((0, 2, gems - 40), (reset.UserLevel.Count, reset.UserLevel.BuyCount, reset.UserMoney.Gem));

        player.Refused(GameError.BadRequest, Sweep, new VisitingSweepReq { LevelId = VardelsTwoStars, Num = 6 });
        // A sweep needs a level that was passed before; being open, as this one is, is not enough.
        player.Refused(GameError.Locked, Sweep, new VisitingSweepReq { LevelId = CalvexsFirst, Num = 1 });
        player.Refused(GameError.BadRequest, Sweep, new VisitingSweepReq { LevelId = 11004, Num = 1 });
        player.Refused(
            GameError.NoVisitsLeft,
            Sweep,
            new VisitingSweepReq { LevelId = VisitWorld.Id(PlayerPB.Dromel, 1), Num = 1 }
        );
        var swept = player.Send<VisitingSweepRes>(Sweep, new VisitingSweepReq { LevelId = VardelsTwoStars, Num = 3 });
        Assert.Equal(3, swept.GameResult.Count);
        // A sweep repeats the stars the level was passed with, here two.
        Assert.All(swept.GameResult, result => Assert.Equal(2, result.Star));
        // Three sweeps use three plays and three visits: the plays go from 0 to 3, Vardel's visits
        // from 1 to 4.
        Assert.Equal((3, 4), (swept.UserLevel.Count, swept.UserWeather.ChallengeCount));
        Assert.Contains(swept.GameResult[0].Awards, award => award.Resource == ResourcePB.Gold);
        Assert.Contains(swept.GameResult[0].Awards, award => award.ResourceId == WorldItems.CrystalOf(PlayerPB.Vardel));
        // The plays are used up again, and the level would need another reset.
        player.Refused(GameError.NoPlaysLeft, Sweep, new VisitingSweepReq { LevelId = VardelsTwoStars, Num = 1 });

        // Raises the number of resets bought today directly, so the last price is reached without
        // paying for all those before it.
        Server.Arrange(role => DailyPlays.Of(role, VardelsTwoStars).Bought = 7);
        var dearest = player.Send<VisitingBuyCountRes>(Reset, new VisitingBuyCountReq { LevelId = VardelsTwoStars });
        // The balance has gone down by the two resets alone: the sweeps in between cost no gems.
        Assert.Equal(gems - 40 - VisitDay.ResetPrices[^1], dearest.UserMoney.Gem);
    }

    [Fact]
    public void A_first_pass_award_is_paid_once_and_only_after_the_pass()
    {
        var player = NewPlayer();
        // A card without fragments counts as 0, so the check below holds for a first payment too.
        var fragments = Server.Read(role => role.Collection.Fragments.GetValueOrDefault(1102));

        var taken = player.Send<GetVisitingFirstPassAwardsRes>(
            FirstPass,
            new GetVisitingFirstPassAwardsReq { LevelId = 11005 }
        );
        Assert.Equal(1, taken.UserLevel.FirstAwardsState);
        Assert.Equal(fragments + 5, Server.Read(role => role.Collection.Fragments.GetValueOrDefault(1102)));

        player.Refused(GameError.AlreadyDone, FirstPass, new GetVisitingFirstPassAwardsReq { LevelId = 11005 });
        // Taken before the test began, unlike the one above, which was taken a moment ago; the
        // answer is the same.
        player.Refused(GameError.AlreadyDone, FirstPass, new GetVisitingFirstPassAwardsReq { LevelId = 11002 });
        // The level has a first-pass award but was not passed. Level 11001 below has none, which
        // gives NotFound instead.
        player.Refused(GameError.Locked, FirstPass, new GetVisitingFirstPassAwardsReq { LevelId = 13002 });
        player.Refused(GameError.NotFound, FirstPass, new GetVisitingFirstPassAwardsReq { LevelId = 11001 });
    }

    [Fact]
    public void A_new_day_brings_new_weather_and_all_visits_and_plays_back()
    {
        var player = NewPlayer();
        // The day's counters are not cleared by the test: the next request has to notice the new
        // day by the clock.
        Server.Clock.Advance(TimeSpan.FromDays(1));

        var mine = player.Send<MyVisitingRes>("visitingC/myVisitings");

        Assert.All(mine.UserWeathers, weather =>
            Assert.Equal((0, 0), (weather.ChallengeCount, weather.BlessNumMap.Count))
        );
        Assert.All(mine.UserLevels, level => Assert.Equal((0, 0), (level.Count, level.BuyCount)));
        // The new day clears the counts but keeps the records of the passed levels: five of
        // Vardel's, four of Brisko's and seven of Dromel's.
        Assert.Equal(5 + 4 + 7, mine.UserLevels.Count);
        // Asking again on the same day must give the same weather; a draw at each request would
        // fail here.
        Assert.Equal(mine.UserWeathers, player.Send<MyVisitingRes>("visitingC/myVisitings").UserWeathers);
    }
}
