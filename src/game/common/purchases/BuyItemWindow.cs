namespace Encore.Game.Common.Purchases;

/// <summary>Lets the player choose how many star cards to buy.</summary>
public class BuyItemWindow : PurchaseWindow
{
    private const int MostAtOnce = 100;
    private const float RepeatSeconds = 0.25f;

    /// <summary>The chosen quantity.</summary>
    public int ItemNum { get; private set; }

    /// <summary>The price of one.</summary>
    public int CostNum { get; private set; }

    public int MallId { get; private set; }

    public int ItemId { get; private set; }

    public void InitWindowInfo(int buyItemId, int costItemId)
    {
        if (buyItemId != PropConst.DrawCardByGem)
            return;

        var owned = GlobalData.PropModel.GetUserProp(buyItemId).Num;
        var rule = GlobalData.PropModel.GetMallItemInfo(buyItemId);
        Title = I18NManager.Get("Common_StarCardBuy");
        ShowText("HaveNumText", I18NManager.Get("Common_HaveStarCardNum", owned));
        // Without an offer there is no quantity, price or mall id to show.
        if (rule is null)
            return;

        CostNum = rule.Price;
        SetQuantity(rule.Num);
        ShowPicture("ItemImage", ImageName(buyItemId));
        ShowPicture("CostIcon", CostImageName(costItemId));
        (MallId, ItemId) = (rule.MallId, rule.ItemId);
    }

    /// <summary>The icon of the star card; none for anything else.</summary>
    public static string ImageName(int buyItemId) =>
        buyItemId == PropConst.DrawCardByGem ? PropUtils.CurrencyPath(buyItemId) : "";

    protected override void OnInit()
    {
        base.OnInit();
        BindStep("AddBtn", 1);
        BindStep("ReduceBtn", -1);
    }

    private void BindStep(string part, int step)
    {
        var button = FindPart<HoldButton>(part);
        button.RepeatInterval = RepeatSeconds;
        button.Pressed += () =>
        {
            // The quantity stops at 100 and at 1, from wherever the rule began it.
            if (ItemNum != (step > 0 ? MostAtOnce : 1))
                SetQuantity(ItemNum + step);
        };
    }

    private void SetQuantity(int quantity)
    {
        ItemNum = quantity;
        ShowText("ItemNumText", $"{ItemNum}");
        Content = I18NManager.Get("Common_BuyStarContent", ItemNum * CostNum);
    }
}
