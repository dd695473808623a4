namespace Encore.Game.Modules.Shop;

/// <summary>The moments at which features have the server look for a new trigger gift. The numbers are mall ids.</summary>
public static class GiftOffers
{
    private const int Memories = 7004;
    private const int FirstEvolutionItem = 7010;
    private const int FirstEvolutionMaterials = 7014;

    private static readonly int[] Energy = [7002, 7003];
    private static readonly int[] Draws = [7005, 7006];
    private static readonly int[] ExpItems = [7007, 7008, 7009];

    private static RandomEventModel Gifts => GlobalData.RandomEventModel;

    public static void AfterSpendingEnergy() => RefreshIf(Gifts.CheckTrigger(Energy));

    public static void AfterMemories() => RefreshIf(Gifts.CheckTrigger(Memories));

    /// <summary>Whether the draw that was just made has the server look for a new trigger gift once its results show.</summary>
    public static bool AreDueAfterDraw => Gifts.SsrGet || Gifts.CheckTrigger(Draws);

    public static void AfterDraw() => RefreshIf(AreDueAfterDraw);

    public static void ForLackOfExpItems() => RequestFirstDue(ExpItems);

    public static void ForLackOfEvolutionItem(PlayerPB lead) =>
        RequestFirstDue(FirstEvolutionItem + (lead - PlayerPB.Vardel));

    public static void ForLackOfEvolutionMaterials(PlayerPB lead) =>
        RequestFirstDue(FirstEvolutionMaterials + (lead - PlayerPB.Vardel));

    private static void RefreshIf(bool isDue)
    {
        if (isDue)
            new TriggerService().ShowNewGiftWindow().Execute();
    }

    // The server cannot see a lack, so these offers are asked for by id.
    private static void RequestFirstDue(params IEnumerable<int> mallIds)
    {
        if (mallIds.Where(Gifts.CheckTrigger).Take(1).ToArray() is [var mallId])
            new TriggerService().Request(mallId).ShowNewGiftWindow().Execute();
    }
}
