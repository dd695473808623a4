/*
 * Plays through the welfare rewards with the messages that a client sends, from timed energy and
 * sign-ins to the fund, missions and daily package. Each test makes its own veteran player, claims
 * a reward, and then uses Refused to pin the exact error that answers a repeated, early or unknown
 * claim. Claims that depend on the time are reached by advancing Server.Clock, so the order of
 * claims and advances decides the outcome. Server.Read and Server.Arrange reach the role directly,
 * for values to compare with and for states that would be slow to play up to.
 */
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Economy;
using Encore.Server.Login;
using Shop = Encore.Server.Shop;

namespace Encore.Tests.Server;

public class WelfareTests() : ServerTest(veteran: true)
{
    /// <summary>
    /// The advances add up: 0.5 hours lies inside period 1, 17.5 hours is past period 2 but still
    /// on the same day, and 18.5 hours is on the next day.
    /// </summary>
    [Fact]
    public void Energy_is_free_inside_its_period_and_bought_after_it_until_the_day_turns()
    {
        var player = NewPlayer();
        Server.Clock.Advance(TimeSpan.FromMinutes(30));

        Assert.Equal(
            [1],
            player.Send<PowerGetRewardRes>("activityC/getPower", new PowerGetRewardReq { Id = 1 }).GottenIds
        );
        player.Refused(GameError.AlreadyDone, "activityC/getPower", new PowerGetRewardReq { Id = 1 });
        player.Refused(GameError.NotReady, "activityC/getPower", new PowerGetRewardReq { Id = 2 });
        // Only a missed period is for sale, so before period 2 buying is refused just as the free
        // claim is.
        player.Refused(GameError.NotReady, "activityC/buyGetPower", new PowerBuyGetReq { Id = 2 });

        Server.Clock.Advance(TimeSpan.FromHours(17));
        // Read right before the purchase, so that the difference of 20 is the price alone.
        var gems = Server.Read(role => role.Purse.Gems);
        var bought = player.Send<PowerBuyGetRes>("activityC/buyGetPower", new PowerBuyGetReq { Id = 2 });
        Assert.Equal(gems - 20, bought.UserMoney.Gem);
        Assert.Equal([1, 2], bought.GottenIds);

        Server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Empty(player.Send<ActivityRes>("activityC/activityList").PowerGottenIds);
    }

    [Fact]
    public void Late_sign_ins_take_an_unsigned_past_day_at_a_rising_price_and_stop_at_the_last()
    {
        var player = NewPlayer();
        var signed = player.Send<ActivityRes>("activityC/activityList").UserMonthSign.Dates;
        // Today is the 14th, so days 1 to 13 are the past ones. The list is fixed before the
        // purchases add to the signed days, and it needs at least four entries because unsigned[3]
        // is used below.
        var unsigned = Enumerable.Range(1, 13).Except(signed).ToList();
        var gems = Server.Read(role => role.Purse.Gems);

        // The queries are lazy, and filling the array sends one purchase at a time, in date order.
        // Each entry is the total spent since gems was read, so 10, 30 and 70 mean single prices
        // of 10, 20 and 40.
        int[] prices =
        [
            .. unsigned
                .Take(3)
                .Select(date =>
                    player.Send<MonthSignBuyRes>("activityC/monthSignBuy", new MonthSignBuyReq { Date = date })
                )
                .Select(reply => gems - reply.UserMoney.Gem),
        ];

        Assert.Equal([10, 30, 70], prices);
        // This day is past and still unsigned, so the refusal comes from the three purchases
        // already made and not from the date.
        player.Refused(GameError.AtMaximum, "activityC/monthSignBuy", new MonthSignBuyReq { Date = unsigned[3] });
        player.Refused(GameError.AlreadyDone, "activityC/monthSignBuy", new MonthSignBuyReq { Date = signed[0] });
        // Today cannot be bought. It is signed by monthSignReward, which follows.
        player.Refused(GameError.NotFound, "activityC/monthSignBuy", new MonthSignBuyReq { Date = 14 });
        var today = player.Send<MonthSignRewardRes>("activityC/monthSignReward");
        Assert.Contains(14, today.UserMonthSign.Dates);
        player.Refused(GameError.AlreadyDone, "activityC/monthSignReward");
        player.Refused(GameError.NotReady, "activityC/monthSignExtra");
    }

