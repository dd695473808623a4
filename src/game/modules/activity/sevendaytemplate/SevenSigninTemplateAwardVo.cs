using Encore.Game.Modules.Activity.SevenDay;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>
/// One day of a season's seven-day sign-in; on the seventh day it also bears the name on the large card.
/// </summary>
public sealed class SevenSigninTemplateAwardVo : DayAwardVo
{
    private const int LastDay = 7;

    public SevenSigninTemplateAwardVo(ActivityOptionalAwardRulePB rule, int activityId)
        : base(rule, activityId)
    {
        if (DayId == LastDay)
            LastName = NameOnTheLastCard(AwardsOf(rule));
    }

    public string LastName { get; } = "";

    protected override (string Icon, string Name) LookOfBag(IList<AwardPB> awards) =>
        awards.FirstOrDefault() switch
        {
            null => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag")),
            { Resource: ResourcePB.Item } first => GlobalData.PropModel.GetPropBase(first.ResourceId) switch
            {
                null => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag")),
                { ExpType: StarMaterialKind } => ("Prop/GiftPack/dali", I18NManager.Get("Common_StarUpGiftBag")),
                _ => ("", ""),
            },
            { Resource: ResourcePB.Power } => ("Prop/GiftPack/dati", I18NManager.Get("Common_VitalityGiftBag")),
            { Resource: ResourcePB.Gem } => ("Prop/GiftPack/tongyong2", I18NManager.Get("Common_GemGiftBag")),
            { Resource: ResourcePB.Memories } => ("Prop/GiftPack/tongyong2", I18NManager.Get("Common_MemoriesGiftBag")),
            _ => ("", ""),
        };

    private static string NameOnTheLastCard(IList<AwardPB> awards) =>
        awards switch
        {
            [{ Resource: ResourcePB.Memories }, _, ..] => I18NManager.Get("Common_MemoriesGiftBag"),
            [{ Resource: ResourcePB.Card } card] => GlobalData.CardModel.GetCardBase(card.ResourceId)?.CardName ?? "",
            _ => "",
        };
}
