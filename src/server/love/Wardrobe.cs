/*
 * Defines the outfits and backdrops, the goals that unlock them, and the two requests that put
 * them on. Items and Rules are built from the leads, the cards and the Backdrops table. DressUp
 * stores a look for one lead, while ShowInMain stores the look on the main screen. Both ask Suits
 * first, which has Fits check the outfit and the backdrop in turn against the role's items, the
 * lead's present look and the goals.
 */
using Encore.Server.Login;
using Encore.Server.Mainline;
using Encore.Server.Visit;

namespace Encore.Server.Love;

/// <summary>The outfits and backdrops. An outfit's id names its character model, and its hundreds digit is the lead.</summary>
public static class Wardrobe
{
    /// <summary>
    /// The other outfit ids are counted from this one. The lead two places after Vardel has 12101 +
    /// 2 × 100 = 12301 for everyday, 12302 for the stage and 12303 for the weekend.
    /// </summary>
    public const int FirstOutfit = 12101;
    /// <summary>
    /// Look.Lead divides by this to read the lead back from an outfit's id, so the numbering and
    /// that reading must change together.
    /// </summary>
    public const int LeadStep = 100;
    public const int Terrace = 12500;
    public const int Park = 12501;
    public const int Cafe = 12502;
    public const int Rooftop = 12503;
    public const int Shore = 12504;

    /// <summary>The main-line levels that open the café and the rooftop: 1-5 and 2-12.</summary>
    public const int CafeLevel = 105;
    /// <summary>
    /// Level ids run as chapter × 100 + level, so 1-5 is 105 and 2-12 is 212.
    /// </summary>
    public const int RooftopLevel = 212;

    /// <summary>Vardel's sixth visit opens the shore.</summary>
    public static readonly int ShoreVisitLevel = VisitWorld.Id(PlayerPB.Vardel, 6);

    /// <summary>
    /// One row feeds both Items and Rules, so a new backdrop needs adding only here.
    /// </summary>
    private static readonly Backdrop[] Backdrops =
    [
        new(Terrace, "The Terrace", "mtl", new()),
        new(Park, "The Park", "lvpark", new()),
        new(Cafe, "The Café", "lvcafe", Cleared(CafeLevel), "Clear level 1-5 of the main story"),
        new(Rooftop, "The Rooftop", "lvroof", Cleared(RooftopLevel), "Clear level 2-12 of the main story"),
        new(
            Shore,
            "The Shore",
            "lvshore",
            new() { ClothesGoalType = ClothesGoalTypePB.ClearanceVisiting, ChangeNum = ShoreVisitLevel },
            "Finish the sixth visit with Vardel"
        ),
    ];

    /// <summary>
    /// Only ties an outfit to its lead; backdrops leave it unset because any lead may stand before
    /// them.
    /// </summary>
    public static IEnumerable<ItemPB> Items =>
        [
            .. Backdrops.Select(backdrop => new ItemPB { ItemId = backdrop.ItemId, Name = backdrop.Name }),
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
            .. Leads.All.Select(lead => new ItemPB
            {
                ItemId = WeekendOutfit(lead),
                Name = $"{lead}'s Weekend Wear",
                Only = lead,
            }),
        ];

    /// <summary>
    /// Built anew each time it is enumerated, running through the whole card catalogue. Backdrops
    /// name no lead, while each outfit rule names the one it belongs to.
    /// </summary>
    public static IEnumerable<DressUpUnlockRulePB> Rules =>
        [
            .. Backdrops.Select(backdrop => new DressUpUnlockRulePB
            {
                ItemId = backdrop.ItemId,
                ItemType = DressUpTypePB.TypeBackground,
                ClothesGoal = backdrop.Goal,
                UnlockDesc = backdrop.Unlock,
                MornImage = backdrop.Images + "1",
                NoonImage = backdrop.Images + "2",
                AfternoonImage = backdrop.Images + "3",
            }),
            .. Leads.All.Select(lead => new DressUpUnlockRulePB
            {
                ItemId = EverydayOutfit(lead),
                Player = lead,
                ClothesGoal = new(),
            }),
            .. CardCatalogue.All.Values.Where(card => card.Credit == CreditPB.Ssr).Select(StageOutfitRule),
            .. Leads.All.Select(lead => WeekendOutfitRule(FirstSr(lead))),
        ];

