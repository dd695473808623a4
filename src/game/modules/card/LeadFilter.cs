namespace Encore.Game.Modules.Card;

/// <summary>A bar of toggles, one for each lead, that filters a list of cards.</summary>
internal static class LeadFilter
{
    /// <summary>Whether a card of that lead is listed. <see cref="PlayerPB.None"/> lists all.</summary>
    public static bool Admits(this PlayerPB filter, PlayerPB lead) => filter == PlayerPB.None || filter == lead;

    public static PlayerPB LeadOf(string? tab) =>
        tab switch
        {
            "Kolvar" => PlayerPB.Vardel,
            "Mirtel" => PlayerPB.Brisko,
            "Pask" => PlayerPB.Calvex,
            "Harvo" => PlayerPB.Dromel,
            _ => PlayerPB.None,
        };
}
