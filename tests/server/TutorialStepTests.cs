/*
 * Follows a new role through the tutorial's requests and checks both the reply and the role's
 * state on the server. The draw tests first set the guide step and the passed levels with
 * Server.Arrange, because the two together decide whether a draw moves the main step. The sign-in
 * test moves the server's clock to reach a second day. The concert tests play real challenges, the
 * last one along the whole level chain, so changes to card power, starting cards or level targets
 * show up there.
 */
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Mainline;
using Encore.Server.Supporter;

namespace Encore.Tests.Server;

/// <summary>What the server keeps and pays for the tutorial's sign-in, draws and first card level.</summary>
public class TutorialStepTests : ServerTest
{
    private const string Draw = "drawC/draw";
    private const string Claim = "activityC/gainSevenDayAward";

    /// <summary>
    /// The order of the draws is the point. At step 268 a gold draw changes nothing, the gem draw
    /// raises the step to 280, and the next gold draw raises it to 290.
    /// </summary>
    [Fact]
    public void Single_draws_are_free_before_the_gem_draw_which_with_the_gold_draw_after_it_raises_the_main_step()
    {
        var player = NewPlayer();
        Server.Arrange(role =>
        {
            role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = 268;
            role.State<Career>().PassUpTo(108);
        });
        // Read before the first draw, so the later checks cover the cost of the whole series and
        // not just of one draw.
        var (gold, tickets) = Server.Read(role =>
            (role.Purse.Gold, role.Count(ResourcePB.Item, GameConfig.DRAW_GEM_ITEM_ID))
        );
        DrawRes Single(DrawTypePB type) => player.Send<DrawRes>(Draw, new DrawReq { DrawType = type });
        int Step() => Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.MainGuide]);

        // A refresh time of 0 means that this draw did not start the wait for the next free one.
        Assert.Equal(0, Single(DrawTypePB.ByGold).UserDraw.RefreshTime);
        Assert.Equal(268, Step());
        Assert.Equal(0, Single(DrawTypePB.ByGem).UserDraw.RefreshTime);
        Assert.Equal(280, Step());
        // The gem draw took no ticket either.
        Assert.Equal(tickets, Server.Read(role => role.Count(ResourcePB.Item, GameConfig.DRAW_GEM_ITEM_ID)));

        // The gold single at 280 takes the free draw that the tutorial's spared, and the next one is paid.
        Assert.Equal(gold, Single(DrawTypePB.ByGold).UserMoney.Gold);
        Assert.Equal(290, Step());
        // After three gold draws the balance is down by one price: the first two were free.
        Assert.Equal(gold - GameConfig.DRAW_GOLD, Single(DrawTypePB.ByGold).UserMoney.Gold);
    }

    /// <summary>
    /// Each row departs from the gem single at step 268 with the level passed, the case that does
    /// move the step: by an earlier or later step, a ten-draw, a gold draw or a level not passed.
    /// </summary>
    [Theory]
    [InlineData(200, false, DrawTypePB.ByGem, 200)]
    [InlineData(268, true, DrawTypePB.ByGem10, 268)]
    [InlineData(268, true, DrawTypePB.ByGold, 268)]
    [InlineData(200, true, DrawTypePB.ByGold, 200)]
    [InlineData(290, true, DrawTypePB.ByGem, 290)]
    public void Other_draws_leave_the_main_step(int step, bool passedLevel1_7, DrawTypePB type, int after)
    {
        var player = NewPlayer();
        Server.Arrange(role =>
        {
            role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = step;
            // Emptied first, so that the row without the level doesn't depend on what a new role
            // has already passed.
            role.State<Career>().Passed.Clear();
            if (passedLevel1_7)
                role.State<Career>().PassUpTo(108);
        });

        player.Send<DrawRes>(Draw, new DrawReq { DrawType = type });

        Assert.Equal(after, Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.MainGuide]));
    }

    /// <summary>
    /// The first day's claim may be repeated and is answered with the same day and no awards. From
    /// the second day on a repeat is refused.
    /// </summary>
    [Fact]
    public void A_new_role_signs_in_from_its_start_and_a_repeated_first_claim_answers_without_paying()
    {
        var player = NewPlayer();
        // A clone keeps the values as they were at the start, whatever the claims below do to the
        // server's record.
        var record = Server.Read(role => role.State<WelfareRecord>().SignIns[Welfare.SevenDay].Clone());
        // The exact time can be compared because the test holds the server's clock.
        Assert.Equal((0, Server.Clock.Now), (record.SignDay, record.StartSignInTime));
        var (gems, exp) = Server.Read(role => (role.Purse.Gems, role.Count(ResourcePB.Item, WorldItems.SmallExp)));
        var request = new GainSevenDayAwardReq { ActivityId = Welfare.SevenDay };

        var first = player.Send<GainSevenDayAwardRes>(Claim, request);
        var again = player.Send<GainSevenDayAwardRes>(Claim, request);

        Assert.Equal([Award.Gems(50), Award.Item(WorldItems.SmallExp, 5)], first.Awards);
        Assert.Empty(again.Awards);
        Assert.Equal((1, 1), (first.UserSevenDaySigninIndo.SignDay, again.UserSevenDaySigninIndo.SignDay));
        // Two claims were sent, but gems rose by 50 and the items by 5: one payment.
        Assert.Equal(
            (gems + 50, exp + 5),
            Server.Read(role => (role.Purse.Gems, role.Count(ResourcePB.Item, WorldItems.SmallExp)))
        );
        // The next award needs a new day; the second claim on that day gets AlreadyDone.
        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(2, player.Send<GainSevenDayAwardRes>(Claim, request).UserSevenDaySigninIndo.SignDay);
        player.Refused(GameError.AlreadyDone, Claim, request);
    }

    [Fact]
    public void The_first_concert_leaves_an_sr_card_below_its_first_level_which_the_starting_items_cover()
    {
        var player = NewPlayer();
        Server.Arrange(role =>
        {
            role.Collection.AddCopies(1101, 1);
            role.State<Career>().PassUpTo(104);
        });

        var concert = player.Send<ChallengeRes>(
            "careerC/challenge",
            new ChallengeReq { LevelId = 104, CardIds = { 1101 } }
        );
        Assert.NotEqual(0, concert.GameResult.Star);
        // Winning the concert must not level the card by itself, or the upgrade below would no
        // longer be its first.
        Assert.Equal(0, Server.Read(role => role.Collection.Owned(1101).Level));

        // Nothing was added to the role's items beforehand, so the upgrade is paid from what a new
        // role starts with.
        var raised = player.Send<UpgradeRes>("cardC/upgrade", new UpgradeReq { CardId = 1101 });
        Assert.Equal(1, raised.UserCard.Level);
    }

    /// <summary>
    /// The tutorial ends after "2-12": a newcomer who has only the four starting cards, without a drawn one or a level
    /// bought, wins every concert of the main line in turn with the best of them that the slots admit.
    /// </summary>
    [Fact]
    public void The_starting_cards_alone_win_every_concert_of_the_main_line()
    {
        var player = NewPlayer();
        // The levels are played in chain order on one role, so each win counts towards what the
        // next level asks for.
        foreach (var level in LevelChain.All)
        {
            // Chosen anew for each level, because the abilities that count differ by level and the
            // number of slots follows the role's level. With two slots, the two cards with the
            // most power for this level play.
            var lineUp = Server.Read(role =>
                role.Collection.Cards.Values.OrderByDescending(card => card.Power(level.Abilities))
                    .Take(LevelChain.CardSlots(role.Level))
                    .Select(card => card.Id)
                    .ToList()
            );
            var result = player
                .Send<ChallengeRes>(
                    "careerC/challenge",
                    new ChallengeReq { LevelId = level.LevelId, CardIds = { lineUp } }
                )
                .GameResult;
            // On a loss the message shows the level, the score reached and the score needed for
            // one star.
            Assert.True(
                result.Star > 0,
                $"{level.LevelMark} lost with {result.Cap} of {level.StarSource.GetValueOrDefault(1)}"
            );
        }
    }
}
