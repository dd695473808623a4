/*
 * Builds screens from their view templates on the test stage, hands them an award or price, and
 * reads back the text that ends up in the label. The helpers that build a screen go through Clone,
 * attach or fetch the script, call its SetData or a like method, and return the label's text or
 * the object to look at. Some helpers first write to GlobalData or the game configuration, because
 * their screen draws on that state as well as on its arguments. The first test runs the helpers
 * through a table of expected texts, and the second checks the two places where a count must stay
 * out of sight.
 */
using Encore.Game.Modules.Activity.DailyGift;
using Encore.Game.Modules.Activity.Energy;
using Encore.Game.Modules.Activity.FirstRecharge;
using Encore.Game.Modules.Activity.Fund;
using Encore.Game.Modules.Activity.Month;
using Encore.Game.Modules.Activity.MonthCard;
using Encore.Game.Modules.Activity.SevenDay;
using Encore.Game.Modules.Activity.TenDraws;
using Encore.Game.Modules.Event.Capsule;
using Encore.Game.Modules.Event.Draw;
using Encore.Game.Modules.Mission.Achievement;
using Encore.Game.Modules.Mission.Events;
using Encore.Game.Modules.Shop.Trigger;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules;

/// <summary>
/// How the event, capsule, gift, welfare and mission screens write a count: the draw event's windows, the capsule
/// machine and the month card's daily gems as an x and the number; the gift, welfare and mission awards as the plain
/// number.
/// </summary>
public sealed class CountTextTests : DataTest
{
    /// <summary>
    /// One award object serves nearly the whole table, so 12 in a label shows that the count came
    /// through from Num. It is shared and static: a screen that wrote to it would change what later
    /// cases see.
    /// </summary>
    private static readonly AwardPB Ticket = new()
    {
        Resource = ResourcePB.Item,
        ResourceId = 403,
        Num = 12,
    };

    [Fact]
    public void Each_screen_writes_its_counts_in_its_own_form()
    {
        // The screens are held as functions, so they are built inside the assertion loop; a screen
        // that throws then counts as one failed case and the rest still run.
        var cases = new (string Screen, Func<string> Shown, string Expected)[]
        {
            ("draw window, one draw", () => Lottery().Find<Text>("Left/Price").Value, "x3"),
            ("draw window, a batch", () => Lottery().Find<Text>("Right/Price").Value, "x30"),
            ("prizes won", () => AwardItem(true).Find<Text>("Num").Value, "x12"),
            ("capsule slot", CapsuleSlot, "x12"),
            ("gift pack award", GiftAward, "12"),
            ("trigger gift award", TriggerGiftAward, "12"),
            ("energy period", EnergyPeriod, "12"),
            ("month sign-in day", MonthDay, "12"),
            ("growth fund level", FundLevel, "12"),
            ("month card daily gems", MonthCardGems, "x100"),
            ("ten-draw mission, one award", () => DrawMission([Ticket]), "12"),
            ("ten-draw mission, a gift", () => DrawMission([Ticket, Ticket]), "1"),
            ("daily gift award", DailyGiftAward, "12"),
            ("first recharge award", FirstRechargeAward, "12"),
            ("seven-day slot", SevenDaySlot, "12"),
            ("achievement award", AchievementAward, "12"),
            ("star event task award", StarTaskAward, "12"),
        };

        // Shown runs twice for a case, once to compare and once for the message, which is built
        // even when the case passes. A helper added here must therefore give the same text on a
        // second call, as these do by cloning a fresh view and setting their data again.
        Assert.All(cases, c => Assert.True(c.Shown() == c.Expected, $"{c.Screen}: \"{c.Shown()}\""));
    }

    [Fact]
    public void The_prize_pool_preview_and_a_turned_card_show_no_count()
    {
        // The preview item keeps its Num object and only switches it off, so the check is on the
        // active flag and not on whether the object exists.
        Assert.False(AwardItem(false).Find("Num").ActiveSelf);
        // Inactive children are searched too, so a count that was merely hidden on the card would
        // fail here.
        Assert.Empty(TurnedCard().GetComponentsInChildren<Text>(includeInactive: true));
    }

    /// <summary>
    /// Gives a fresh copy under the stage at each call, so no text or state carries over from one
    /// case to the next.
    /// </summary>
    private SceneObject Clone(string path) => ViewTemplates.Load(path).Clone(Stage);

