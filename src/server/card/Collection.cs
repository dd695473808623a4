/*
 * Keeps what a role owns of cards, fragments and signatures, lists it for the client, and fills it
 * for seeded roles. Other code reaches a card through Owned, which turns a missing one into a
 * refusal, and AddCopies makes the entry when the first copy comes. The seeds hand out cards as
 * ordinary awards through Grant, and only the veteran's are then grown.
 */
namespace Encore.Server.Card;

/// <summary>A role's cards, fragments and signatures, each by card id.</summary>
public sealed class Collection
{
    /// <summary>The tutorial gives the first card, after the first stories.</summary>
    public const int FirstCard = 1101;

    private static CardTables.SeedsRow Seeds => CardTables.Current.Seeds;

    public Dictionary<int, OwnedCard> Cards { get; init; } = [];
    public Dictionary<int, int> Fragments { get; init; } = [];
    public Dictionary<int, int> Signatures { get; init; } = [];

    /// <summary>Refuses for a card that the role does not own.</summary>
    public OwnedCard Owned(int cardId) => Cards.GetValueOrDefault(cardId) ?? throw new Refusal(GameError.NotFound);

    public void AddCopies(int cardId, int copies)
    {
        // TryAdd leaves a card that is already there as it is, so its experience, star, evolution
        // and face outlast further copies. A new entry starts with no copies, and the next line
        // counts them for new and old cards alike.
        Cards.TryAdd(cardId, new OwnedCard { Id = CardCatalogue.Get(cardId).CardId });
        Cards[cardId].Copies += copies;
    }

    [Handles("cardC/myCard")]
    internal static MyCardRes MyCards(Role role) =>
        new() { UserCards = { role.Collection.Cards.Keys.Select(id => role.CardRecord(id)) } };

    /// <summary>
    /// Entries whose count has come down to zero are left out of the list.
    /// </summary>
    [Handles("cardC/myPuzzle")]
    internal static MyPuzzleRes MyFragments(Role role) =>
        new()
        {
            UserPuzzles =
            {
                role.Collection.Fragments.Keys.Select(id => role.FragmentRecord(id)).Where(record => record.Num > 0),
            },
        };

    [Handles("cardC/mySignatures")]
    internal static MySignatureRes MySignatures(Role role) =>
        new()
        {
            UserSignatures =
            {
                role.Collection.Signatures.Select(held => new UserSignaturePB
                {
                    SignatureId = held.Key,
                    Num = held.Value,
                }),
            },
        };

    [Seeds(Seed.NewRole)]
    internal static void FirstCards(Role role) => role.Grant(Seeds.StarterCards.Select(id => Award.Card(id)));

    [Seeds(Seed.PastTutorial)]
    internal static void TutorialCard(Role role) => role.Grant(Award.Card(FirstCard));

    [Seeds(Seed.Veteran)]
    internal static void MostCards(Role role)
    {
        foreach (var card in CardCatalogue.All.Values.ExceptBy(Seeds.MissedByVeterans, card => card.CardId))
        {
            // The two top grades have growth rows of their own, and any other grade falls to the
            // last one.
            var growth = card.Credit switch
            {
                CreditPB.Ssr => Seeds.VeteranGrowth.Ssr,
                CreditPB.Sr => Seeds.VeteranGrowth.Sr,
                _ => Seeds.VeteranGrowth.Others,
            };
            role.Grant(Award.Card(card.CardId, growth.Copies));
            // The grant has to come first, because Owned refuses until the card is in the
            // collection. GrowTo also adds the stars that the level needs: with 10 levels per
            // star, level 35 takes star 3, whose cap is 40. The evolution stage stays as it was.
            role.Collection.Owned(card.CardId).GrowTo(growth.Level);
        }
        role.Grant(Seeds.VeteranAwards.Select(award => AwardText.Parse(award)));
        role.Grant(Award.Of(ResourcePB.Signature, 1001, 1));
    }
}
