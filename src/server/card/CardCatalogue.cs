using Encore.Server.Phone;

namespace Encore.Server.Card;

/// <summary>The 24 cards. An id is the lead's number times 1000 plus the card's place in <see cref="Slots"/>.</summary>
public static class CardCatalogue
{
    private const int AbilityCount = 6;

    private static CardTables.Slot[] Slots => CardTables.Current.Slots;

    public static IReadOnlyDictionary<int, CardPB> All { get; } =
        CardTables
            .Current.Sets.SelectMany(set => set.Titles.Select((title, slot) => Define(set.Lead, set.Gift, slot, title)))
            .ToDictionary(card => card.CardId);

    /// <summary>The SSR and SR cards, each of which has a date and a diary element.</summary>
    public static IEnumerable<CardPB> Rare => All.Values.Where(card => card.Credit != CreditPB.R);

    public static CardPB Get(int cardId) => All.GetValueOrDefault(cardId) ?? throw new Refusal(GameError.NotFound);

    [RuleTable("cardC/cards")]
    internal static CardRes Table() =>
        new()
        {
            Cards = { All.Values },
            SignatureRules =
            {
                All
                    .Values.Where(card => card.Credit == CreditPB.Ssr)
                    .Select(card => new SignatureRulePB { SignatureId = card.CardId }),
            },
        };

    private static CardPB Define(PlayerPB lead, AbilityPB gift, int slot, string title)
    {
        var (number, credit) = (Slots[slot].Number, Slots[slot].Credit);
        var rarity = Rarity.Of(credit);
        var knack = (AbilityPB)(((int)gift + slot + 3) % AbilityCount);

        // Every card is best at its lead's gift, and has a knack of its own besides.
        int Share(AbilityPB ability) => 85 + (ability == gift ? 50 : 0) + (ability == knack ? 40 : 0);
        int Base(AbilityPB ability) => rarity.Ability * Share(ability) / 100;
        float Rate(AbilityPB ability) => Base(ability) / 200f;

        var cardId = (int)lead * 1000 + number;
        return new CardPB
        {
            CardId = cardId,
            Player = lead,
            Credit = credit,
            CardName = title,
            Puzzle = rarity.Fragments,
            MemoriesItem = WorldItems.CharmOf(lead),
            NewViewEvo = EvolutionPB.Evo2,
            GainSceneIds = { PhoneCatalogue.GainedWith(cardId) },
            Singing = Base(AbilityPB.Singing),
            Dancing = Base(AbilityPB.Dancing),
            Composing = Base(AbilityPB.Composing),
            Popularity = Base(AbilityPB.Popularity),
            Charm = Base(AbilityPB.Charm),
            Perseverance = Base(AbilityPB.Perseverance),
            GrowthRateS = Rate(AbilityPB.Singing),
            GrowthRateD = Rate(AbilityPB.Dancing),
            // The client applies "ch" to composing and "c" to charm.
            GrowthRateCh = Rate(AbilityPB.Composing),
            GrowthRateC = Rate(AbilityPB.Charm),
            GrowthRatePo = Rate(AbilityPB.Popularity),
            GrowthRatePe = Rate(AbilityPB.Perseverance),
        };
    }
}
