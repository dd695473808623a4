/*
 * Asks for the product rules under the build's payKey, sending an empty tag where the key is null,
 * and passes the reply to GlobalData.PayModel.
 */
namespace Encore.Game.Login.Loading;

/// <summary>Loads the products that this build's store sells.</summary>
public sealed class RechargeRuleService : RemoteService<CommodityInfoRes>
{
    protected override void OnExecute() =>
        InitData(
            CMD.RECHARGEC_RECHARGERULE,
            NetWorkManager.GetByteData(new CommodityInfoReq { Tag = AppConfig.Instance.payKey ?? "" }),
            cache: true
        );

    protected override void ProcessData() => GlobalData.PayModel.InitProductInfo(_data);
}
