namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>One day of a seven-day sign-in: its awards, how its slot shows them, and whether it can be claimed.</summary>
public sealed class SevenDaysLoginAwardVO
{
    private const int StarMaterialKind = 8;

    public SevenDaysLoginAwardVO(ActivityOptionalAwardRulePB rule, int activityId)
    {
        ActivityId = activityId;
        DayId = rule.Id;
        IsSelect = rule.IsSelect;
        var awards = IsSelect switch
        {
            1 => rule.OptionalAward,
            0 => rule.FixedAward,
            _ => [],
        };
        Rewards = [.. awards.Select(award => new RewardVo(award))];
        SetLook(awards);
    }

    public int ActivityId { get; }
    public int DayId { get; }
    public int IsSelect { get; }
    public string IconPath { get; private set; } = "";
    public bool IsShowGetBtn { get; set; }
    public bool IsShowGetMask { get; set; }
    public bool IsCardAward { get; private set; }
    public bool IsGiftbag { get; private set; }
    public bool IsPuzzle { get; private set; }
    public List<RewardVo> Rewards { get; }
    public string GiftbagName { get; private set; } = "";

    private void SetLook(IList<AwardPB> awards)
    {
        if (awards is [var only])
        {
            IsCardAward = only.Resource == ResourcePB.Card;
            IsPuzzle = only.Resource == ResourcePB.Puzzle;
            IconPath = Rewards[0].IconPath ?? "";
            return;
        }
        IsGiftbag = true;
        (IconPath, GiftbagName) = awards.FirstOrDefault() switch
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

        static (string, string) Plain() => ("Prop/GiftPack/tongyong6", I18NManager.Get("Common_GiftBag"));
    }
}