    private ActivityTemplateLotteryWindow Lottery()
    {
        var window = Clone(ActivityTemplateLotteryWindow.Path).GetOrAddComponent<ActivityTemplateLotteryWindow>();
        // The last two numbers are the price of one draw and the size of a batch: the left label
        // shows 3, the right one 3 × 10 = 30.
        window.SetData(403, 31, 3, 10);
        return window;
    }

    /// <summary>
    /// The flag decides whether the count is seen: true gives x12 for prizes won, false leaves the
    /// label's object inactive for the pool preview.
    /// </summary>
    private ActivityTemplateAwardItem AwardItem(bool isShowNum)
    {
        var item = Clone("ActivityTemplate/Prefabs/ActivityTemplateAwardItem")
            .GetOrAddComponent<ActivityTemplateAwardItem>();
        item.SetData(Ticket, isShowNum);
        return item;
    }

    /// <summary>
    /// Returns the whole card and not a text, since the caller has to search all of it for labels.
    /// </summary>
    private SceneObject TurnedCard()
    {
        var card = Clone("ActivityTemplate/Prefabs/Cards");
        card.AddComponent<CardAniItem>().ShowReward(Ticket);
        return card;
    }

    /// <summary>
    /// The award reaches the slot inside a capsule item, and an empty model is enough for the count
    /// to be written.
    /// </summary>
    private string CapsuleSlot()
    {
        var slot = Clone("ActivityCapsuleTemplate/Prefabs/DrawPoolItem");
        slot.AddComponent<ActivityCapsuleTemplateDrawPoolItem>()
            .SetData(new ActivityCapsuleItemPB { Id = 1, AwardPB = Ticket }, new ActivityCapsuleTemplateModel());
        return slot.Find<Text>("Text").Value;
    }

    private string GiftAward()
    {
        var cell = Clone("Shop/Prefab/MallWindow/GiftAwardItem");
        cell.GetOrAddComponent<GiftAwardItem>().SetData(Ticket);
        return cell.Find<Text>("RewardItem/ObtainText").Value;
    }

    /// <summary>
    /// Sets up an offer from two halves, the player's gift and the mall rule that holds the award;
    /// both carry MallId 7003.
    /// </summary>
    private string TriggerGiftAward()
    {
        // Fills the shared pay model with an empty product list before the offer and its window
        // are made.
        GlobalData.PayModel.InitProductInfo(new());
        var offer = new TriggerGiftVo(
            new UserTriggerGiftPB
            {
                Id = 1,
                MallId = 7003,
                MaturityTime = At("2026-03-10 13:00"),
            },
            new RmbMallRulePB
            {
                MallId = 7003,
                MallName = "Backstage offer",
                Award = { Ticket },
            },
            null
        );
        var window = Clone(RandowGiftWindow.Path).AddComponent<RandowGiftWindow>();
        window.SetData([offer], 0);
        // The award cells lie under the window's content, and with one award in the offer the
        // first child is the one that shows it.
        return window.Find("window/Content").Children[0].Find<Text>("NumText").Value;
    }

    private string EnergyPeriod()
    {
        // The page opens only once the player's activity data have come.
        GlobalData.ActivityModel.GetAllActivityRes(new ActivityRes());
        var item = Clone(ActivityEverydayPowerSigninView.ItemPath).GetOrAddComponent<EverydayPowerItem>();
        item.SetData(
            new EveryDayPowerVO(
                new ActivityPowerGetRulePB
                {
                    Id = 1,
                    Start = "12:00",
                    End = "14:00",
                    Award = { Ticket },
                }
            )
        );
        return item.Find<Text>("Top/NumBg/Text").Value;
    }

    /// <summary>
    /// The day's count comes from the sign-in rule's award list, here with a single entry; the 1 is
    /// the second argument of the day's data.
    /// </summary>
    private string MonthDay()
    {
        var item = Clone(ActivityMonthSigninView.ItemPath).GetOrAddComponent<MonthSginAwardItem>();
        item.SetData(new MonthSignAwardVO(new MonthSignRulePB { Awards = { Ticket } }, 1));
        return item.Find<Text>("NumBg/Text").Value;
    }

