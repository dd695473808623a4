namespace Encore.Game.Modules.Shop.Trigger;

/// <summary>Opens the trigger-gift window.</summary>
public static class RandomEventManager
{
    private static RandomEventModel Gifts => GlobalData.RandomEventModel;

    /// <summary>At the first offer that the last reply brought, when it brought one.</summary>
    public static void ShowNewTriggerGift()
    {
        if (Gifts.GetNewGiftIndex() is var index and not -1)
            Open(index);
    }

    /// <summary>At that place among the offers that have not expired, when there are any.</summary>
    public static void ShowGiftWindow(int index)
    {
        Gifts.FilterTimeOut();
        if (Gifts.GiftList.Count > 0)
            Open(index);
    }

    /// <summary>
    /// Readies the window unseen under <paramref name="module"/>, for an offer that may come while it shows: its
    /// template, pictures and panels are then ready when the offer opens over it.
    /// </summary>
    internal static void RehearseWindow(IModule module) =>
        ReadyAhead.Rehearse<RandowGiftWindow>(module, RandowGiftWindow.Path, window => window.Rehearse(Gifts.GiftList));

    private static void Open(int index) =>
        PopupManager.ShowWindow<RandowGiftWindow>(RandowGiftWindow.Path).SetData(Gifts.GiftList, index);
}
