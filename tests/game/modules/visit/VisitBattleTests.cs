using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Visit.Battle;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Visit;

public sealed class VisitBattleTests : DataTest
{
    [Fact]
    public void Only_the_visited_leads_cards_can_be_put_up()
    {
        var visits = new VisitModel();
        visits.InitRule(
            new()
            {
                LevelRules =
                {
                    new VisitingLevelRulePB { LevelId = 23001, ChapterGroup = 1 },
                },
            }
        );
        GlobalData.CardModel.InitBaseData(
            new()
            {
                Cards = { Define(3001, PlayerPB.Calvex), Define(1001, PlayerPB.Vardel), Define(3002, PlayerPB.Calvex) },
            }
        );
        foreach (var id in new[] { 3001, 1001, 3002 })
            GlobalData.CardModel.UpdateUserCards(new UserCardPB { CardId = id, Num = 1 });
        var model = new VisitBattleModel { LevelVo = visits.GetVisitLevelVoById(23001, PlayerPB.Calvex)! };

        model.InitCardList(GlobalData.CardModel.UserCardList);

        Assert.Equal([3001, 3002], model.UserCardList.Select(entry => entry.UserCardVo.CardId).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Looks_drawn_unequal_are_distinct_and_keep_their_order(int count)
    {
        string[] order = ["nian_nian", "mm", "nan_nan", "shui_shou_fu", "mei_zhuang"];
        for (var draw = 0; draw < 20; draw++)
        {
            var looks = VisitBattleView.GetUnequalAnimationNames(count);

            Assert.Equal(count, looks.Distinct().Count());
            Assert.Equal(looks.OrderBy(look => Array.IndexOf(order, look)), looks);
        }
    }

    private static CardPB Define(int id, PlayerPB lead) =>
        new()
        {
            CardId = id,
            Credit = CreditPB.R,
            Player = lead,
        };
}
