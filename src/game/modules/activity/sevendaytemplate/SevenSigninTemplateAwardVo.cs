/*
 * Turns one rule of the seasonal sign-in into the data its slot draws. The constructor selects the
 * awards, wraps them as rewards and asks SigninDays.LookOf for the look, with LookOfBag answering
 * for a day of several awards or none. The seventh day also gets a name for its large card. The
 * claim flags start false and are set by SevenSigninTemplateModel.
 */
using Encore.Game.Modules.Activity.SevenDay;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>
/// One day of a season's seven-day sign-in: its awards, how its slot shows them, and whether it can be claimed; on the
/// seventh day it also bears the name on the large card.
/// </summary>
public sealed class SevenSigninTemplateAwardVo
{
    private const int LastDay = 7;

    public SevenSigninTemplateAwardVo(ActivityOptionalAwardRulePB rule, int activityId)
    {
        ActivityId = activityId;
        DayId = rule.Id;
        IsSelect = rule.IsSelect;
        var awards = SigninDays.AwardsOf(rule);
        Rewards = [.. awards.Select(award => new RewardVo(award))];
        (IconPath, IsCardAward, IsGiftbag, IsPuzzle, GiftbagName) = SigninDays.LookOf(awards, Rewards, LookOfBag);
        if (DayId == LastDay)
            LastName = NameOnTheLastCard(awards);
    }

    public int ActivityId { get; }
    public int DayId { get; }
    public int IsSelect { get; }
    /// <summary>
    /// Empty for a bag whose first award has no picture listed in LookOfBag; the slot's SetDay then
    /// puts the plain bag's picture in its place.
    /// </summary>
    public string IconPath { get; }
    public bool IsShowGetBtn { get; set; }
    public bool IsShowGetMask { get; set; }
    public bool IsCardAward { get; }
    public bool IsGiftbag { get; }
    public bool IsPuzzle { get; }
    public List<RewardVo> Rewards { get; }
    /// <summary>
    /// The first award alone decides a bag's name: Gem followed by Power reads as the gem bag. A
    /// day of one award leaves it empty.
    /// </summary>
    public string GiftbagName { get; }
    public string LastName { get; } = "";

    /// <summary>The picture and the name of a day that gives more than one award, or none.</summary>
    private static (string Icon, string Name) LookOfBag(IList<AwardPB> awards) =>
        awards.FirstOrDefault() switch
        {
            null => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag")),
            { Resource: ResourcePB.Item } first => GlobalData.PropModel.GetPropBase(first.ResourceId) switch
            {
                null => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag")),
                { ExpType: SigninDays.StarMaterialKind } => (
                    "Prop/GiftPack/dali",
                    I18NManager.Get("Common_StarUpGiftBag")
                ),
                _ => ("", ""),
            },
            { Resource: ResourcePB.Power } => ("Prop/GiftPack/dati", I18NManager.Get("Common_VitalityGiftBag")),
            { Resource: ResourcePB.Gem } => ("Prop/GiftPack/tongyong2", I18NManager.Get("Common_GemGiftBag")),
            { Resource: ResourcePB.Memories } => ("Prop/GiftPack/tongyong2", I18NManager.Get("Common_MemoriesGiftBag")),
            _ => ("", ""),
        };

    /// <summary>
    /// Memories needs at least one more award after it to give the bag's name, while a card has to
    /// be the sole award to give its own. A lone Memories award, two cards or an unknown card all
    /// give an empty name.
    /// </summary>
    private static string NameOnTheLastCard(IList<AwardPB> awards) =>
        awards switch
        {
            [{ Resource: ResourcePB.Memories }, _, ..] => I18NManager.Get("Common_MemoriesGiftBag"),
            [{ Resource: ResourcePB.Card } card] => GlobalData.CardModel.GetCardBase(card.ResourceId)?.CardName ?? "",
            _ => "",
        };
}
