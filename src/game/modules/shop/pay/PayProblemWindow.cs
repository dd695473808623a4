namespace Encore.Game.Modules.Shop.Pay;

/// <summary>A notice of the balance left, with a way to customer service. No screen opens it.</summary>
public sealed class PayProblemWindow : Window
{
    internal const string Path = "Pay/Prefabs/PayProblemWindow";

    private Text _remainingBalance = null!;

    public void SetData() => _remainingBalance.Value = I18NManager.Get("Pay_RemainingBalance", 0);

    protected override void Awake()
    {
        base.Awake();
        _remainingBalance = Find<Text>("RemainingBalance");
        Find<Button>("CustomerServicesBtn").Clicked += () =>
        {
            SdkHelper.CustomServiceAgent.Show();
            Close();
        };
    }
}
