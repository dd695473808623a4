namespace Encore.Game.Login.Loading;

/// <summary>Loads the server's tunable numbers and the rules by which features unlock.</summary>
public sealed class GameConfigService : RemoteService<GameConfigRes>
{
    protected override void OnExecute() => InitData(CMD.GAME_CONFIG, cache: true);

    protected override void ProcessData()
    {
        GlobalData.ConfigModel.InitBaseData(_data);
        GuideManager.SetData(_data.FunctionEntrys);
    }
}
