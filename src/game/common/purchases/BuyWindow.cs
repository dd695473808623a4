namespace Encore.Game.Common.Purchases;

/// <summary>Asks whether to exchange gems for gold or for one of the energies.</summary>
public class BuyWindow : PurchaseWindow
{
    /// <summary>Shows the next purchase of gold, energy or encourage energy.</summary>
    public void InitWindowInfo(int buyItemId, int costItemId)
    {
        if (GemOffer.For(buyItemId) is not { } offer)
            return;

        var (countKey, titleKey, contentKey) = KeysOf(offer.Kind);
        ShowText("ExchangeNumText", I18NManager.Get(countKey, offer.Bought));
        Title = I18NManager.Get(titleKey);
        ShowLead();
        if (offer.NextRule is { } rule)
            ShowExchange(costItemId, rule.Gem, buyItemId, rule.Amount, contentKey);
        else
            ShowSoldOut();
    }

    /// <summary>Shows a purchase of memories energy, whose price the opener knows.</summary>
    public void InitWindowInfo(int buyItemId, int costItemId, int costNum)
    {
        if (buyItemId != ItemIds.RecollectionEnergy)
            return;

        var amount = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.RESTORE_MEMORIES_POWER_BUY_VALUE);
        Title = I18NManager.Get("Common_RecolletionBuy");
        ShowLead();
        ShowExchange(costItemId, costNum, buyItemId, amount, "Common_RecolletionBuyContent");
    }

    protected override void OnInit()
    {
        base.OnInit();
        Array.ForEach(["ExchangeNumText", "LeftNum", "RightNum"], part => ShowText(part, ""));
    }

    /// <summary>The icon of the price, which is paid in gems; none for anything else.</summary>
    public static string LeftImageName(int costItemId) => CostImageName(costItemId);

    /// <summary>The icon of what is bought; none for what this window does not sell.</summary>
    public static string RightImageName(int buyItemId) =>
        buyItemId is ItemIds.Gold or ItemIds.Energy or ItemIds.EncourageEnergy or ItemIds.RecollectionEnergy
            ? PropUtils.CurrencyPath(buyItemId)
            : "";

    private static (string Count, string Title, string Content) KeysOf(BuyGemTypePB kind) =>
        kind switch
        {
            BuyGemTypePB.BuyGold => ("Common_BuyExchangeNum", "Common_GlodBuy", "Common_GlodButContent"),
            BuyGemTypePB.BuyPower => ("Common_BuyExchangeNum", "Common_PowerBuy", "Common_PowerBuyContent"),
            _ => ("Common_EncouragePowerBuyExchangeNum", "Common_EncouragePowerBuy", "Common_EncouragePowerBuyContent"),
        };

    private void ShowLead()
    {
        var lead = GlobalData.PlayerModel.PlayerVo.NpcId;
        if (TryFind($"window/PersonBg{lead}") is not { } portrait)
            return;
        ShowPicture(portrait.Name, $"Background/PersonIcon/Npc{lead}");
        portrait.Show();
    }

    private void ShowExchange(int costItemId, int price, int buyItemId, int amount, string contentKey)
    {
        ShowPicture("LeftImage", LeftImageName(costItemId));
        ShowPicture("RightImage", RightImageName(buyItemId));
        ShowText("LeftNum", $"{price}");
        ShowText("RightNum", $"{amount}");
        Content = I18NManager.Get(contentKey, price, amount);
    }

    private void ShowSoldOut()
    {
        Content = I18NManager.Get("Common_TodaysBuyUpperlimit");
        Find("window/Exchange").Hide();
        FindPart<Button>("OkBtn").Interactable = false;
    }
}
