/*
 * Loads four element rules into a model and looks them up by card id, for a card named twice and
 * one named nowhere.
 */
namespace Encore.Tests.Game.Modules.Love;

public class DiaryElementModelTests
{
    [Fact]
    public void The_card_lookups_take_the_rules_that_name_the_card_in_table_order_and_pass_over_a_rule_without_a_claim()
    {
        var model = new DiaryElementModel();
        var res = new ElementRes();
        // UnlockClaim stays null on this rule, so a lookup that reads CardId without a null check
        // throws here.
        res.Elements.Add(new ElementPB { Id = 1 });
        res.Elements.Add(
            new ElementPB
            {
                Id = 2,
                UnlockClaim = new UnlockRulePB { CardId = 7 },
            }
        );
        res.Elements.Add(
            new ElementPB
            {
                Id = 3,
                UnlockClaim = new UnlockRulePB { CardId = 8 },
            }
        );
        res.Elements.Add(
            new ElementPB
            {
                Id = 4,
                UnlockClaim = new UnlockRulePB { CardId = 7 },
            }
        );
        model.InitElementRule(res);

        Assert.Equal([2, 4], model.GetDialogsByCardId(7).Select(rule => rule.Id));
        Assert.Equal(2, model.GetDialogByCardId(7)?.Id);
        // An unknown card gives null from the single lookup but an empty list, not null, from the
        // other.
        Assert.Null(model.GetDialogByCardId(9));
        Assert.Empty(model.GetDialogsByCardId(9));
    }
}
