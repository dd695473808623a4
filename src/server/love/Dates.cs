namespace Encore.Server.Love;

/// <summary>The date of each SSR and SR card, which shares the card's id.</summary>
internal static class Dates
{
    /// <summary>What the card must have reached at each gate. The client expects exactly four.</summary>
    private static readonly (int Star, int Evolution)[] Gates = [(0, 0), (1, 0), (2, 0), (0, 2)];

    [RuleTable("appointmentC/rules")]
    private static AppointmentRuleRes Table() => new() { AppointmentRules = { CardCatalogue.Rare.Select(Define) } };

    // TODO(love): list the dates that the role has begun, once they can be.
    [Handles("appointmentC/userAppointments")]
    private static MyAppointmentRes MyDates() => new();

    private static AppointmentRulePB Define(CardPB card) =>
        new()
        {
            Id = card.CardId,
            Name = card.CardName,
            Sweetness = card.Credit == CreditPB.Ssr ? "1" : "0",
            ActiveCards = { card.CardId },
            GateInfos = { Enumerable.Range(1, Gates.Length).Select(number => Gate(card, number)) },
        };

    private static AppointmentGateRulePB Gate(CardPB card, int number)
    {
        var gate = new AppointmentGateRulePB
        {
            Gate = number,
            Star = Gates[number - 1].Star,
            Evo = Gates[number - 1].Evolution,
            SceneId = $"{card.CardId}-{number}",
            Cosumes = { [WorldItems.CrystalOf(card.Player)] = 5 * number },
        };
        if (number == Gates.Length)
            gate.Awards.Add(Award.Of(ResourcePB.Element, Diary.PhotoOf(card), 1));
        return gate;
    }
}
