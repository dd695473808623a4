namespace Encore.Game.Login.Loading;

/// <summary>Loads the rules by which cards grow.</summary>
public sealed class CardBaseRuleService : RemoteService<CardRuleRes>
{
    protected override void OnExecute() => InitData(CMD.CARDC_CARDRULE, cache: true);

    protected override void ProcessData() => GlobalData.CardModel.InitBaseRule(_data);
}
