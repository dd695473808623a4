namespace Encore.Server.Card;

/// <summary>One card in a role's collection.</summary>
public sealed class OwnedCard
{
    public int Id { get; init; }
    public int Copies { get; set; }
    public int Exp { get; set; }
    public int Star { get; set; }
    public int Evolution { get; set; }
    public EvolutionPB Face { get; set; }

    public CardPB Definition => CardCatalogue.Get(Id);
    public Rarity Rarity => Rarity.Of(Definition.Credit);
    public int LevelCap => Rarity.LevelCap(Star);
    public int Level => Rarity.Experience.LevelAt(Exp);

    /// <summary>The experience at which the card reaches the cap of its present star.</summary>
    public int ExpCap => Rarity.Experience.Start(LevelCap);

    /// <summary>Experience beyond the cap is lost.</summary>
    public void GainExp(int exp) => Exp = Math.Min(Exp + exp, ExpCap);

    /// <summary>Sets the level outright, with the stars that it needs.</summary>
    public void GrowTo(int level)
    {
        while (LevelCap < level && Star < Rarity.TopStar)
            Star++;
        Exp = Math.Min(Rarity.Experience.Start(level), ExpCap);
    }

    /// <summary>As the client shows it: each gain is multiplied in single precision and rounded up on its own.</summary>
    public int Ability(AbilityPB ability)
    {
        var card = Definition;
        var (start, rate) = ability switch
        {
            AbilityPB.Singing => (card.Singing, card.GrowthRateS),
            AbilityPB.Dancing => (card.Dancing, card.GrowthRateD),
            AbilityPB.Composing => (card.Composing, card.GrowthRateCh),
            AbilityPB.Popularity => (card.Popularity, card.GrowthRatePo),
            AbilityPB.Charm => (card.Charm, card.GrowthRateC),
            _ => (card.Perseverance, card.GrowthRatePe),
        };
        int[] points =
        [
            Level * CardRules.PointsPerLevel,
            Star * CardRules.PointsPerStar,
            Evolution * CardRules.PointsPerEvolution,
        ];
        return start + points.Sum(amount => (int)MathF.Ceiling(rate * amount));
    }

    /// <summary>What the card brings to a concert, where the favoured abilities count twice.</summary>
    public int Power(IEnumerable<AbilityPB> favoured) => Enum.GetValues<AbilityPB>().Concat(favoured).Sum(Ability);
}
