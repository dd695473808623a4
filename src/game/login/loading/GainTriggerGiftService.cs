namespace Encore.Game.Login.Loading;

/// <summary>Claims a free trigger gift. The caller pays out the reply.</summary>
public sealed class GainTriggerGiftService : RemoteService<ReceiveFreeTriggerGiftRes>
{
    public GainTriggerGiftService Request(int giftId)
    {
        requstBytes = NetWorkManager.GetByteData(new ReceiveFreeTriggerGiftReq { Id = giftId });
        return this;
    }

    protected override void OnExecute() => InitData(CMD.MALLC_RECEIVEFREETRIGGERGIFT, requstBytes);

    protected override void ProcessData() { }
}
