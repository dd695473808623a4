/*
 * Works out what growing a card costs from the numbers in CardTables, scaled by the cost factor of
 * the card's grade. The growth handlers charge by StarUp and Evolution, and Resolve values spare
 * copies both for CopyHandlers and for an evolution paid with copies. Table runs the same three
 * methods over the grades, leads and cards, so the listed prices and the charged ones come from
 * one place.
 */
using Encore.Server.Phone;

namespace Encore.Server.Card;

/// <summary>What growing a card costs and brings.</summary>
public static class CardRules
{
    private static CardTables Growth => CardTables.Current;

    /// <summary>
    /// OwnedCard.Ability multiplies these points by the card's own growth rate, while the rule
    /// tables list them unscaled.
    /// </summary>
    public static int PointsPerLevel => Growth.PointsPerLevel;
    public static int PointsPerStar => Growth.PointsPerStar;
    public static int PointsPerEvolution => Growth.PointsPerEvolution;

    /// <summary>The price of the step that reaches <paramref name="star"/>. The card screen has exactly three material slots.</summary>
    public static CardStarUpRulePB StarUp(CardPB card, int star)
    {
        // With a cost factor of 2, the step to star 3 has a scale of 6: six times the base gold, 7
        // of the common material, 6 charms and 3 golden microphones.
        var scale = star * Rarity.Of(card.Credit).CostFactor;
        // The card id modulo the number of materials picks the common one: with four of them, card
        // 1101 leaves 1 and takes the second. Reordering the materials in the rules file therefore
        // changes what cards ask for. The three keys must be different items, because a repeated
        // key would overwrite the earlier amount.
        return new CardStarUpRulePB
        {
            CardId = card.CardId,
            Star = (StarPB)star,
            Gold = Growth.StarUp.Gold * scale,
            SceneIds = { PhoneCatalogue.BroughtByStar(card.CardId, star) },
            Consume =
            {
                [Growth.StarUp.MaterialIds[card.CardId % Growth.StarUp.MaterialIds.Length]] = scale + 1,
                [WorldItems.CharmOf(card.Player)] = scale,
                [WorldItems.GoldenMicrophone] = star,
            },
        };
    }

    /// <summary>The price of the step that reaches <paramref name="stage"/>. The client expects the lead's crystal first.</summary>
    public static CardEvoRulePB Evolution(CreditPB credit, PlayerPB lead, int stage)
    {
        // Stages count from 1, and the stage doubles as the star needed and as the most spare
        // copies that may be used. Effects is read at stage - 1, so the rules file needs a text
        // for each stage a grade can reach.
        var scale = stage * Rarity.Of(credit).CostFactor;
        return new CardEvoRulePB
        {
            Player = lead,
            Credit = credit,
            Evo = (EvolutionPB)stage,
            StarNeed = (StarPB)stage,
            GoldNeed = Growth.Evolution.Gold * scale,
            Consume =
            {
                [WorldItems.CrystalOf(lead)] = Growth.Evolution.Crystals * scale,
                [WorldItems.CharmOf(lead)] = scale,
            },
            Power = PointsPerEvolution * stage,
            Desc = Growth.Evolution.Effects[stage - 1],
            UseCardNum = stage,
        };
    }

    /// <summary>What a spare copy is worth: twice as much inside an evolution as when it is resolved.</summary>
    public static CardResolveRulePB Resolve(CreditPB credit, PlayerPB lead)
    {
        // Both prices are keyed by the lead's crystal, the same key that Evolution puts in its
        // price. SpendCopies relies on that match when it takes the worth of copies off.
        var factor = Rarity.Of(credit).CostFactor;
        return new CardResolveRulePB
        {
            Player = lead,
            Credit = credit,
            Resolve = { [WorldItems.CrystalOf(lead)] = Growth.Resolve.Crystals * factor },
            EvoResolve = { [WorldItems.CrystalOf(lead)] = Growth.Resolve.InEvolution * factor },
        };
    }

    /// <summary>
    /// Star steps are listed card by card because the material depends on the card id, whereas
    /// evolutions and resolving depend only on grade and lead. Steps start at 1, since a price
    /// belongs to the star or stage reached.
    /// </summary>
    [RuleTable("cardC/cardRule")]
    internal static CardRuleRes Table() =>
        new()
        {
            CardLevelRules =
            {
                from rarity in Rarity.All
                from level in rarity.Experience.Levels
                select new CardLevelRulePB
                {
                    // Exp is the same threshold that GrowthHandlers.RaiseLevel feeds a card up to.
                    Credit = rarity.Credit,
                    Level = level,
                    Exp = rarity.Experience.End(level),
                    Power = PointsPerLevel * level,
                },
            },
            CardStarRules =
            {
                from rarity in Rarity.All
                from star in Enumerable.Range(0, rarity.TopStar + 1)
                select new CardStarRulePB
                {
                    // Star 0 has a row too, hence the + 1: a top star of 5 gives six rows. With 10
                    // levels per star, the row of star 2 allows level 30, unless the grade's curve
                    // ends sooner.
                    Credit = rarity.Credit,
                    Star = (StarPB)star,
                    Power = PointsPerStar * star,
                    MaxLevel = rarity.LevelCap(star),
                },
            },
            CardStarUpRules =
            {
                from card in CardCatalogue.All.Values
                from star in Enumerable.Range(1, Rarity.Of(card.Credit).TopStar)
                select StarUp(card, star),
            },
            CardEvoRules =
            {
                from rarity in Rarity.All
                from lead in Leads.All
                from stage in Enumerable.Range(1, rarity.Evolutions)
                select Evolution(rarity.Credit, lead, stage),
            },
            CardResolveRules = { from rarity in Rarity.All from lead in Leads.All select Resolve(rarity.Credit, lead) },
        };
}