    public static int EverydayOutfit(PlayerPB lead) => FirstOutfit + LeadStep * (lead - PlayerPB.Vardel);

    public static int StageOutfit(PlayerPB lead) => EverydayOutfit(lead) + 1;

    public static int WeekendOutfit(PlayerPB lead) => EverydayOutfit(lead) + 2;

    /// <summary>
    /// Whether a lead may wear an item: one that the role holds, that he wears already, or whose goal is met, as the
    /// dress-up screen decides it.
    /// </summary>
    public static bool Fits(Role role, PlayerPB lead, int itemId, DressUpTypePB kind)
    {
        // Matches the kind as well as the id, so an outfit's id sent as a backdrop finds no rule
        // and is refused.
        var rule = Rules.FirstOrDefault(rule => rule.ItemId == itemId && rule.ItemType == kind);
        if (rule is null || (kind == DressUpTypePB.TypeClothes && rule.Player != lead))
            return false;
        // The apparel has just the two keys, clothes and background, so another kind would throw
        // here.
        var worn = Romance.LookOf(role, lead).ToApparel()[(int)kind];
        // An item already worn or held is accepted without its goal, so a granted outfit can be
        // worn before its card is evolved.
        return worn == itemId || role.Count(ResourcePB.Item, itemId) > 0 || IsMet(role, rule);
    }

    /// <summary>
    /// Judges goal and item type as a pair: a card goal counts only for clothes, and level or visit
    /// goals only for backdrops. Any other pairing is unmet.
    /// </summary>
    private static bool IsMet(Role role, DressUpUnlockRulePB rule)
    {
        // A rule without a goal is treated like one with an empty goal. In the card case below, a
        // card not held gives null, which equals no evolution, so the goal is unmet.
        var goal = rule.ClothesGoal ?? new();
        return (rule.ItemType, goal.ClothesGoalType) switch
        {
            (_, ClothesGoalTypePB.ClearanceNotGoal) => true,
            (DressUpTypePB.TypeClothes, ClothesGoalTypePB.ClothesCard) => role.Collection.Cards.GetValueOrDefault(
                goal.ChangeNum
            )?.Evolution == goal.ExtraNum,
            (DressUpTypePB.TypeBackground, ClothesGoalTypePB.ClearanceGame) => LevelChain.All.Any(level =>
                level.LevelId == goal.ChangeNum
            ) && role.State<Career>().HasPassed(goal.ChangeNum),
            (DressUpTypePB.TypeBackground, ClothesGoalTypePB.ClearanceVisiting) => goal.ChangeNum != 0
                && role.State<VisitRecords>().HasPassed(goal.ChangeNum),
            _ => false,
        };
    }

    [Handles("favorabilityC/dressUp")]
    internal static DressUpRes DressUp(Role role, DressUpReq request)
    {
        // The ids come by position, the outfit first and the backdrop second, so exactly two are
        // required.
        Refusal.If(!Leads.All.Contains(request.Player) || request.ItemIds.Count != 2, GameError.BadRequest);
        var look = new Look(request.ItemIds[0], request.ItemIds[1]);
        // Both parts must suit before anything is stored; a look is never half applied.
        Refusal.If(!Suits(role, request.Player, look), GameError.Locked);
        role.State<Romance>().Looks[(int)request.Player] = look;
        return new DressUpRes
        {
            UserFavorability = Romance.Record(role, request.Player),
            UserItems = { role.ItemRecords(request.ItemIds) },
            UserMoney = role.MoneyRecord(),
        };
    }

