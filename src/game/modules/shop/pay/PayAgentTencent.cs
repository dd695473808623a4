namespace Encore.Game.Modules.Shop.Pay;

/// <summary>
/// The channel agent of Tencent, which keeps a balance for the player: an order that the balance covers is settled
/// from it, without the payment SDK.
/// </summary>
public sealed class PayAgentTencent : PayAgent
{
    /// <summary>As last reported, less what was verified since; -1 until the first report.</summary>
    public double Balance = -1;

    /// <summary>The order under way is settled from the balance.</summary>
    public bool CompensateOrder;

    public override void CreateOrder(ProductVo product)
    {
        _product = product;
        LoadingOverlay.Instance.Show();
        new TencentBalanceService().SetCallback(OnGetBalance, OnGetBalanceFail).Execute();
    }

    public override void OnGetOrderSuccess(CreateOrderRes res)
    {
        if (!CompensateOrder)
        {
            base.OnGetOrderSuccess(res);
            return;
        }
        LoadingOverlay.Instance.Hide();
        OnPaySuccess(res.OrderId);
    }

    public override void OnCheckOrdersSuccess(CheckOrderRess resList)
    {
        base.OnCheckOrdersSuccess(resList);
        if (Balance <= 0)
            return;
        FlowText.ShowMessage(I18NManager.Get("Pay_TencentBalance"), 0.5f);
        Balance -= resList.CheckOrderRess_.Sum(element => element.Amount);
    }

    public void OnGetBalance(TxBalanceRes res)
    {
        LoadingOverlay.Instance.Hide();
        CompensateOrder = Balance >= _product!.Price;
        base.CreateOrder(_product);
    }

    /// <summary>The request layer has shown the error; no order is made.</summary>
    public void OnGetBalanceFail(HttpErrorVo err) => LoadingOverlay.Instance.Hide();
}
