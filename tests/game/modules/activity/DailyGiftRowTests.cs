/*
 * Checks that rows given their data under an inactive parent show it once the parent is switched
 * on. The tests clone a row below a hidden object, attach its script and set its data, then
 * activate the parent and look at the row. The order matters: filling the row after activation
 * would not test the case where data arrive before the script has woken.
 */
using Encore.Game.Modules.Activity.Awards;
using Encore.Game.Modules.Activity.Cumulative;
using Encore.Game.Modules.Activity.DailyGift;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Activity;

public sealed class DailyGiftRowTests : DataTest
{
    // The shop's gifts may come back while the activities lie hidden under the shop, before the rows have woken.
    [Fact]
    public void A_free_gift_filled_in_while_the_activities_are_hidden_shows_its_awards_once_shown()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetParent(Stage, keepWorld: false);
        // The parent is switched off before the row is cloned, so the row is never active before
        // its data are set.
        hidden.SetActive(false);
        var row = ViewTemplates.Load(ActivityDailyGiftView.ItemPath).Clone(hidden);
        var gift = new GameMallRulePB
        {
            MallId = 1,
            Award =
            {
                new AwardPB
                {
                    ResourceId = 1,
                    Resource = ResourcePB.Gold,
                    Num = 500,
                },
            },
        };

        row.AddComponent<DailyGiftItem>().SetFreeAward(new(gift), new(new UserBuyGameMallPB { MallId = 1 }));
        hidden.SetActive(true);

        var slots = row.Find("PropContainer").Children.ToList();
        Assert.True(slots[0].ActiveSelf);
        Assert.Equal("500", slots[0].Find<Text>("ObtainText").Value);
        // The template has more slots than this gift has awards; the spare ones must stay off
        // after waking as well.
        Assert.All(slots.Skip(1), slot => Assert.False(slot.ActiveSelf));
    }

    /// <summary>
    /// Covers two more row scripts in the same hidden state, so waking must not reset either of
    /// them to its template's look.
    /// </summary>
    [Fact]
    public void A_recharge_tier_and_an_award_row_filled_in_while_hidden_show_what_they_were_given()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetParent(Stage, keepWorld: false);
        hidden.SetActive(false);
        var tierRow = ViewTemplates.Load(CumulativeRechargeView.ItemPath).Clone(hidden);
        var awardRow = ViewTemplates.Load(ActivityAwardsItem.Path).Clone(hidden);
        var gold = new AwardPB
        {
            ResourceId = 1,
            Resource = ResourcePB.Gold,
            Num = 120,
        };
        var rule = new ActivityAccumulativeRechargeRulePB
        {
            GearId = 1,
            GearAmount = 300,
            Awards = { gold },
        };

        // The amount of 300 just reaches the tier's 300, and the empty list holds no claimed tier,
        // so the claim button is on and the finished mark off.
        tierRow.AddComponent<CumulativeItem>().SetData(new(rule, [], 300));
        awardRow.AddComponent<ActivityAwardsItem>().SetData(new(gold));
        hidden.SetActive(true);

        Assert.True(tierRow.Find("ReceiveBtn").ActiveSelf);
        Assert.False(tierRow.Find("FinishTask").ActiveSelf);
        Assert.True(tierRow.Find("AwardList/Content").Children[0].ActiveSelf);
        Assert.Equal("x120", awardRow.Find<Text>("Num").Value);
    }
}
