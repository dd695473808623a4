namespace Encore.Game.Modules.Card;

/// <summary>The picture paths of a card by its id, plain or evolved.</summary>
internal static class CardPictures
{
    /// <summary>The full picture of a card, or of its evolution.</summary>
    public static string Big(int cardId, bool evo) =>
        evo ? $"Card/Image/EvolutionCard/{cardId}" : CardUtil.GetBigCardPath(cardId);

    public static string Middle(int cardId, bool evo) =>
        evo ? $"Card/Image/MiddleCard/EvolutionMiddleCard/{cardId}" : CardUtil.GetMiddleCardPath(cardId);

    /// <summary>The head of a card, or of its evolution.</summary>
    public static string Square(int cardId, bool evo) =>
        evo ? $"Head/EvolutionHead/{cardId}" : CardFacts.GetHeadPath(cardId);
}
