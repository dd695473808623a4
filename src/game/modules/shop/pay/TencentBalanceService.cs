/*
 * Executing it sends one balance request, with payment versions looked up for no particular pay
 * type and a token fetched from the SDK.
 */
namespace Encore.Game.Modules.Shop.Pay;

/// <summary>Asks for the player's balance on the Tencent channel. Every answer refreshes the agent's balance.</summary>
public sealed class TencentBalanceService : RemoteService<TxBalanceRes>
{
    protected override void OnExecute() =>
        InitData(
            CMD.RECHARGEC_CHECKTXBALANCES,
            NetWorkManager.GetByteData(
                new TxBalanceReq
                {
                    GameId = 3,
                    SdkVersion = PayVersion.GetPaySdkVersion(PayType.None),
                    Version = PayVersion.GetPayVersion(PayType.None),
                    Params = VeskSDKBaseFunction.SdkFetchTokenWithType(""),
                }
            )
        );

    protected override void ProcessData()
    {
        // Under another channel's pay agent nothing is stored, and the reply serves only whoever
        // set a callback.
        if (SdkHelper.PayAgent is PayAgentTencent agent)
            agent.Balance = _data.Balance;
    }
}
