namespace Encore.Server.Love;

/// <summary>The outfits and backdrops. An outfit's id names its character model, and its hundreds digit is the lead.</summary>
public static class Wardrobe
{
    public const int FirstOutfit = 12101;
    public const int LeadStep = 100;
    public const int Terrace = 12500;

    public static IEnumerable<ItemPB> Items =>
        [
            new() { ItemId = Terrace, Name = "The Terrace" },
            .. Leads.All.Select(lead => new ItemPB
            {
                ItemId = EverydayOutfit(lead),
                Name = $"{lead}'s Everyday Wear",
                Only = lead,
            }),
            .. Leads.All.Select(lead => new ItemPB
            {
                ItemId = StageOutfit(lead),
                Name = $"{lead}'s Stage Wear",
                Only = lead,
            }),
        ];

    public static IEnumerable<DressUpUnlockRulePB> Rules =>
        [
            new()
            {
                ItemId = Terrace,
                ItemType = DressUpTypePB.TypeBackground,
                ClothesGoal = new(),
                MornImage = "mtl1",
                NoonImage = "mtl2",
                AfternoonImage = "mtl3",
            },
            .. Leads.All.Select(lead => new DressUpUnlockRulePB
            {
                ItemId = EverydayOutfit(lead),
                Player = lead,
                ClothesGoal = new(),
            }),
            .. CardCatalogue.All.Values.Where(card => card.Credit == CreditPB.Ssr).Select(StageOutfitRule),
        ];

    public static int EverydayOutfit(PlayerPB lead) => FirstOutfit + LeadStep * (lead - PlayerPB.Vardel);

    public static int StageOutfit(PlayerPB lead) => EverydayOutfit(lead) + 1;

    private static DressUpUnlockRulePB StageOutfitRule(CardPB card) =>
        new()
        {
            ItemId = StageOutfit(card.Player),
            Player = card.Player,
            UnlockDesc = $"Evolve \"{card.CardName}\" three times",
            ClothesGoal = new ClothesGoalPB
            {
                ClothesGoalType = ClothesGoalTypePB.ClothesCard,
                ChangeNum = card.CardId,
                ExtraNum = (int)EvolutionPB.Evo3,
            },
        };
}
