/*
 * Follows club acts through the encourageActC routes: an offer is started with fans and goods,
 * runs, is collected or finished early for gems, and gives way to a new offer in its slot. A
 * veteran begins with an offer in slot 1, a running act in slot 2 and a finished one in slot 3,
 * and most tests build on that layout. Expected amounts come from EncourageActRules and are
 * compared with the replies or with the role read from the server. Server.Arrange sets up rarer
 * states, and Server.Clock moves time.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Supporter;

namespace Encore.Tests.Server;

public sealed class ClubActTests() : ServerTest(veteran: true)
{
    private const string Acts = "encourageActC/acts";
    private const string Start = "encourageActC/start";
    private const string Collect = "encourageActC/getAward";
    private const string Hurry = "encourageActC/doneImmediate";
    private const string Change = "encourageActC/refresh";
    private const string Buy = "encourageActC/buyInter";

    [Fact]
    public void A_veteran_has_an_act_on_offer_one_under_way_and_one_finished()
    {
        var player = NewPlayer();

        var acts = player.Send<MyEncourageActsRes>(Acts);

        // Running and finished acts both report 1, so a finished one is told apart by its accept
        // time and duration, not by this state.
        Assert.Equal([0, 1, 1], acts.UserEncourageActivitys.Select(act => act.StartState));
        Assert.True(acts.NextRefreshTime > Server.Clock.Now);
        Assert.Equal(1, acts.LeftInterCount);
        Assert.Equal(0, acts.BuyInterCount);
        Assert.Equal(3, acts.UserEncourageActivitys.Select(act => act.ActId).Distinct().Count());
        Assert.Contains(player.Send<MsgRes>("msgC/msgs").Msgs, msg => msg.MsgKey == "ENCOURAGE_ACT_MSG_KEY");
    }

    [Fact]
    public void A_start_takes_the_fans_and_goods_and_answers_the_new_totals()
    {
        var player = NewPlayer();
        var offered = Offered(player);
        var rule = EncourageActRules.Of(offered.ActId);
        // ToDictionary copies the counts, so the start that follows cannot alter the figures it is
        // checked against.
        var (fans, goods) = Server.Read(role =>
            (role.Club.Fans.ToDictionary(), rule.Consume.Keys.ToDictionary(id => id, id => role.Purse.Items[id]))
        );

        var res = player.Send<StartRes>(Start, new StartReq { Id = offered.Id, ActId = offered.ActId });

        Assert.Equal(1, res.UserEncourageActivity.StartState);
        Assert.Equal(Server.Clock.Now, res.UserEncourageActivity.AcceptTime);
        Assert.Equal(0, res.LeftInterCount);
        // The reply carries the totals that remain, not the amounts taken, and Single requires
        // exactly one record for each group or item.
        foreach (var (group, count) in rule.Fans)
            Assert.Equal(fans[group] - count, res.UserFans.Single(record => record.FansType == group).Num);
        foreach (var (item, count) in rule.Consume)
            Assert.Equal(goods[item] - count, res.UserItems.Single(record => record.ItemId == item).Num);
    }

    /// <summary>
    /// Each word picks the one precondition that the test below breaks. It is matched as text
    /// there, so a new word needs its own branch or nothing is broken.
    /// </summary>
    public static TheoryData<string, GameError> Refusals =>
        new()
        {
            { "level", GameError.Locked },
            { "fans", GameError.NotEnoughFans },
            { "goods", GameError.NotEnoughItems },
            { "starts", GameError.NoStartsLeft },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_start_is_refused_below_the_act_s_level_short_of_fans_or_goods_or_without_starts(
        string shortOf,
        GameError error
    )
    {
        var player = NewPlayer();
        // The act with the highest level requirement serves the level case, which works only while
        // that level is above the veteran's.
        var top = EncourageActRules.Acts.MaxBy(act => act.DepartmentLevel)!;
        Server.Arrange(role =>
        {
            var slot = role.State<ClubActs>().Slots[0];
            // Puts the act into the slot and looks up its rule in one step. The other cases use
            // act 1, so that the level does not refuse them first.
            var rule = EncourageActRules.Of(slot.ActId = shortOf == "level" ? top.Id : 1);
            if (shortOf == "fans")
                role.Club.Fans.Clear();
            if (shortOf == "goods")
                role.Purse.Items.Remove(rule.Consume.Keys.First());
            if (shortOf == "starts")
                role.Today<ClubActs.Day>().Starts = EncourageActRules.DailyStarts;
        });
        // Read after the arrangement, so the case without fans compares zero with zero and the
        // others their full count.
        var before = Server.Read(role => role.Club.Fans.Values.Sum());
        var actId = Server.Read(role => role.State<ClubActs>().Slots[0].ActId);

        // Slot ids count from 1, so id 1 is Slots[0].
        player.Refused(error, Start, new StartReq { Id = 1, ActId = actId });

        Assert.Equal(before, Server.Read(role => role.Club.Fans.Values.Sum()));
        Assert.False(Server.Read(role => role.State<ClubActs>().Slots[0].Started));
    }

    [Fact]
    public void Only_a_finished_act_is_collected_and_its_fans_come_back_with_a_new_offer_in_its_slot()
    {
        var player = NewPlayer();
        var (running, finished) = (Slot(player, 2), Slot(player, 3));
        var rule = EncourageActRules.Of(finished.ActId);
        // The finished act's fans are still away at this point, so collecting must add them back
        // as well as the extra ones.
        var fans = Server.Read(role => role.Club.Fans.Values.Sum());
        var gold = Server.Read(role => role.Purse.Gold);

        player.Refused(GameError.NotReady, Collect, new GetAwardReq { Id = running.Id, ActId = running.ActId });
        var res = player.Send<GetAwardRes>(Collect, new GetAwardReq { Id = finished.Id, ActId = finished.ActId });

        Assert.Equal(rule.Awards, res.Awards);
        var extra = Assert.Single(res.ExtraAwards);
        Assert.Contains(extra.ResourceId, rule.Fans.Keys);
        Assert.Equal(rule.RandomeFansNum, extra.Num);
        Assert.Equal(
            fans + rule.Fans.Values.Sum() + rule.RandomeFansNum,
            Server.Read(role => role.Club.Fans.Values.Sum())
        );
        Assert.Equal(
            gold + rule.Awards.Where(a => a.Resource == ResourcePB.Gold).Sum(a => a.Num),
            Server.Read(role => role.Purse.Gold)
        );
        Assert.Equal(0, res.UserEncourageActivity.StartState);
        Assert.NotEqual(finished.ActId, res.UserEncourageActivity.ActId);
        Assert.Single(res.DroppingItem);
        // The slot now holds another act, so repeating the same request finds nothing and cannot
        // pay twice.
        player.Refused(GameError.NotFound, Collect, new GetAwardReq { Id = finished.Id, ActId = finished.ActId });
    }

    /// <summary>
    /// The time left is in milliseconds. The step lies at the full hour: 59 minutes cost 10 gems,
    /// while exactly 60 already cost 20.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(59 * 60_000, 10)]
    [InlineData(60 * 60_000, 20)]
    [InlineData(80 * 60_000, 20)]
    [InlineData(479 * 60_000, 70)]
    public void Finishing_early_is_priced_by_the_started_hours_left(long left, int gems) =>
        Assert.Equal(gems, EncourageActRules.HurryPrice(left));

    [Fact]
    public void Finishing_early_takes_gems_pays_out_and_answers_money_that_holds_the_awards()
    {
        var player = NewPlayer();
        var running = Slot(player, 2);
        var rule = EncourageActRules.Of(running.ActId);
        // NeedTime is in minutes. An act of 480 minutes accepted 80 minutes ago has 400 × 60,000 =
        // 24,000,000 ms left.
        var left = running.AcceptTime + rule.NeedTime * 60_000L - Server.Clock.Now;
        var gems = Server.Read(role => role.Purse.Gems);

        var res = player.Send<DoneImmediateRes>(Hurry, new DoneImmediateReq { Id = running.Id, ActId = running.ActId });

        // The awards may include gems, so the balance in the reply is the old one less the price
        // plus these.
        var paid = rule.Awards.Where(a => a.Resource == ResourcePB.Gem).Sum(a => a.Num);
        Assert.Equal(gems - EncourageActRules.HurryPrice(left)!.Value + paid, res.UserMoney.Gem);
        Assert.Equal(Server.Read(role => role.Purse.Gold), res.UserMoney.Gold);
        Assert.Equal(rule.Awards, res.Awards);
        Assert.Equal(0, res.UserEncourageActivity.StartState);
    }

    [Fact]
    public void Changes_cost_gold_by_their_count_up_to_the_sixteenth_and_never_deal_an_act_another_slot_holds()
    {
        var player = NewPlayer();
        var offered = Offered(player);
        // Enough gold for all twenty changes, so that none is refused for lack of it.
        Server.Arrange(role => role.Purse.Gold = 1_000_000);

        var dealt = new List<int>();
        for (var count = 1; count <= 20; count++)
        {
            var res = player.Send<RefreshRes>(Change, new RefreshReq { Id = offered.Id });
            // The price depends on how many changes came before, so the expected total sums the
            // prices of changes 1 to count.
            Assert.Equal(1_000_000 - Enumerable.Range(1, count).Sum(EncourageActRules.ChangePrice), res.UserMoney.Gold);
            dealt.Add(res.UserEncourageActivity.ActId);
        }
        var others = Server.Read(role => role.State<ClubActs>().Slots.Skip(1).Select(slot => slot.ActId).ToList());

        // Comparing the 16th price with the 20th shows that it stops rising.
        Assert.Equal(EncourageActRules.ChangePrice(16), EncourageActRules.ChangePrice(20));
        Assert.DoesNotContain(dealt, others.Contains);
        Assert.Equal(20, player.Send<MyEncourageActsRes>(Acts).RefreshCount);
        // Slot 2 holds an act under way, which cannot be exchanged as an offer can.
        player.Refused(GameError.AlreadyDone, Change, new RefreshReq { Id = 2 });
    }

    [Fact]
    public void A_bought_start_costs_the_next_row_and_the_rows_run_out()
    {
        var player = NewPlayer();
        var gems = Server.Read(role => role.Purse.Gems);

        // Buys once for each price row. ToList makes the purchases happen here, in order and only
        // once, before the totals are compared.
        var bought = EncourageActRules.Purchases.Select(_ => player.Send<BuyInterCountRes>(Buy)).ToList();

        Assert.Equal([2, 3, 4], bought.Select(res => res.LeftInterCount));
        Assert.Equal(gems - EncourageActRules.Purchases.Sum(row => row.Gem), bought[^1].UserMoney.Gem);
        player.Refused(GameError.AtMaximum, Buy);
    }

    [Fact]
    public void At_06_00_the_offers_are_dealt_anew_and_the_acts_under_way_stay()
    {
        var player = NewPlayer();
        var before = player.Send<MyEncourageActsRes>(Acts);
        // Goes one millisecond past the announced time, so that the refresh is due whether or not
        // the boundary itself counts.
        Server.Clock.Advance(TimeSpan.FromMilliseconds(before.NextRefreshTime - Server.Clock.Now + 1));

        var after = player.Send<MyEncourageActsRes>(Acts);

        // Skips the offer in slot 1; the messages compare by value, so the other two must match in
        // every field.
        Assert.Equal(before.UserEncourageActivitys.Skip(1), after.UserEncourageActivitys.Skip(1));
        Assert.Equal(EncourageActRules.DailyStarts, after.LeftInterCount);
        Assert.True(after.NextRefreshTime > before.NextRefreshTime);
        Assert.Equal(0, after.RefreshCount);
    }

    [Fact]
    public void A_club_not_yet_shown_the_acts_is_dealt_a_first_act_that_its_level_admits()
    {
        const int ActsLevel = 6;
        var player = NewPlayer();
        // Deals thirty times, because a single deal might meet the rule by chance.
        for (var deal = 0; deal < 30; deal++)
        {
            Server.Arrange(role =>
            {
                // The experience puts the club at level 6, removing the guide step makes it one
                // that has not been shown the acts, and clearing the slots makes the next request
                // deal afresh.
                role.Club.Exp[DepartmentTypePB.Support] = ClubRules.Experience.Start(ActsLevel);
                role.State<GuideProgress>().Steps.Remove(GuideTypePB.EncourageActGuide);
                role.State<ClubActs>().Slots.Clear();
            });

            var acts = player.Send<MyEncourageActsRes>(Acts).UserEncourageActivitys;

            // The list that the tour marks shows the acts by number.
            var first = EncourageActRules.Of(acts.Min(act => act.ActId));
            Assert.True(first.DepartmentLevel <= ActsLevel, $"Deal {deal} listed first act {first.Id}.");
        }
    }

    private static UserEncourageActPB Offered(Caller player) => Slot(player, 1);

    /// <summary>
    /// Asks the server anew on each call, so the act is the one the slot holds now. Single throws
    /// unless exactly one act has the id.
    /// </summary>
    private static UserEncourageActPB Slot(Caller player, int id) =>
        player.Send<MyEncourageActsRes>(Acts).UserEncourageActivitys.Single(act => act.Id == id);
}
