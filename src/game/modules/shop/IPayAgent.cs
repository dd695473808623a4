namespace Encore.Game.Modules.Shop;

/// <summary>Makes real-money purchases through whichever store or channel the build uses.</summary>
public interface IPayAgent
{
    void Pay(ProductVo product, PayType payType = PayType.None);

    void PayMonthCard(PayType payType = PayType.None);

    void PayGrowthFund(PayType payType = PayType.None);

    void PayGift(ProductVo product, PayType payType = PayType.None);

    /// <summary>Has the server verify purchases that an earlier run left unfinished.</summary>
    void CheckPayWhenLogin();

    void InitPay();
}
