/*
 * Checks how gifts raise a lead's affection and how outfits and backdrops are unlocked and worn.
 * LoveTests works with a new role and LoveTests' veteran counterpart with one that already holds
 * part of the wardrobe. Requests go through the player as a client would send them, while
 * Server.Arrange changes the role directly to reach states that would take long to play to.
 * Refusals are checked beside successes, so a test depends on the order of its steps: items spent
 * or looks unlocked earlier decide what later requests get.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Love;
using Encore.Server.Mainline;

namespace Encore.Tests.Server;

public class LoveTests : ServerTest
{
    private const string Give = "favorabilityC/upgradeFavorabilityLevel";

    [Fact]
    public void A_gift_adds_its_power_and_its_experience_for_a_lead_it_suits_and_is_used_up()
    {
        var player = NewPlayer();
        UpgradeFavorabilityLevelRes Gift(int item, int num, PlayerPB lead = PlayerPB.Brisko) =>
            player.Send<UpgradeFavorabilityLevelRes>(
                Give,
                new UpgradeFavorabilityLevelReq
                {
                    Player = lead,
                    ItemId = item,
                    Num = num,
                }
            );

        var given = Gift(Gifts.FirstBasic, 2);
        // Two gifts bring 30 experience, 15 apiece, and leave one of the three the role started
        // with. That last one is what the later requests try to spend.
        Assert.Equal((1, 30), (given.UserItem.Num, given.UserFavorability.Exp));
        Assert.Equal(Gifts.FirstBasic, given.UserItem.ItemId);

        // The four refusals are, in order: two asked for with one left, an item that is no gift, a
        // count of zero, and no lead named.
        player.Refused(GameError.NotEnoughItems, Give, Request(Gifts.FirstBasic, 2));
        player.Refused(GameError.NotFound, Give, Request(WorldItems.GlowStick, 1));
        player.Refused(GameError.BadRequest, Give, Request(Gifts.FirstBasic, 0));
        player.Refused(GameError.BadRequest, Give, Request(Gifts.FirstBasic, 1, PlayerPB.None));

        Server.Arrange(role => role.Grant(Award.Item(Gifts.FirstAdvanced, 2)));
        // The same gift adds 40 for Brisko, who stood at 30, but brings Vardel to 80, because it
        // suits him.
        Assert.Equal(40, Gift(Gifts.FirstAdvanced, 1).UserFavorability.Exp - 30);
        Assert.Equal(80, Gift(Gifts.FirstAdvanced, 1, PlayerPB.Vardel).UserFavorability.Exp);

        // A grant this large takes Brisko to the top level. The gift is then refused before it is
        // spent, so the last one is still there.
        Server.Arrange(role => role.Grant(Award.Of(ResourcePB.Favorability, (int)PlayerPB.Brisko, 1_000_000)));
        player.Refused(GameError.AtMaximum, Give, Request(Gifts.FirstBasic, 1));
        Assert.Equal(1, Server.Read(role => role.Count(ResourcePB.Item, Gifts.FirstBasic)));
    }

    [Fact]
    public void The_rules_keep_a_gifts_rows_together_and_give_every_worn_item_a_rule()
    {
        var player = NewPlayer();
        var rules = player.Send<FavorabilityRuleRes>("favorabilityC/favorabilityRule");
        var items = player.Send<ItemsRes>("itemC/items").Items.Select(item => item.ItemId).ToHashSet();

        var order = rules.FavorabilityItems.Select(row => row.ItemId).ToList();
        Assert.Equal(8, order.Distinct().Count());
        // Rows of one item are adjacent when their count equals the span from first to last. In 5,
        // 5, 7 the item 5 has two rows over a span of two; in 5, 7, 5 it has two over three and
        // fails.
        Assert.All(order.Distinct(), id =>
            Assert.Equal(order.Count(row => row == id), LastIndex(order, id) - order.IndexOf(id) + 1)
        );
        Assert.All(order, id => Assert.Contains(id, items));

        var dressUps = rules.DressUpUnlockRules.Select(rule => rule.ItemId).ToHashSet();
        var worn = player
            .Send<FavorabilityInfoRes>("favorabilityC/favorabilityInfo")
            .UserFavorability.SelectMany(record => record.Apparel.Values);
        // An id needs both a dress-up rule and an entry among the items. The message names the id
        // that lacks one.
        Assert.All(worn, id => Assert.True(dressUps.Contains(id) && items.Contains(id), $"{id}"));
        Assert.Equal(5, rules.DressUpUnlockRules.Count(rule => rule.ItemType == DressUpTypePB.TypeBackground));
        Assert.All(dressUps, id => Assert.Contains(id, items));
    }

    [Fact]
    public void Visits_answer_that_none_is_played_yet() =>
        Assert.Empty(NewPlayer().Send<MyVisitingRes>("visitingC/myVisitings").UserLevels);

    private static int LastIndex(List<int> list, int value) => list.LastIndexOf(value);

    /// <summary>
    /// Builds the same request as the Gift helper in the first test, for calls expected to be
    /// refused.
    /// </summary>
    private static UpgradeFavorabilityLevelReq Request(int item, int num, PlayerPB lead = PlayerPB.Brisko) =>
        new()
        {
            Player = lead,
            ItemId = item,
            Num = num,
        };
}

/// <summary>
/// These tests need a role that already owns some outfits and backdrops. A look is a pair
/// throughout: the outfit at 0 and the backdrop at 1.
/// </summary>
public class VeteranLoveTests() : ServerTest(veteran: true)
{
    private const string DressUp = "favorabilityC/dressUp";
    private const string ShowInMain = "npcC/bgState";

    [Fact]
    public void A_lead_wears_only_what_is_held_or_earned_and_keeps_it_over_a_restart()
    {
        var player = NewPlayer();
        var brisko = Wardrobe.EverydayOutfit(PlayerPB.Brisko);
        // The order of the ids matters: outfit first, then backdrop.
        static DressUpReq Look(PlayerPB lead, params int[] items) => new() { Player = lead, ItemIds = { items } };

        var looks = player.Send<FavorabilityInfoRes>("favorabilityC/favorabilityInfo").UserFavorability;
        // Four different pairs show that the leads do not start in one shared look.
        Assert.Equal(4, looks.Select(record => (record.Apparel[0], record.Apparel[1])).Distinct().Count());
        Assert.Equal(Wardrobe.Cafe, looks.Single(record => record.Player == PlayerPB.Brisko).Apparel[1]);

        var dressed = player.Send<DressUpRes>(DressUp, Look(PlayerPB.Brisko, brisko, Wardrobe.Park));
        Assert.Equal([brisko, Wardrobe.Park], dressed.UserFavorability.Apparel.Values);
        Assert.Equal(2, dressed.UserItems.Count);
        player.Send<DressUpRes>(DressUp, Look(PlayerPB.Calvex, Wardrobe.StageOutfit(PlayerPB.Calvex), Wardrobe.Cafe));

        // In each of these requests one half of the look is wearable and the other is not, so the
        // refusal can be laid to one item: the stage outfit, the rooftop, the shore, or an outfit
        // belonging to Vardel.
        player.Refused(
            GameError.Locked,
            DressUp,
            Look(PlayerPB.Brisko, Wardrobe.StageOutfit(PlayerPB.Brisko), Wardrobe.Park)
        );
        player.Refused(GameError.Locked, DressUp, Look(PlayerPB.Brisko, brisko, Wardrobe.Rooftop));
        player.Refused(GameError.Locked, DressUp, Look(PlayerPB.Brisko, brisko, Wardrobe.Shore));
        player.Refused(
            GameError.Locked,
            DressUp,
            Look(PlayerPB.Brisko, Wardrobe.EverydayOutfit(PlayerPB.Vardel), Wardrobe.Park)
        );
        // Both items were accepted above in the other order, so here only their places are wrong.
        // The next request leaves the backdrop out and is a bad request instead.
        player.Refused(GameError.Locked, DressUp, Look(PlayerPB.Brisko, Wardrobe.Park, brisko));
        player.Refused(GameError.BadRequest, DressUp, Look(PlayerPB.Brisko, brisko));

        // Passing the level opens the rooftop, and card 2001 at evolution 3 opens Brisko's stage
        // outfit. Both were refused above and are now accepted together.
        Server.Arrange(role => role.State<Career>().Pass(Wardrobe.RooftopLevel, 1));
        Server.Arrange(role => role.Collection.Owned(2001).Evolution = 3);
        player.Send<DressUpRes>(
            DressUp,
            Look(PlayerPB.Brisko, Wardrobe.StageOutfit(PlayerPB.Brisko), Wardrobe.Rooftop)
        );

        RestartServer();
        var record = player
            .Send<FavorabilityInfoRes>("favorabilityC/favorabilityInfo")
            .UserFavorability.Single(record => record.Player == PlayerPB.Brisko);
        Assert.Equal([Wardrobe.StageOutfit(PlayerPB.Brisko), Wardrobe.Rooftop], record.Apparel.Values);
    }

    [Fact]
    public void Showing_a_lead_in_main_puts_his_owned_look_on_the_role()
    {
        var player = NewPlayer();
        static UserSetNpcBgStateReq Show(int outfit, int backdrop) =>
            new() { ApparelMap = { [0] = outfit, [1] = backdrop } };

        var user = player
            .Send<UserSetNpcBgStateRes>(ShowInMain, Show(Wardrobe.StageOutfit(PlayerPB.Calvex), Wardrobe.Cafe))
            .User;
        Assert.Equal([Wardrobe.StageOutfit(PlayerPB.Calvex), Wardrobe.Cafe], user.Apparel.Values);
        // The reply could show a look that was never kept, so the snapshot is asked as well.
        Assert.Equal(user.Apparel, player.Snapshot().User.Apparel);

        player.Refused(GameError.Locked, ShowInMain, Show(Wardrobe.StageOutfit(PlayerPB.Dromel), Wardrobe.Cafe));
        // Dromel's everyday outfit goes with a locked backdrop here, and his stage outfit with an
        // open one above, so either half alone is enough to refuse the look.
        player.Refused(GameError.Locked, ShowInMain, Show(Wardrobe.EverydayOutfit(PlayerPB.Dromel), Wardrobe.Rooftop));
        // An outfit with no backdrop under key 1 is malformed rather than locked.
        player.Refused(GameError.BadRequest, ShowInMain, new UserSetNpcBgStateReq { ApparelMap = { [0] = 12101 } });
    }
}
