/*
 * Picks the first-recharge rule out of the activity rules and turns its awards into the two lists
 * the getters hand out. The constructor looks up the rule first, since the lists are built from
 * it.
 */
namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>The first-recharge prize: its fixed awards, and the cards to choose from, the rule's second first.</summary>
public sealed class FirstRechargeModel : Model
{
    private List<FirstRechargeVO>? _fixedAwards;
    private List<FirstRechargeVO>? _optionalAwards;
    private ActivityOptionalAwardRulePB? _firstAwardRule;

    public FirstRechargeModel()
    {
        InitFirstAwardRule();
        InitFirstRechargeAwards();
    }

    public void InitFirstAwardRule() =>
        _firstAwardRule = GlobalData.ActivityModel.BaseActivityRule.ActivityOptionalAwardRules.FirstOrDefault(rule =>
            rule.OptionalActivityType == OptionalActivityTypePB.OptionalFirstRush
        );

    public void InitFirstRechargeAwards()
    {
        _fixedAwards ??= [.. _firstAwardRule!.FixedAward.Select(award => new FirstRechargeVO(award))];
        // Returning here also keeps the swap below from running twice, which would undo it.
        if (_optionalAwards is not null)
            return;
        // The group is the award's place in the rule counted from 1, taken before the filter: an
        // item first and a card second give the card group 2.
        _optionalAwards =
        [
            .. _firstAwardRule!
                .OptionalAward.Select((award, index) => (award, group: index + 1))
                .Where(entry => entry.award.Resource == ResourcePB.Card)
                .Select(entry => new FirstRechargeVO(entry.award, entry.group)),
        ];
        SetOptionalAwardsSort();
    }

    public void SetOptionalAwardsSort()
    {
        // A, B, C becomes B, A, C; a list of fewer than two is left as it is.
        if (_optionalAwards is [var first, var second, ..])
            (_optionalAwards[0], _optionalAwards[1]) = (second, first);
    }

    public List<FirstRechargeVO> GetFixedAwards() => _fixedAwards!;

    public List<FirstRechargeVO> GetOptionalAwards() => _optionalAwards!;

    /// <summary>
    /// Without ExtInfo the comparison is with null and gives false.
    /// </summary>
    public bool IsRecharge() => GlobalData.PlayerModel.PlayerVo.ExtInfo?.FirstPrize == FirstPrizeStatusPB.FpUnaccalimed;
}
