/*
 * Turns one award entry into the id, count, name and picture path for display. A card's name joins
 * its lead to its title, while an item's carries the count.
 */
namespace Encore.Game.Modules.Activity;

/// <summary>One card or item of a month's cumulative sign-in award.</summary>
public sealed class MonthSignExtraAwardVO
{
    public MonthSignExtraAwardVO(AwardPB pB)
    {
        Id = pB.ResourceId;
        Num = pB.Num;
        if (pB.Resource == ResourcePB.Card)
        {
            IconPath = CardUtil.GetBigCardPath(Id);
            Name = $"{SetName(Id)} • {GlobalData.CardModel.GetCardBase(Id)?.CardName}";
        }
        else if (pB.Resource == ResourcePB.Item)
        {
            Name = ItemIds.NameOf(pB) + "x" + Num;
        }
    }

    public int Id { get; }
    public int Num { get; }
    public string IconPath { get; } = "";
    public string Name { get; } = "";

    /// <summary>The name of the card's lead.</summary>
    public string preson { get; private set; } = "";

    public string SetName(int cardId)
    {
        // Only leads from Vardel to Dromel in enum order are stored; for others preson keeps its
        // earlier value, empty at first.
        if (CardFacts.LeadOf(cardId) is >= PlayerPB.Vardel and <= PlayerPB.Dromel and var lead)
            preson = Util.GetPlayerName(lead);
        return preson;
    }
}
