/*
 * Checks the model behind the preparation of a concert: how it sorts the user's cards for an
 * ability and how it adds up the power of the departments. Both inputs pass through the shared
 * GlobalData, rules first and then what the user owns, before the BattleModel is asked.
 * InitSupporterValue fills one value for each department type and the total, Power. Reset, called
 * between two fillings, clears the total but leaves the values by type.
 */
using Encore.Game.Modules.Mainline.Battle;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Mainline;

public sealed class ConcertModelTests : DataTest
{
    /// <summary>
    /// Singing ranks the cards 90, 50, 10 and dancing 90, 30, 10. Over all abilities cards 2 and 3
    /// tie at 100, so the lower id goes first, and card 1 follows with 80.
    /// </summary>
    [Theory]
    [InlineData((int)AbilityPB.Singing, new[] { 3, 1, 2 })]
    [InlineData((int)AbilityPB.Dancing, new[] { 2, 1, 3 })]
    [InlineData(ConcertModel.AllAbilities, new[] { 2, 3, 1 })]
    public void Cards_are_sorted_best_first_and_equals_by_card_id(int ability, int[] order)
    {
        GlobalData.CardModel.InitBaseData(
            new() { Cards = { Define(1, 50, 30), Define(2, 10, 90), Define(3, 90, 10) } }
        );
        // Cards are added from the highest id down, so the tie between 2 and 3 can't come out
        // right by order of arrival.
        foreach (var id in new[] { 3, 2, 1 })
            GlobalData.CardModel.UpdateUserCards(new UserCardPB { CardId = id, Num = 1 });
        var model = new BattleModel();
        model.InitCardList(GlobalData.CardModel.UserCardList);

        var sorted = model.FilterCard(ability);

        // FilterCard sorts the model's own list in place and hands it out, so each call reorders
        // what earlier callers hold.
        Assert.Same(model.UserCardList, sorted);
        Assert.Equal(order, sorted.Select(entry => entry.UserCardVo.CardId));
    }

    // The club lists Active twice and has no Transmission department: both Actives add, the later one stays.
    [Fact]
    public void Every_department_adds_its_power_raised_by_a_quarter_of_the_first_support()
    {
        (DepartmentTypePB Type, int Power)[] club =
        [
            (DepartmentTypePB.Active, 100),
            (DepartmentTypePB.Support, 50),
            (DepartmentTypePB.Resource, 40),
            (DepartmentTypePB.Support, 7),
            (DepartmentTypePB.Active, 30),
            (DepartmentTypePB.Financial, 3),
        ];
        Club(club);
        var model = new BattleModel();

        model.InitSupporterValue();

        // A quarter of 50 is 12.5, of which 12 counts: 30 + 12 = 42, 3 + 12 = 15, 40 + 12 = 52.
        // The second Support, 7, is ignored.
        Assert.Equal(
            (50, 42, 15, 52, 0),
            (model.Support, model.Active, model.Financial, model.Resource, model.Transmission)
        );
        // The first Active gives 100 + 12 = 112, which is in the total only, as 42 has taken its
        // place in the property. Support itself is not added.
        Assert.Equal(112 + 52 + 42 + 15, model.Power);

        Club([(DepartmentTypePB.Resource, 10)]);
        model.Reset();
        model.InitSupporterValue();

        // Resource is now 10 + 12 = 22: the new club has no Support, yet the 50 from before still
        // raises it because Reset kept it.
        Assert.Equal(
            (50, 42, 15, 22, 0),
            (model.Support, model.Active, model.Financial, model.Resource, model.Transmission)
        );
        Assert.Equal(22, model.Power);
    }

    private static void Club(params (DepartmentTypePB Type, int Power)[] departments)
    {
        // Levels are numbered across the whole list, so two departments of one type have different
        // levels and each finds the rule with its own power.
        var levels = departments.Select((department, index) => (department.Type, Level: index + 1, department.Power));
        GlobalData.DepartmentRule = new()
        {
            DepartmentRules =
            {
                levels.Select(entry => new DepartmentRulePB
                {
                    DepartmentType = entry.Type,
                    Level = entry.Level,
                    Power = entry.Power,
                }),
            },
        };
        var res = new MyDepartmentRes();
        res.MyDepartments.AddRange(
            levels.Select(entry => new UserDepartmentPB { DepartmentType = entry.Type, Level = entry.Level })
        );
        GlobalData.DepartmentData.InitData(res);
    }

    /// <summary>
    /// Credit is the same for each card, leaving only the abilities and the id to decide the order.
    /// </summary>
    private static CardPB Define(int id, int singing, int dancing) =>
        new()
        {
            CardId = id,
            Credit = CreditPB.Sr,
            Singing = singing,
            Dancing = dancing,
        };
}
