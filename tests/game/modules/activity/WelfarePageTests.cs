/*
 * Checks the figures and states shown by the welfare activities: seven-day sign-in, energy
 * periods, growth fund, recharge tiers, first-recharge cards and the ten-draw countdown. Most
 * tests load rules and then the player's records into the shared activity model, and only then
 * build the page model, which takes no arguments and reads that shared data. The clock matters
 * too: sign-in and energy states come from comparing server times with the test clock, in
 * milliseconds. The countdown test differs in that it runs a real view on the stage and listens to
 * the messages it sends to its container.
 */
using Encore.Game.Modules.Activity.Cumulative;
using Encore.Game.Modules.Activity.Energy;
using Encore.Game.Modules.Activity.FirstRecharge;
using Encore.Game.Modules.Activity.Fund;
using Encore.Game.Modules.Activity.SevenDay;
using Encore.Game.Modules.Activity.TenDraws;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Activity;

public class WelfarePageTests : DataTest
{
    /// <summary>
    /// Looked up on each use rather than kept in a field, so a test works on the model GlobalData
    /// holds at that moment.
    /// </summary>
    private static ActivityModel Activities => GlobalData.ActivityModel;

    /// <summary>The states of the seven days as "-" (not yet), "+" (claimable) and "x" (claimed).</summary>
    [Theory]
    [InlineData(null, 0L, "+------")]
    [InlineData(0, 1L, "+------")]
    [InlineData(3, 0L, "xxx+---")]
    [InlineData(3, 1L, "xxx----")]
    [InlineData(7, 0L, "xxxxxxx")]
    [InlineData(9, 0L, "xxxxxxx")]
    public void The_seven_days_claim_from_the_servers_refresh_time_and_at_once_on_the_first(
        int? signDay,
        long refreshAfterNow,
        string states
    )
    {
        // No record and a record with day 0 are separate cases, yet both open the first day at
        // once, even with the refresh still 1 ms away. From then on the refresh time decides:
        // after three claims the fourth day is claimable when the refresh equals now, and not when
        // it is 1 ms later. A sign day of 9, beyond the seven rules, simply shows seven claimed
        // days.
        OpenSevenDays(
            signDay is { } day
                ? new()
                {
                    ActivityId = 1,
                    SignDay = day,
                    RefreshTime = At(Noon) + refreshAfterNow,
                }
                : null
        );

        // Built after the data is loaded, since the list is made from the shared rules and the
        // player's sign-in record.
        var days = new SevenDaysLoginAwardModel().GetSevenDaysLoginAwardList();

        // The claimed mask is looked at first, so a day that had both flags set would be written
        // as "x".
        Assert.Equal(
            states,
            string.Concat(
                days.Select(day =>
                    day.IsShowGetMask ? 'x'
                    : day.IsShowGetBtn ? '+'
                    : '-'
                )
            )
        );
    }

    /// <summary>
    /// The first row has neither a fixed award nor a choice and is still a gift bag. Power given
    /// together with gems changes both the icon and the name to those of the energy bag, while a
    /// choice of two without a fixed award keeps the plain bag.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Prop/GiftPack/tongyong6", "Gift Bag")]
    [InlineData(3, 0, "Prop/GiftPack/dati", "Energy Bag")]
    [InlineData(0, 2, "Prop/GiftPack/tongyong6", "Gift Bag")]
    public void A_day_of_no_award_or_several_is_a_gift_bag(int energy, int isSelect, string icon, string name)
    {
        var rule = new ActivityOptionalAwardRulePB { Id = 1, IsSelect = isSelect };
        // Gems are added beside the power so that the day has two awards. Power alone would be a
        // single award, which is not the case under test.
        if (energy > 0)
            rule.FixedAward.Add([Award(ResourcePB.Power, 0, energy), Award(ResourcePB.Gem, 0, 5)]);

        var day = new SevenDaysLoginAwardVO(rule, 1);

        Assert.Equal((true, icon, name), (day.IsGiftbag, day.IconPath, day.GiftbagName));
    }

