namespace Encore.Game.Modules.Shop.Pay;

/// <summary>What every agent does with a verification reply: the player's purchase records, the awards and the news.</summary>
public static class PayHelper
{
    /// <summary>Copies the purchase records of the reply to the player. An empty first-recharge list empties the player's.</summary>
    public static void SetGlobal(CheckOrderRess resList)
    {
        var player = GlobalData.PlayerModel.PlayerVo;
        if (resList.UserExtraInfo != null)
            player.ExtInfo = resList.UserExtraInfo;
        player.FirstRecharges = [.. resList.FirstRecharges];
        if (resList.UserMonthCard != null)
            player.UserMonthCard = resList.UserMonthCard;
    }

    /// <summary>Adds the awards and shows them, with the title, or the window's own when there is none.</summary>
    internal static void ShowAwards(CheckOrderRess resList, string? title)
    {
        if (resList.Awards.Count == 0)
            return;
        RewardUtil.AddReward(resList.Awards);
        PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path).SetData(resList.Awards, title);
    }

    /// <summary>Tells the screens.</summary>
    internal static void Announce(CheckOrderRess resList)
    {
        EventDispatcher.TriggerEvent(EventConst.GetPayInfoSuccess, resList.UserBuyRmbMall);
        if (resList.TriggerId.Count > 0)
            EventDispatcher.TriggerEvent(EventConst.TriggerGiftPaySuccess, resList.TriggerId);
    }
}
