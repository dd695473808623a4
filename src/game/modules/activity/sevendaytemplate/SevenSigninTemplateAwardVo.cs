namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>
/// One day of a season's seven-day sign-in: its awards, how its slot shows them, whether it can be claimed, and on
/// the seventh day the name on the large card.
/// </summary>
public sealed class SevenSigninTemplateAwardVo
{
    public const int LastDay = 7;
    private const int StarMaterialKind = 8;

    public SevenSigninTemplateAwardVo(ActivityOptionalAwardRulePB rule, int activityId)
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
        if (DayId == LastDay)
            LastName = NameOnTheLastCard(awards);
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
    public string LastName { get; } = "";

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
    }

    private static string NameOnTheLastCard(IList<AwardPB> awards) =>
        awards switch
        {
            [{ Resource: ResourcePB.Memories }, _, ..] => I18NManager.Get("Common_MemoriesGiftBag"),
            [{ Resource: ResourcePB.Card } card] => GlobalData.CardModel.GetCardBase(card.ResourceId)?.CardName ?? "",
            _ => "",
        };
}
