namespace Encore.Server.Love;

/// <summary>The love diary's elements: for each SSR and SR card, a voice note from its first evolution and a photo from its date.</summary>
public static class Diary
{
    public static int VoiceNoteOf(CardPB card) => 70_000 + card.CardId;

    public static int PhotoOf(CardPB card) => 40_000 + card.CardId;

    // TODO(love): add the editor's templates, labels, stickers and backgrounds.
    [RuleTable("elementC/elements")]
    private static ElementRes Table() =>
        new()
        {
            Elements =
            {
                CardCatalogue.Rare.Select(card =>
                    Locked(
                        VoiceNoteOf(card),
                        ElementTypePB.Sound,
                        card,
                        new() { CardId = card.CardId, EvolutionLevel = 1 }
                    )
                ),
                CardCatalogue.Rare.Select(card => Locked(PhotoOf(card), ElementTypePB.Racket, card, new())),
            },
        };

    [Handles("elementC/userElements")]
    private static MyElementRes MyElements(Role role) =>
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

    private static ElementPB Locked(int id, ElementTypePB type, CardPB card, UnlockRulePB claim) =>
        new()
        {
            Id = id,
            ElementType = type,
            Name = card.CardName,
            NeedUnlock = 1,
            UnlockClaim = claim,
        };
}
