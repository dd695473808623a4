/*
 * Extends Role with the records of a card and of its fragments. The handlers build them after they
 * have paid, granted or grown something, so the client gets the new state.
 */
namespace Encore.Server.Card;

/// <summary>A role's cards as replies carry them.</summary>
public static class CardRecords
{
    extension(Role role)
    {
        public Collection Collection => role.State<Collection>();

        public UserCardPB CardRecord(int cardId)
        {
            var card = role.Collection.Owned(cardId);
            return new UserCardPB
            {
                UserId = role.Id,
                CardId = cardId,
                Num = card.Copies,
                Level = card.Level,
                Exp = card.Exp,
                Star = (StarPB)card.Star,
                Evolution = (EvolutionPB)card.Evolution,
                UseEvo = card.Face,
                MemoriesNum = role.Today<MemoriesDay>().PlaysLeft(cardId),
            };
        }

        // Unlike CardRecord, this does not refuse for a card that the role lacks: a missing entry
        // gives a count of zero.
        public UserPuzzlePB FragmentRecord(int cardId) =>
            new()
            {
                UserId = role.Id,
                CardId = cardId,
                Num = role.Collection.Fragments.GetValueOrDefault(cardId),
            };
    }
}
