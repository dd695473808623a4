namespace Encore.Game.Modules.Shop.Pay;

/// <summary>
/// The player's balance on the Tencent channel, a tenth of what the server reports, and a way to help. It closes by a
/// tap beside it.
/// </summary>
public sealed class TencentBalanceWindow : Window
{
    internal const string Path = "Shop/Prefab/TencentBalanceWindow";

    private TencentBalanceService? _service;

    protected override void Awake()
    {
        base.Awake();
        Find<Text>("BalanceText").Value = I18NManager.Get("Shop_TencentBalanceCheck");
        Find<Button>("CustomerServiceBtn").Clicked += () => GotoCustomerService(null);
        _service = new TencentBalanceService();
        _service.SetCallback(OnGetBalance).Execute();
    }

    public void OnGetBalance(TxBalanceRes res) =>
        Find<Text>("BalanceText").Value = I18NManager.Get("Shop_TencentBalance", (long)(res.Balance / 10));

    public void GotoCustomerService(SceneObject? clicked) => SdkHelper.CustomServiceAgent.Show();

    /// <summary>A reply that comes after the window has gone is ignored.</summary>
    protected override void OnDestroy()
    {
        _service?.Dispose();
        base.OnDestroy();
    }
}