    [Handles("npcC/bgState")]
    internal static UserSetNpcBgStateRes ShowInMain(Role role, UserSetNpcBgStateReq request)
    {
        var apparel = request.ApparelMap;
        // Both keys are checked first, since reading a missing one below would throw instead of
        // giving a refusal.
        Refusal.If(
            !apparel.ContainsKey((int)DressUpTypePB.TypeClothes)
                || !apparel.ContainsKey((int)DressUpTypePB.TypeBackground),
            GameError.BadRequest
        );
        var (outfit, backdrop) = (apparel[(int)DressUpTypePB.TypeClothes], apparel[(int)DressUpTypePB.TypeBackground]);
        var look = new Look(outfit, backdrop);
        // The request names no lead, so he is read from the outfit: 12302 / 100 is 123, and its
        // last digit is 3. An id whose digit is no lead's is refused before the items are looked
        // up.
        Refusal.If(!Leads.All.Contains(look.Lead) || !Suits(role, look.Lead, look), GameError.Locked);
        // Changes the main screen only; what the lead wears in Looks stays. The user record
        // returned next already carries the new look.
        role.State<Romance>().OnDisplay = look;
        return new UserSetNpcBgStateRes { User = role.UserRecord() };
    }

    [Seeds(Seed.Veteran)]
    internal static void Dressed(Role role)
    {
        // Held as an item, this outfit passes Fits even if no card of Calvex has the evolution
        // that its goal asks for.
        role.Grant(Award.Item(StageOutfit(PlayerPB.Calvex)));
        var looks = role.State<Romance>().Looks;
        // These looks are written directly, without Suits. Leads not listed keep their entry, or
        // the everyday look if they have none.
        looks[(int)PlayerPB.Vardel] = new Look(EverydayOutfit(PlayerPB.Vardel), Park);
        looks[(int)PlayerPB.Brisko] = new Look(EverydayOutfit(PlayerPB.Brisko), Cafe);
        looks[(int)PlayerPB.Calvex] = new Look(StageOutfit(PlayerPB.Calvex), Terrace);
    }

    private static bool Suits(Role role, PlayerPB lead, Look look) =>
        Fits(role, lead, look.Outfit, DressUpTypePB.TypeClothes)
        && Fits(role, lead, look.Backdrop, DressUpTypePB.TypeBackground);

    private static ClothesGoalPB Cleared(int levelId) =>
        new() { ClothesGoalType = ClothesGoalTypePB.ClearanceGame, ChangeNum = levelId };

    /// <summary>
    /// For a card goal, ChangeNum is the card's id and ExtraNum the evolution that IsMet compares
    /// with the card's own.
    /// </summary>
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

    /// <summary>
    /// The lowest id counts as the first. Each lead must have at least one SR card: without one
    /// MinBy gives null, and enumerating Rules would fail in WeekendOutfitRule.
    /// </summary>
    private static CardPB FirstSr(PlayerPB lead) =>
        CardCatalogue
            .All.Values.Where(card => card.Player == lead && card.Credit == CreditPB.Sr)
            .MinBy(card => card.CardId)!;

    /// <summary>His first SR card, evolved as far as it goes.</summary>
    private static DressUpUnlockRulePB WeekendOutfitRule(CardPB card) =>
        new()
        {
            ItemId = WeekendOutfit(card.Player),
            Player = card.Player,
            UnlockDesc = $"Evolve \"{card.CardName}\" twice",
            ClothesGoal = new ClothesGoalPB
            {
                ClothesGoalType = ClothesGoalTypePB.ClothesCard,
                ChangeNum = card.CardId,
                ExtraNum = Rarity.Of(CreditPB.Sr).Evolutions,
            },
        };

    /// <summary>
    /// Images is only the stem of the picture names: Rules appends 1, 2 and 3 for morning, noon and
    /// afternoon, so "lvpark" gives "lvpark1" to "lvpark3".
    /// </summary>
    private sealed record Backdrop(int ItemId, string Name, string Images, ClothesGoalPB Goal, string Unlock = "");
}
