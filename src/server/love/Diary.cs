namespace Encore.Server.Love;

/// <summary>
/// The love diary's elements (templates, labels, stickers, backgrounds, the text box, and for each SSR and SR card a
/// photo from its date and a voice note from its first evolution) and the elements that a role has bought or earned.
/// </summary>
public static class Diary
{
    public const int TextBox = 7000;
    public const int GuideTemplate = 5001;

    private static Kind[] Kinds => LoveRules.Current.Diary;

    public static int VoiceNoteOf(CardPB card) => 70_000 + card.CardId;

    public static int PhotoOf(CardPB card) => 40_000 + card.CardId;

    public static IReadOnlyDictionary<int, ElementPB> Elements { get; } =
        Kinds
            .SelectMany(kind => kind.Elements())
            .Append(Free(TextBox, ElementTypePB.Text, "Text"))
            .Concat(
                CardCatalogue.Rare.Select(card =>
                    Locked(
                        VoiceNoteOf(card),
                        ElementTypePB.Sound,
                        card.CardName,
                        new() { CardId = card.CardId, EvolutionLevel = 1 }
                    )
                )
            )
            .Concat(
                CardCatalogue.Rare.Select(card => Locked(PhotoOf(card), ElementTypePB.Racket, card.CardName, new()))
            )
            .ToDictionary(element => element.Id);

    public static bool Owns(Role role, int elementId) => role.Count(ResourcePB.Element, elementId) > 0;

    /// <summary>Free elements need no owning; every other one must have been bought or earned.</summary>
    public static bool CanUse(Role role, ElementPB element) => element.NeedUnlock == 0 || Owns(role, element.Id);

    [RuleTable("elementC/elements")]
    internal static ElementRes Table() => new() { Elements = { Elements.Values } };

    [Handles("elementC/userElements")]
    internal static MyElementRes MyElements(Role role) =>
        new()
        {
            UserElements =
            {
                role.State<Romance>()
                    .DiaryElements.Select(held => new UserElementPB
                    {
                        UserId = role.Id,
                        ElementId = held.Key,
                        Num = held.Value,
                    }),
            },
        };

    /// <summary>The client adds the bought element itself, with a count of one.</summary>
    [Handles("elementC/buyElement")]
    internal static BuyElementRes Buy(Role role, BuyElementReq request)
    {
        var element = Elements.GetValueOrDefault(request.ElementId) ?? throw new Refusal(GameError.NotFound);
        var price = element.UnlockClaim?.Gem ?? 0;
        Refusal.If(element.NeedUnlock == 0 || price <= 0, GameError.BadRequest);
        Refusal.If(Owns(role, element.Id), GameError.AlreadyDone);
        role.Pay(Award.Gems(price));
        role.Grant(Award.Of(ResourcePB.Element, element.Id, 1));
        return new BuyElementRes
        {
            UserElement = new UserElementPB
            {
                UserId = role.Id,
                ElementId = element.Id,
                Num = 1,
            },
            UserMoney = role.MoneyRecord(),
        };
    }

    private static ElementPB Free(int id, ElementTypePB type, string name) =>
        new()
        {
            Id = id,
            ElementType = type,
            ElementModule = ElementModulePB.Diary,
            Name = name,
            UnlockClaim = new(),
        };

    private static ElementPB Locked(int id, ElementTypePB type, string name, UnlockRulePB claim) =>
        new()
        {
            Id = id,
            ElementType = type,
            ElementModule = ElementModulePB.Diary,
            Name = name,
            NeedUnlock = 1,
            UnlockClaim = claim,
        };

    /// <summary>
    /// One kind of element, numbered from its first id; some locked behind a price in gems, by their ids, some simply
    /// locked.
    /// </summary>
    internal sealed record Kind(
        ElementTypePB Type,
        int FirstId,
        string[] Names,
        Dictionary<int, int>? Priced = null,
        int[]? Locked = null
    )
    {
        public IEnumerable<ElementPB> Elements() =>
            Names.Select(
                (name, index) =>
                {
                    var id = FirstId + index;
                    var price = Priced?.GetValueOrDefault(id) ?? 0;
                    return price > 0 ? Diary.Locked(id, Type, name, new() { Gem = price })
                        : Locked?.Contains(id) == true ? Diary.Locked(id, Type, name, new())
                        : Free(id, Type, name);
                }
            );
    }
}
