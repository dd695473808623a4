namespace Encore.Game.Login.Loading;

/// <summary>Refreshes the trigger gifts, and tells the server of those whose conditions have just been met.</summary>
public sealed class TriggerService : RemoteService<TriggerGiftRes>
{
    private bool _showNewGiftWindow;

    public TriggerService Request(params int[] mallIds)
    {
        requstBytes = NetWorkManager.GetByteData(new TriggerGiftReq { MaillId = { mallIds } });
        Log.Info($"{mallIds[0]}");
        return this;
    }

    public TriggerService ShowNewGiftWindow()
    {
        _showNewGiftWindow = true;
        return this;
    }

    protected override void OnExecute() => InitData(CMD.MALLC_TRIGGERGIFT, requstBytes);

    protected override void ProcessData() =>
        GlobalData.RandomEventModel.InitData(_data.UserTriggerGiftData, _data.UserTriggerGiftPB, _showNewGiftWindow);
}