    /// <summary>
    /// The fund level is built with null as its second argument, so the count must be written from
    /// the rule's award alone.
    /// </summary>
    private string FundLevel()
    {
        var item = Clone(ActivityGrowthCapitalView.ItemPath).GetOrAddComponent<GrowthFundItem>();
        item.SetData(new GrowthFunVo(new GrowthFundRulePB { Id = 1, Awards = { Ticket } }, null));
        return item.Find<Text>("Num").Value;
    }

    /// <summary>
    /// The odd one out: no award is passed in, and the number shown is the configured gem count.
    /// </summary>
    private string MonthCardGems()
    {
        // Must come before SetData, which writes the label; 100 differs from the ticket's 12, so
        // x100 can only stem from this setting.
        Configure(("MONTH_CARD_GEM_NUM", 100));
        GlobalData.ActivityModel.GetAllActivityRes(new ActivityRes());
        var view = Clone(ActivityMonthCardPanel.Path).GetOrAddComponent<ActivityMonthCardView>();
        view.SetData(new ShopModel());
        return view.Find<Text>("Bg/Get/Num").Value;
    }

    /// <summary>
    /// One award shows its own count, 12. Two awards are shown as a single gift, so the label reads
    /// 1 and not 12 or 24.
    /// </summary>
    private string DrawMission(List<AwardPB> awards)
    {
        var item = Clone(ActivityDrawCardView.ItemPath).GetOrAddComponent<ActivityDrawCardItem>();
        item.SetAward(awards);
        return item.Find<Text>("FrameBg/IconNum").Value;
    }

    /// <summary>
    /// Pairs the gift's rule with the player's purchase record under the same MallId, 1, then reads
    /// the first slot of the row's container.
    /// </summary>
    private string DailyGiftAward()
    {
        var item = Clone(ActivityDailyGiftView.ItemPath).GetOrAddComponent<DailyGiftItem>();
        item.SetFreeAward(
            new GameMallVo(new GameMallRulePB { MallId = 1, Award = { Ticket } }),
            new UserBuyGameMallVo(new UserBuyGameMallPB { MallId = 1 })
        );
        return item.Find("PropContainer").Children[0].Find<Text>("ObtainText").Value;
    }

    private string FirstRechargeAward()
    {
        var item = Clone(ActivityFirstRechargeView.ItemPath).GetOrAddComponent<FirstRechargeItem>();
        item.SetData(new FirstRechargeVO(Ticket));
        return item.Find<Text>("NumBg/Num").Value;
    }

    /// <summary>
    /// The award is given as a fixed one, so the slot needs no choice by the player before it can
    /// show a count.
    /// </summary>
    private string SevenDaySlot()
    {
        var item = Clone(ActivitySevenSigninView.ItemPath).GetOrAddComponent<SevenDaysLoginAwardItem>();
        item.SetData(new SevenDaysLoginAwardVO(new ActivityOptionalAwardRulePB { Id = 2, FixedAward = { Ticket } }, 1));
        return item.Find<Text>("Award/NumBg/Text").Value;
    }

    /// <summary>
    /// Gives the player's side of mission 1. The rules in the two helpers below use the same id,
    /// which ties progress and award together.
    /// </summary>
    private static UserMissionVo Mission()
    {
        var vo = new UserMissionVo();
        vo.InitData(new UserMissionPB { MissionId = 1 });
        return vo;
    }

    /// <summary>
    /// The mission's rule is handed straight to the item, so no mission model has to be filled.
    /// </summary>
    private string AchievementAward()
    {
        var item = Clone("Achievement/Prefabs/AchievementItem").GetOrAddComponent<AchievementItem>();
        item.SetData(Mission(), new MissionRulePB { MissionId = 1, Award = { Ticket } });
        return item.Find<Text>("Reward/Item/Num").Value;
    }

    /// <summary>
    /// Unlike the achievement item, this one gets the whole model and must find the award in it by
    /// mission id, so the rule has to be loaded under id 1 before SetData.
    /// </summary>
    private string StarTaskAward()
    {
        var model = new MissionModel();
        model.InitBaseData(
            new MissionRuleRes
            {
                MissionRules =
                {
                    new MissionRulePB { MissionId = 1, Award = { Ticket } },
                },
            }
        );
        var item = Clone("StarActivity/Prefabs/StarActivityItem").GetOrAddComponent<StarActivityItem>();
        item.SetData(Mission(), model);
        return item.Find<Text>("Reward/Item/Num").Value;
    }
}
