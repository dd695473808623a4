using Encore.Game.Modules.Event.Capsule;
using Encore.Game.Modules.Event.Draw;
using Encore.Game.Modules.Shop.Trigger;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules;

/// <summary>
/// How the event, capsule and gift screens write a count: the draw event's windows and the capsule machine as an x
/// and the number, the gift awards as the plain number, as the award window writes them.
/// </summary>
public sealed class CountTextTests : DataTest
{
    private static readonly AwardPB Ticket = new()
    {
        Resource = ResourcePB.Item,
        ResourceId = 403,
        Num = 12,
    };

    [Fact]
    public void Each_screen_writes_its_counts_in_its_own_form()
    {
        var cases = new (string Screen, Func<string> Shown, string Expected)[]
        {
            ("draw window, one draw", () => Lottery().Find<Text>("Left/Price").Value, "x3"),
            ("draw window, a batch", () => Lottery().Find<Text>("Right/Price").Value, "x30"),
            ("prizes won", () => AwardItem(true).Find<Text>("Num").Value, "x12"),
            ("turned card", TurnedCard, "x12"),
            ("capsule slot", CapsuleSlot, "x12"),
            ("gift pack award", GiftAward, "12"),
            ("trigger gift award", TriggerGiftAward, "12"),
        };

        Assert.All(cases, c => Assert.True(c.Shown() == c.Expected, $"{c.Screen}: \"{c.Shown()}\""));
    }

    [Fact]
    public void The_prize_pool_preview_shows_no_count() => Assert.False(AwardItem(false).Find("Num").ActiveSelf);

    private SceneObject Clone(string path) => ResourceManager.LoadTemplate(path).Clone(Stage);

    private ActivityTemplateLotteryWindow Lottery()
    {
        var window = Clone(ActivityTemplateLotteryWindow.Path).GetOrAddComponent<ActivityTemplateLotteryWindow>();
        window.SetData(403, 31, 3, 10);
        return window;
    }

    private ActivityTemplateAwardItem AwardItem(bool isShowNum)
    {
        var item = Clone("ActivityTemplate/Prefabs/ActivityTemplateAwardItem")
            .GetOrAddComponent<ActivityTemplateAwardItem>();
        item.SetData(Ticket, isShowNum);
        return item;
    }

    private string TurnedCard()
    {
        var card = Clone("ActivityTemplate/Prefabs/Cards");
        card.AddComponent<CardAniItem>().ShowReward(Ticket);
        return card.Find<Text>("Cards/Num").Value;
    }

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

    private string TriggerGiftAward()
    {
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
        return window.Find("window/Content").Children[0].Find<Text>("NumText").Value;
    }
}
