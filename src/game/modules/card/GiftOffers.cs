namespace Encore.Game.Modules.Card;

/// <summary>The gifts that the shop offers to a player who has run out of growth items.</summary>
internal static class GiftOffers
{
    public static void OfferFirstDue(params IEnumerable<int> mallIds)
    {
        if (mallIds.Where(GlobalData.RandomEventModel.CheckTrigger).Take(1).ToArray() is [var mallId])
            new TriggerService().Request(mallId).ShowNewGiftWindow().Execute();
    }
}
