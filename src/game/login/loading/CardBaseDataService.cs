namespace Encore.Game.Login.Loading;

/// <summary>Loads the table of all cards.</summary>
public sealed class CardBaseDataService : RemoteService<CardRes>
{
    protected override void OnExecute() => InitData(CMD.CARDC_CARDS, cache: true);

    protected override void ProcessData() => GlobalData.CardModel.InitBaseData(_data);
}
