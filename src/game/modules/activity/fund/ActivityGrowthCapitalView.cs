/*
 * Awake finds the parts, prepares the list and writes the price. The controller calls SetData on
 * start and after a purchase or a claim, which redraws the rows and the buy button. Rows are
 * filled by a callback that reads _growthFunVos by index, so that field must be set before the
 * list is shown.
 */
namespace Encore.Game.Modules.Activity.Fund;

/// <summary>The fund's levels in a list, and its price while it is not bought.</summary>
public sealed class ActivityGrowthCapitalView : View
{
    internal const string ItemPath = "Activity/Prefabs/GrowthFundItem";

    private readonly RepeatPurchaseGuard _guard = new();
    private RecyclingList _growthItemList = null!;
    private List<GrowthFunVo> _growthFunVos = [];
    private Button _buy = null!;
    private Text _price = null!;
    private Button _payProblemBtn = null!;

    protected override void Awake()
    {
        _payProblemBtn = Find<Button>("Bg/PayProblemBtn");
        _payProblemBtn.SceneObject.SetActive(Channel.IsTencent);
        _payProblemBtn.Clicked += () => PopupManager.ShowWindow<TencentBalanceWindow>(TencentBalanceWindow.Path);
        _growthItemList = Find<RecyclingList>("Bg/GrowthFundList/GrowthFundList");
        _growthItemList.Template = GetPrefab(ItemPath);
        _growthItemList.PoolSize = 8;
        _buy = Find<Button>("Bg/GemBg/PriceBg");
        _buy.Clicked += Buy;
        _price = Find<Text>("Bg/GemBg/PriceBg/Price");
        var product = GlobalData.PayModel.GetGrowthCapitalProduct();
        // Without a product the price stays blank.
        _price.Value = product is null ? "" : product.Curreny + product.AreaPrice;
        Log.Error(_price.Value);
    }

    public void SetData(List<GrowthFunVo> list)
    {
        _growthFunVos = list;
        Log.Error(list.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetGrowthList(list);
        // A missing ExtInfo counts as not bought, the same as a 0.
        _buy.SceneObject.SetActive(GlobalData.PlayerModel.PlayerVo.ExtInfo?.GrowthFund is null or 0);
    }

    public void SetGrowthList(List<GrowthFunVo> list) => _growthItemList.Show(list.Count, GrowthFundItemCallBack);

    /// <summary>
    /// A row that already carries its item component is filled again instead of getting a second
    /// one.
    /// </summary>
    public void GrowthFundItemCallBack(SceneObject row, int index) =>
        row.GetOrAddComponent<GrowthFundItem>().SetData(_growthFunVos[index]);

    public void Buy()
    {
        Log.Error(GameTime.Real.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var product = GlobalData.PayModel.GetGrowthCapitalProduct();
        // A purchase started here moments ago is told first, even once it has gone through.
        if (product is not null && _guard.Refuses(product.CommodityId))
            return;
        // The button follows the state of the last SetData, so the purchase is checked again at
        // the tap.
        if (GlobalData.PlayerModel.PlayerVo.ExtInfo?.GrowthFund is not (null or 0))
        {
            FlowText.ShowMessage(I18NManager.Get("Activity_HasBuy"), 0.5f);
            return;
        }
        // Without a product the tap ends here, with no payment and no message. Otherwise the
        // payment starts only through the guard, keyed by the commodity's id.
        if (product is not null)
            _guard.TryBuy(product.CommodityId, () => SdkHelper.PayAgent.Pay(product, PayType.None));
    }
}
