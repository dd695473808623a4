/*
 * Turns one sign-in rule into the data that a day's slot draws. The constructor takes the rule's
 * awards, wraps them as rewards and lets SigninDays.LookOf decide between a lone award's own
 * picture and the bag that LookOfBag describes. Both claim flags start false;
 * SevenDaysLoginAwardModel sets them from the player's record and changes them again after a
 * claim.
 */
namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>One day of the seven-day sign-in: its awards, how its slot shows them, and whether it can be claimed.</summary>
public sealed class SevenDaysLoginAwardVO
{
    public SevenDaysLoginAwardVO(ActivityOptionalAwardRulePB rule, int activityId)
    {
        ActivityId = activityId;
        DayId = rule.Id;
        IsSelect = rule.IsSelect;
        // An IsSelect other than 0 or 1 gives an empty list, so the day becomes a plain gift bag
        // without rewards.
        var awards = SigninDays.AwardsOf(rule);
        Rewards = [.. awards.Select(award => new RewardVo(award))];
        (IconPath, IsCardAward, IsGiftbag, IsPuzzle, GiftbagName) = SigninDays.LookOf(awards, Rewards, LookOfBag);
    }

    public int ActivityId { get; }
    public int DayId { get; }
    public int IsSelect { get; }
    public string IconPath { get; }
    public bool IsShowGetBtn { get; set; }
    public bool IsShowGetMask { get; set; }
    public bool IsCardAward { get; }
    public bool IsGiftbag { get; }
    public bool IsPuzzle { get; }
    public List<RewardVo> Rewards { get; }
    public string GiftbagName { get; }

    /// <summary>The picture and the name of a day that gives more than one award, or none.</summary>
    private static (string Icon, string Name) LookOfBag(IList<AwardPB> awards) =>
        awards.FirstOrDefault() switch
        {
            null => Plain(),
            { Resource: ResourcePB.Power } => ("Prop/GiftPack/dati", I18NManager.Get("Common_VitalityGiftBag")),
            { Resource: ResourcePB.Item } first => GlobalData.PropModel.GetPropBase(first.ResourceId) switch
            {
                null => Plain(),
                { ExpType: SigninDays.StarMaterialKind } => (
                    "Prop/GiftPack/dali",
                    I18NManager.Get("Common_StarUpGiftBag")
                ),
                _ => Plain(),
            },
            _ => Plain(),
        };

    /// <summary>
    /// Serves an empty day as well as a first award of a kind without its own bag.
    /// </summary>
    private static (string, string) Plain() => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag"));
}
