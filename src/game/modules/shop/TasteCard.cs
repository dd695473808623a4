namespace Encore.Game.Modules.Shop;

/// <summary>The VIP taste card, item 402: a day of the month card. Using one asks the player first.</summary>
public static class TasteCard
{
    public const int ItemId = 402;

    /// <summary>Asks whether to use one of the player's cards, or says that there is none.</summary>
    public static void Offer(Action use)
    {
        var cards = GlobalData.PropModel.GetUserProp(ItemId).Num;
        if (cards == 0)
        {
            FlowText.ShowMessage(I18NManager.Get("Shop_NoVipTaste"), 0.5f);
            return;
        }
        PopupManager.ShowConfirmWindow(I18NManager.Get("Shop_UseTasteCard", cards, cards)).WhenConfirmed(use);
    }

    public static void Use(IOwner screen, Action<UseVipExperienceRes> used) =>
        Requests.Send<UseVipExperienceRes>(
            screen,
            CMD.MonthCard_UseTasteCard,
            new UseVipExperienceReq { ItemId = ItemId },
            used,
            null
        );

    /// <summary>Tells that a card was used, then stores the cards left and the month card it gave.</summary>
    public static void Used(UseVipExperienceRes reply, string toastKey)
    {
        FlowText.ShowMessage(I18NManager.Get(toastKey), 0.5f);
        GlobalData.PropModel.UpdateProps(new[] { reply.UserItem });
        GlobalData.PlayerModel.PlayerVo.UserMonthCard = reply.UserMonthCard;
    }
}
