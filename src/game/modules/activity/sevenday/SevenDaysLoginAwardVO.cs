namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class SevenDaysLoginAwardVO(ActivityOptionalAwardRulePB rule, int activityId)
    : DayAwardVo(rule, activityId)
{
    protected override (string Icon, string Name) LookOfBag(IList<AwardPB> awards) =>
        awards.FirstOrDefault() switch
        {
            null => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag")),
            { Resource: ResourcePB.Power } => ("Prop/GiftPack/dati", I18NManager.Get("Common_VitalityGiftBag")),
            { Resource: ResourcePB.Item } first => GlobalData.PropModel.GetPropBase(first.ResourceId) switch
            {
                null => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag")),
                { ExpType: StarMaterialKind } => ("Prop/GiftPack/dali", I18NManager.Get("Common_StarUpGiftBag")),
                _ => Plain(),
            },
            _ => Plain(),
        };

    private static (string, string) Plain() => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag"));
}
