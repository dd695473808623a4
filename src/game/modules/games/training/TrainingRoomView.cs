/*
 * Shows the names of two songs and turns the three buttons into messages. TrainingRoomModule
 * answers each with a panel: PlayBtn, for one, leads to SongChoosePanel. Awake must run before
 * SetData, which writes into the node found there.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>The studio with today's cheer song, tomorrow's, and the ways to play, the shop and the ranking.</summary>
public sealed class TrainingRoomView : View
{
    private SceneObject _songContent = null!;

    /// <summary>
    /// Either song may be null; its name is then empty, while the translated text around tomorrow's
    /// name is still written.
    /// </summary>
    public void SetData(MusicInfoPB? today, MusicInfoPB? tomorrow)
    {
        _songContent.Find<Text>("SongBg/TomorrowSongName").Value = I18NManager.Get(
            "TrainingRoom_TomorrowSong",
            tomorrow?.MusicName ?? ""
        );
        _songContent.Find<Text>("SongBg/TodaySongName").Value = today?.MusicName ?? "";
    }

    protected override void Awake()
    {
        Find("BG");
        Find("RoleContent");
        _songContent = Find("SongContent");
        var buttons = Find("BtnContent");
        Send(buttons, "PlayBtn", MessageConst.MODULE_TRAININGROOM_GOTO_PLAY_PANEL);
        Send(buttons, "RankingBtn", MessageConst.MODULE_TRAININGROOM_GOTO_RANKING_PANEL);
        Send(buttons, "ExchangeShopBtn", MessageConst.MODULE_TRAININGROOM_GOTO_SHOP_PANEL);
    }

    private void Send(SceneObject buttons, string name, string message) =>
        buttons.Find<Button>(name).Clicked += () => SendMessage(new Message(message));
}
