namespace Encore.Game.Modules.Card;

/// <summary>The card records of a reply.</summary>
public sealed class MyCards(IEnumerable<UserCardPB> userCards)
{
    public List<UserCardPB> UserCards { get; } = [.. userCards];
}
