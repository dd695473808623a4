namespace Encore.Game.Modules.Shop.Pay;

/// <summary>A button for each gem product, six for gift products, one for the growth fund and one for the month card.</summary>
public sealed class PayView : Window
{
    internal const string Path = "Pay/Prefabs/PayView";

    private const int GiftButtons = 6;

    /// <summary>Kept for the scripts that call it; it does nothing.</summary>
    public void BuyGem1(SceneObject clicked) { }

    protected override void Awake()
    {
        base.Awake();
        var catalogue = GlobalData.PayModel;
        Bind(Find("Panel"), catalogue.GetGemProducts(), int.MaxValue, product => SdkHelper.PayAgent.Pay(product));
        Bind(Find("Panel2"), catalogue.GetGiftProducts(), GiftButtons, product => SdkHelper.PayAgent.PayGift(product));
        Find<Button>("GBtn").Clicked += () => SdkHelper.PayAgent.PayGrowthFund();
        Find<Button>("MBtn").Clicked += () => SdkHelper.PayAgent.PayMonthCard();
    }

    /// <summary>Each button buys the product of its place; a button without a product does nothing.</summary>
    private static void Bind(SceneObject panel, List<ProductVo> products, int most, Action<ProductVo> buy)
    {
        foreach (var (index, child) in panel.Children.Take(most).Index())
            if (index < products.Count)
            {
                var product = products[index];
                child.GetComponent<Button>().Clicked += () => buy(product);
            }
    }
}
