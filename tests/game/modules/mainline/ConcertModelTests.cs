using Encore.Game.Modules.Mainline.Battle;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Mainline;

public sealed class ConcertModelTests : DataTest
{
    [Theory]
    [InlineData((int)AbilityPB.Singing, new[] { 3, 1, 2 })]
    [InlineData((int)AbilityPB.Dancing, new[] { 2, 1, 3 })]
    [InlineData(ConcertModel.AllAbilities, new[] { 2, 3, 1 })]
    public void Cards_are_sorted_best_first_and_equals_by_card_id(int ability, int[] order)
    {
        GlobalData.CardModel.InitBaseData(
            new() { Cards = { Define(1, 50, 30), Define(2, 10, 90), Define(3, 90, 10) } }
        );
        foreach (var id in new[] { 3, 2, 1 })
            GlobalData.CardModel.UpdateUserCards(new UserCardPB { CardId = id, Num = 1 });
        var model = new BattleModel();
        model.InitCardList(GlobalData.CardModel.UserCardList);

        var sorted = model.FilterCard(ability);

        Assert.Same(model.UserCardList, sorted);
        Assert.Equal(order, sorted.Select(entry => entry.UserCardVo.CardId));
    }

    private static CardPB Define(int id, int singing, int dancing) =>
        new()
        {
            CardId = id,
            Credit = CreditPB.Sr,
            Singing = singing,
            Dancing = dancing,
        };
}