    /// <summary>
    /// Both ends of the period count: 12:00 and 14:00 exactly are claimable, 1 ms before is too
    /// early and 1 ms after is already retroactive. It stays retroactive past midnight until 05:59,
    /// and at 06:00 the new game day begins, whose own period is still ahead, so the state falls
    /// back to NotGet. A collected id wins even inside the period.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 11:59:59.999", null, EveryDaySignState.NotGet)]
    [InlineData("2026-03-10 12:00", null, EveryDaySignState.CurMayGet)]
    [InlineData("2026-03-10 14:00", null, EveryDaySignState.CurMayGet)]
    [InlineData("2026-03-10 14:00:00.001", null, EveryDaySignState.Retroactive)]
    [InlineData("2026-03-11 05:59", null, EveryDaySignState.Retroactive)]
    [InlineData("2026-03-11 06:00", null, EveryDaySignState.NotGet)]
    [InlineData("2026-03-10 13:00", 7, EveryDaySignState.AlreadyGet)]
    public void An_energy_period_belongs_to_the_game_day_that_turns_at_six(
        string now,
        int? collected,
        EveryDaySignState state
    )
    {
        // A row without a collected period stores id 0, which does not match the period's id 7 and
        // so counts as nothing collected.
        Activities.GetAllActivityRes(new() { PowerGottenIds = { collected ?? 0 } });
        SetClock(now);

        var period = new EveryDayPowerVO(
            new ActivityPowerGetRulePB
            {
                Id = 7,
                Start = "12:00:00",
                End = "14:00:00",
            }
        );

        Assert.Equal(state, period.State);
    }

    /// <summary>
    /// Level 25 makes 20 claimable and leaves 30 locked. Level 30 is listed as awarded but still
    /// sorts before 10, so being locked is decided ahead of being claimed.
    /// </summary>
    [Fact]
    public void Fund_levels_show_claimable_then_locked_then_claimed_each_in_the_order_they_stood()
    {
        Player.Level = 25;
        Activities.GetAllActivityRuleRes(
            new()
            {
                GrowthFundRules =
                {
                    new[] { 10, 20, 30 }.Select(level => new GrowthFundRulePB { Id = level, DepartmentLevel = level }),
                },
            }
        );
        Activities.GetAllActivityRes(new() { UserGrowthFund = new() { AwardStates = { 10, 30 } } });

        var fund = new GrowthCapitalModel();
        ActivityGrowthCapitalController.Sort(fund.GrowthFunVos);
        Assert.Equal([20, 30, 10], fund.GrowthFunVos.Select(vo => vo.Id));

        // With 20 now claimed, the expected order is 30, 20, 10 rather than 30, 10, 20. This holds
        // only if the update keeps the list as the first sort left it (20, 30, 10) and the sort
        // leaves equal entries in their order.
        fund.UpdateGrowthData(new() { AwardStates = { 10, 20 } });
        ActivityGrowthCapitalController.Sort(fund.GrowthFunVos);
        Assert.Equal([30, 20, 10], fund.GrowthFunVos.Select(vo => vo.Id));
    }

    /// <summary>
    /// The list grows when the last tier of the shown block is reached: six tiers reached still
    /// show 7, the seventh opens 12, and the twelfth opens the full 20.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(6, 7)]
    [InlineData(7, 12)]
    [InlineData(12, 20)]
    public void Recharge_tiers_show_seven_then_twelve_then_all(int reached, int shown)
    {
        // Tier n costs n * 10, so the amount of reached * 10 set below lands exactly on a tier. An
        // amount of 70 therefore has to count tier 7 as reached.
        Activities.GetAllActivityRuleRes(
            new()
            {
                ActivityAccumulativeRechargeRules =
                {
                    Enumerable
                        .Range(1, 20)
                        .Select(gear => new ActivityAccumulativeRechargeRulePB
                        {
                            GearId = gear,
                            ActivityId = 11,
                            GearAmount = gear * 10,
                        }),
                },
            }
        );
        Activities.GetAllActivityRes(
            new()
            {
                Activitys =
                {
                    new ActivityPB
                    {
                        // The same activity id joins the tiers, the activity and the player's
                        // amount, and the long end type is what the long-lasting list asks for.
                        ActivityId = 11,
                        Type = ActivityTypePB.ActivityAccumulativeRecharge,
                        EndType = ActivityEndTypePB.EndLong,
                    },
                },
                UserActivityAccumulativeRechargeInfo =
                {
                    new UserActivityAccumulativeRechargeInfoPB { ActivityId = 11, Amount = reached * 10 },
                },
            }
        );

        Assert.Equal(shown, new AccumulativeRechargeModel().GetLongLastingVo().Count);
    }

