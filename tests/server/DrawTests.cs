/*
 * Checks draws in two ways: prize lists are rolled directly to test the odds, and requests are
 * sent as a player to test prices, free draws and limits. The request tests run step by step on
 * one player, so each refusal depends on what was sent or arranged before it. Card memories and
 * share rewards are held to their limits in the same way.
 */
using Encore.Server;
using Encore.Server.Draw;
using Encore.Server.Economy;

namespace Encore.Tests.Server;

public class DrawTests() : ServerTest(veteran: true)
{
    private const string Draw = "drawC/draw";

    [Theory]
    [InlineData(DrawPoolTypePB.DrawPoolCommon, DrawEventPB.GemBase)]
    [InlineData(DrawPoolTypePB.DrawPoolCommon, DrawEventPB.GoldBase)]
    [InlineData(DrawPoolTypePB.DrawPoolActivity, DrawEventPB.GemBase)]
    public void Single_draws_follow_the_odds_and_every_ten_draw_holds_a_rare_prize(
        DrawPoolTypePB pool,
        DrawEventPB drawEvent
    )
    {
        var (prizes, random) = (DrawRules.Prizes(pool, drawEvent, Server.Clock.Now), new Random(1));
        // Single throws unless exactly one prize matches, so an award that fits two entries of the
        // list, or none, fails the test.
        Prize PrizeOf(AwardPB award) =>
            prizes.Single(prize => prize.Kind == award.Resource && prize.Ids.Contains(award.ResourceId));

        var won = Enumerable.Range(0, 20_000).Select(_ => PrizeOf(Prize.Roll(prizes, 1, random)[0])).ToList();

        // Dividing by 20.0 turns the wins in 20,000 rolls into wins per thousand, the scale of
        // Chance: a chance of 50 should win about 1,000 times, which gives 50.0, and 40 to 60
        // passes. The fixed seed keeps the result repeatable.
        Assert.All(prizes, prize =>
            Assert.InRange(won.Count(prize.Equals) / 20.0, prize.Chance * 0.8, prize.Chance * 1.2)
        );
        for (var draw = 0; draw < 200; draw++)
            Assert.Contains(Prize.Roll(prizes, 10, random), award => PrizeOf(award).IsRare);
    }

    [Fact]
    public void A_gold_draw_is_free_once_in_eight_hours()
    {
        var player = NewPlayer();
        long GoldAfterDraw() => player.Send<DrawRes>(Draw, new DrawReq { DrawType = DrawTypePB.ByGold }).UserMoney.Gold;
        var gold = Server.Read(role => role.Purse.Gold);

        Assert.Equal(gold, GoldAfterDraw());
        Assert.Equal(gold - GameConfig.DRAW_GOLD, GoldAfterDraw());
        // After the wait the balance is still only one price below the start, so the third draw
        // cost nothing.
        Server.Clock.Advance(TimeSpan.FromHours(8));
        Assert.Equal(gold - GameConfig.DRAW_GOLD, GoldAfterDraw());
    }

    [Fact]
    public void Draws_that_cannot_be_paid_are_not_offered_or_pass_the_cap_are_refused()
    {
        var player = NewPlayer();
        var ten = new DrawReq { DrawType = DrawTypePB.ByGem10 };
        player.Refused(
            GameError.BadRequest,
            Draw,
            new DrawReq { DrawPoolType = DrawPoolTypePB.DrawPoolActivity, DrawType = DrawTypePB.ByGold }
        );
        for (var draw = 0; draw < 3; draw++)
            player.Send<DrawRes>(Draw, ten);
        player.Refused(GameError.NotEnoughItems, Draw, ten);

        // The tickets remove the shortage that stopped the fourth ten-draw. Three and seven make
        // ten paid ten-draws, and the next one meets the day's limit instead.
        Server.Arrange(role => role.Grant(Award.Item(WorldItems.StarTicket, 200)));
        for (var draw = 0; draw < 7; draw++)
            player.Send<DrawRes>(Draw, ten);
        player.Refused(GameError.DailyLimit, Draw, ten);
    }

    [Fact]
    public void Memories_and_shares_are_limited()
    {
        var player = NewPlayer();
        const string Play = "cardMemoriesC/challengeCardMemories";
        player.Refused(GameError.NotFound, Play, new ChallengeCardMemoriesReq { CardId = 3001, ChallengeNum = 1 });
        player.Refused(GameError.BadRequest, Play, new ChallengeCardMemoriesReq { CardId = 1001, ChallengeNum = -1 });
        player.Refused(GameError.DailyLimit, Play, new ChallengeCardMemoriesReq { CardId = 1001, ChallengeNum = 4 });

        player.Send<ShareRewardsRes>("userC/shareReward", new ShareRewardsReq { Id = 1 });
        player.Refused(GameError.AlreadyDone, "userC/shareReward", new ShareRewardsReq { Id = 1 });
    }
}
