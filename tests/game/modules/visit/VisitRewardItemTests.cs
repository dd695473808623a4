/*
 * Checks the name a visit reward shows on the result tile, on the sweep cell and on the drop tile
 * of the introduction. A test seeds the card table with one card, since a fragment's name is found
 * there by the reward's id, then clones a tile from its view template, passes it the data through
 * SetData and reads the text back from the child nodes.
 */
using Encore.Game.Modules.Visit.Battle;
using Encore.Game.Modules.Visit.Windows;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Visit;

public sealed class VisitRewardItemTests : DataTest
{
    private const int CardId = 1201;

    // The same rule names the rewards of a visit's result and of its sweep.
    [Theory]
    [InlineData(ResourcePB.Puzzle, false, true, false)]
    [InlineData(ResourcePB.Puzzle, true, false, false)]
    [InlineData(ResourcePB.Gold, false, false, false)]
    [InlineData(ResourcePB.Puzzle, false, true, true)]
    [InlineData(ResourcePB.Puzzle, true, false, true)]
    public void A_fragment_goes_by_its_cards_name_unless_it_counts_towards_a_limit(
        ResourcePB kind,
        bool limited,
        bool byCard,
        bool swept
    )
    {
        GlobalData.CardModel.InitBaseData(
            new CardRes
            {
                Cards =
                {
                    new CardPB { CardId = CardId, CardName = "Opening Night" },
                },
            }
        );
        var reward = new RewardVo(Award(kind, CardId, 3));
        // The drop is built in every case but handed over only when limited is true; with a null
        // drop the tile applies no limit, so a fragment takes the card's name and the activity
        // marker stays hidden.
        var drop = new DrawActivityDropItemVo(
            new DroppingItemPB { ResourceId = CardId, CurrentNum = 1 },
            [reward],
            default
        );
        Component tile;
        if (swept)
        {
            // The sweep cell is the first prop of the first row inside the window, and the test
            // adds its component itself, while the clone of the result tile already carries one.
            var cell = ViewTemplates
                .Load(VisitBattleSweepWindow.Path)
                .Clone(Stage)
                .Find("Scroll View/Viewport/Content")
                .Children[0]
                .Find("PropContainer")
                .Children[0]
                .AddComponent<VisitSweepItem>();
            cell.SetData(reward, limited ? drop : null);
            tile = cell;
        }
        else
        {
            var item = ViewTemplates
                .Load("VisitBattle/FinalEstimate/VisitBattleRewardItem")
                .Clone(Stage)
                .GetComponent<VisitBattleRewardItem>();
            item.SetData(reward, limited ? drop : null);
            tile = item;
        }

        Assert.Equal(byCard ? "Opening Night" : reward.Name, tile.Find<Text>("PropNameTxt").Value);
        Assert.Equal(limited, tile.Find("DrawActivityItem").ActiveSelf);
        if (!swept)
            Assert.Equal("3", tile.Find<Text>("ObtainText").Value);
    }

    [Theory]
    [InlineData(ResourcePB.Puzzle, "Opening Night(Fragment)")]
    [InlineData(ResourcePB.Gold, "Gold")]
    public void A_drop_of_fragments_in_the_introduction_says_so(ResourcePB kind, string name)
    {
        GlobalData.CardModel.InitBaseData(
            new CardRes
            {
                Cards =
                {
                    new CardPB { CardId = CardId, CardName = "Opening Night" },
                },
            }
        );
        var tile = ViewTemplates.Load("Visit/Prefabs/Item/VisitDropItem").Clone(Stage).GetComponent<VisitDropItem>();

        tile.SetData(new VisitDropVo(Award(kind, CardId, 3)));

        Assert.Equal(name, tile.Find<Text>("PropNameTxt").Value);
    }
}