    /// <summary>
    /// Group is the one-based place in the optional awards, counted with the item that stands
    /// first: card 1102 is at 2 and card 2101 at 3. The item is then left out and the first two
    /// cards change places for display, but each keeps its number.
    /// </summary>
    [Fact]
    public void First_prize_cards_keep_their_places_in_the_rule_and_show_the_second_first()
    {
        // Only ids are given here, so the expected NpcId comes from the id itself: 2101 gives 2.
        GlobalData.CardModel.InitBaseData(
            new CardRes { Cards = { new[] { 1102, 2101, 3101, 4101 }.Select(id => new CardPB { CardId = id }) } }
        );
        Activities.GetAllActivityRuleRes(
            new()
            {
                ActivityOptionalAwardRules =
                {
                    new ActivityOptionalAwardRulePB
                    {
                        OptionalActivityType = OptionalActivityTypePB.OptionalFirstRush,
                        OptionalAward =
                        {
                            Award(ResourcePB.Item, 402, 1),
                            Award(ResourcePB.Card, 1102, 1),
                            Award(ResourcePB.Card, 2101, 1),
                            Award(ResourcePB.Card, 3101, 1),
                            Award(ResourcePB.Card, 4101, 1),
                        },
                    },
                },
            }
        );

        var cards = new FirstRechargeModel().GetOptionalAwards();

        Assert.Equal([(2, 3), (1, 2), (3, 4), (4, 5)], cards.Select(card => (card.NpcId, card.Group)));
    }

    [Fact]
    public void The_ten_draw_clock_keeps_its_last_second_once_the_week_is_over_and_tells_its_module_each_second()
    {
        var module = new RecordingModule();
        var view = ViewTemplates
            .Load("Activity/Prefabs/ActivityDrawCardView")
            .Clone(Stage)
            .AddComponent<ActivityDrawCardView>();
        // The view reports the end of the week to its container, so the recorder has to be in
        // place before time runs.
        view.Container = module;

        // With 2.5 seconds to go, the step at one second leaves 1.5, cut down to 00:00:01, and
        // nothing is reported yet.
        view.SetData([], At(Noon) + 2500, 0);
        Seconds(1.05f);
        Assert.Equal(("00:00:01 left", 0), (view.Find<Text>("Bg/Time/Text").Value, module.Heard.Count));
        // The steps at two and three seconds find less than a whole second left. Each sends the
        // message and neither rewrites the label, which gives two messages and an unchanged text.
        Seconds(2);

        Assert.Equal("00:00:01 left", view.Find<Text>("Bg/Time/Text").Value);
        Assert.Equal(
            [MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_OVER, MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_OVER],
            module.Heard
        );
    }

    /// <summary>
    /// Loads seven days of a single gem award each, then the activity, with the player's record
    /// only if there is one. Null leaves the record list empty, which stands for a player who has
    /// not signed in yet.
    /// </summary>
    private static void OpenSevenDays(UserSevenDaySigninInfoPB? record)
    {
        Activities.GetAllActivityRuleRes(
            new()
            {
                ActivityOptionalAwardRules =
                {
                    Enumerable
                        .Range(1, 7)
                        .Select(day => new ActivityOptionalAwardRulePB
                        {
                            ActivityId = 1,
                            Id = day,
                            FixedAward = { Award(ResourcePB.Gem, 0, 10) },
                        }),
                },
            }
        );
        var res = new ActivityRes
        {
            Activitys =
            {
                new ActivityPB { ActivityId = 1, Type = ActivityTypePB.ActivitySevenDaySig },
            },
        };
        if (record is not null)
            res.UserSevenDaySigninInfos.Add(record);
        Activities.GetAllActivityRes(res);
    }

    /// <summary>
    /// Keeps the names of the messages in order of arrival, repeats included, so a test can check
    /// how often one was sent as well as which.
    /// </summary>
    private sealed class RecordingModule : ModuleBase
    {
        public List<string> Heard { get; } = [];

        public override void OnMessage(Message message) => Heard.Add(message.Name);
    }
}
