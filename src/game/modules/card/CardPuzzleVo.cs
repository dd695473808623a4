/*
 * Joins a card's fragment count to its definition so that fragments can be listed and sorted.
 * CompareTo reads Num, so a list must be sorted again once a count changes.
 */
namespace Encore.Game.Modules.Card;

/// <summary>The player's fragments of one card.</summary>
public sealed class CardPuzzleVo : IComparable<CardPuzzleVo>
{
    public CardPuzzleVo(int id, int count)
    {
        CardId = id;
        Num = count;
        // An id without a definition gets a blank record that carries only the id, so InitData and
        // the picture path still work.
        var definition = GlobalData.CardModel.GetCardBase(id) ?? new CardPB { CardId = id };
        CardVo.InitData(definition);
        RequireNum = definition.Puzzle;
        // Worked out once; a card that the player does not own gets the plain face.
        CardPath = CardVo.SmallCardPath(GlobalData.CardModel.GetUserCardById(id)?.ShowsEvolvedThumbnail == true);
    }

    public CardPuzzleVo(UserPuzzlePB pb)
        : this(pb.CardId, pb.Num) { }

    public int Num { get; set; }
    public int CardId { get; }
    public string Name => CardVo.CardName;
    public CreditPB Credit => CardVo.Credit;

    /// <summary>The fragments that make one card.</summary>
    public int RequireNum { get; }
    public PlayerPB Player => CardVo.Player;
    public string CardPath { get; }
    public CardVo CardVo { get; } = new();

    /// <summary>Complete sets first, then the rarest, then the most fragments.</summary>
    public int CompareTo(CardPuzzleVo? other) =>
        other is null
            ? 1
            : (other.Num >= other.RequireNum, Credit, other.Num).CompareTo((Num >= RequireNum, other.Credit, Num));
}