    [Fact]
    public void A_seven_day_claim_waits_for_the_next_day_and_the_first_prize_is_taken_once()
    {
        var player = NewPlayer();
        var claim = new GainSevenDayAwardReq { ActivityId = Welfare.SevenDay };

        // The first claim already answers day 4, because a veteran starts with earlier days
        // counted.
        Assert.Equal(
            4,
            player.Send<GainSevenDayAwardRes>("activityC/gainSevenDayAward", claim).UserSevenDaySigninIndo.SignDay
        );
        player.Refused(GameError.AlreadyDone, "activityC/gainSevenDayAward", claim);
        // 18 hours are enough to reach the next day, which is what opens day 5.
        Server.Clock.Advance(TimeSpan.FromHours(18));
        Assert.Equal(
            5,
            player.Send<GainSevenDayAwardRes>("activityC/gainSevenDayAward", claim).UserSevenDaySigninIndo.SignDay
        );

        // The refused group does not use up the prize, as the claim for group 3 then succeeds.
        player.Refused(GameError.BadRequest, "activityC/receiveFirstPrize", new ReceiveFirstPrizeReq { Group = 9 });
        var prize = player.Send<ReceiveFirstPrizeRes>(
            "activityC/receiveFirstPrize",
            new ReceiveFirstPrizeReq { Group = 3 }
        );
        Assert.Equal(Award.Card(3101), prize.Awards[0]);
        Assert.Equal(FirstPrizeStatusPB.FpReceived, prize.UserExtraInfo.FirstPrize);
        // After the prize is received a second claim answers NotReady, unlike the AlreadyDone of
        // the other rewards.
        player.Refused(GameError.NotReady, "activityC/receiveFirstPrize", new ReceiveFirstPrizeReq { Group = 3 });
    }

    [Fact]
    public void Fund_levels_and_recharge_tiers_pay_once_when_reached()
    {
        var player = NewPlayer();
        player.Send<GrowthFundAwardRes>("activityC/growthFundAward", new GrowthFundAwardReq { Id = 1 });
        player.Refused(GameError.AlreadyDone, "activityC/growthFundAward", new GrowthFundAwardReq { Id = 1 });
        player.Refused(GameError.NotReady, "activityC/growthFundAward", new GrowthFundAwardReq { Id = 6 });

        var tier = new ReceiveActivityAccumulativeRechargeAwardReq { Id = 5, ActivityId = Welfare.Cumulative };
        player.Send<ReceiveActivityAccumulativeRechargeAwardRes>(
            "activityC/receiveActivityAccumulativeRechargeAwards",
            tier
        );
        player.Refused(GameError.AlreadyDone, "activityC/receiveActivityAccumulativeRechargeAwards", tier);
        // The same request object is changed and sent again, so that nothing but the tier differs.
        tier.Id = 6;
        player.Refused(GameError.NotReady, "activityC/receiveActivityAccumulativeRechargeAwards", tier);
        // Id 2 has not been claimed, so Locked comes from the missing fund. This step is last
        // because the claims above need the fund.
        Server.Arrange(role => role.ExtraInfo().GrowthFund = 0);
        player.Refused(GameError.Locked, "activityC/growthFundAward", new GrowthFundAwardReq { Id = 2 });
    }

    [Fact]
    public void Ten_draw_missions_count_cards_drawn_and_pay_once_and_the_daily_package_once_a_day()
    {
        var player = NewPlayer();
        Server.Arrange(role => role.Purse.Gems = 10_000);
        player.Send<DrawRes>("drawC/draw", new DrawReq { DrawType = DrawTypePB.ByGem10 });
        var missions = player.Send<ActivityListRes>(
            "activityStencilC/activityLists",
            new ActivityListReq { ActivityId = TenDraws.Id }
        );
        // A single draw of ten brings the progress to 35: it counts cards, and includes the 25
        // that the veteran drew before.
        Assert.Equal(35, missions.UserActivityMissions[0].Progress);
        Assert.Equal(
            [
                MissionStatusPB.StatusUnclaimed,
                MissionStatusPB.StatusUnclaimed,
                MissionStatusPB.StatusUnclaimed,
                MissionStatusPB.StatusUnfinished,
            ],
            missions.UserActivityMissions.Take(4).Select(mission => mission.Status)
        );
        // Missions 1 and 2 are still unclaimed here, so this also shows that missions can be
        // claimed out of order.
        var claim = new GainActivityMissionAwardsReq { ActivityId = TenDraws.Id, ActivityMissionId = 3 };
        player.Send<GainActivityMissionAwardsRes>("activityStencilC/gainActivityMissionAwards", claim);
        player.Refused(GameError.AlreadyDone, "activityStencilC/gainActivityMissionAwards", claim);
        claim.ActivityMissionId = 4;
        player.Refused(GameError.NotReady, "activityStencilC/gainActivityMissionAwards", claim);

        var package = new GotDailyPackageReq { MallId = Shop.Goods.DailyPackage, MallType = (int)MallTypePB.MallGem };
        Assert.True(
            player.Send<GotDailyPackageRes>("userC/gotDailyPackage", package).UserExtraInfo.GotDailyPackageStatus
        );
        player.Refused(GameError.AlreadyDone, "userC/gotDailyPackage", package);
        Server.Clock.Advance(TimeSpan.FromHours(18));
        player.Send<GotDailyPackageRes>("userC/gotDailyPackage", package);
    }
}
