namespace Encore.Game.Modules.Shop;

/// <summary>Buys gold, energy or encourage energy with gems, from wherever the player runs short.</summary>
public static class QuickBuy
{
    public static void BuyGlodOrPorwer(int buyItemId, int costItemId) =>
        PopupManager.ShowBuyWindow(buyItemId, costItemId).WhenConfirmed(() => Exchange(buyItemId));

    private static void Exchange(int buyItemId) =>
        Requests.Send<GemExchangeRes>(
            Owners.NoScreen,
            CMD.USERC_GEMEXCHANGE,
            new GemExchangeReq { BuyType = GemOffer.For(buyItemId)!.Kind },
            reply => Exchanged(buyItemId, reply),
            null
        );

    private static void Exchanged(int buyItemId, GemExchangeRes reply)
    {
        OnExchanged(buyItemId, reply);
        Announce(buyItemId);
    }

    /// <summary>What the purchase changes, and the news of it for the screens that show the money.</summary>
    private static void OnExchanged(int buyItemId, GemExchangeRes reply)
    {
        // Before the reply is applied, the next rule is still that of the purchase just made.
        if (GemOffer.For(buyItemId)?.NextRule is { } rule)
            SdkHelper.StatisticsAgent.OnPurchase(StatisticsName(rule.BuyType), rule.Gem, 1);

        var player = GlobalData.PlayerModel;
        player.UpDataBuyNum(reply.UserBuyGemInfo);
        player.UpdateUserMoney(reply.UserMoney);
        player.UpdateUserPower(reply.UserPower);
        EventDispatcher.TriggerEvent(EventConst.UpdateEnergy);
        EventDispatcher.TriggerEvent(EventConst.BuyGoldSuccess);
        EventDispatcher.TriggerEvent(EventConst.RefreshPoint);
    }

    private static void Announce(int buyItemId)
    {
        FlowText.ShowMessage(I18NManager.Get("Common_BuySucceed"));
        AudioManager.Instance.PlayEffect(buyItemId == ItemIds.Gold ? "buyGold" : "buypower");
    }

    private static string StatisticsName(BuyGemTypePB kind) =>
        kind switch
        {
            BuyGemTypePB.BuyGold => "货币栏金币购买",
            BuyGemTypePB.BuyPower => "货币栏体力购买",
            _ => "货币栏探班行动力购买",
        };
}
