/*
 * Loads the training room's data and opens its panels. Init asks for the rules, then for the
 * room's state; OnOpen stores that in the model and opens the first screen. From then on OnMessage
 * opens the other panels over it, and gives the back button to the panel that comes into view when
 * one closes. The fields keep the panel last opened of each kind, so a message that acts on a
 * panel counts on that panel having been opened before.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Training;

/// <summary>
/// The training room: its first screen with today's cheer song, the practice songs, their card choice, the exchange
/// shop and the ranking. The panels reach each other only through this module's messages and the training room's model.
/// </summary>
public sealed class TrainingRoomModule : ModuleBase
{
    private TrainingRoomPanel? _trainingRoomPanel;
    private SongChoosePanel? _songChoosePanel;

    [SuppressMessage("Style", "IDE0052", Justification = "The ranking panel, kept by kind; nothing reads it yet.")]
    private RankingPanel? _rankingPanel;

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The exchange shop panel, kept by kind; nothing reads it yet."
    )]
    private ExchangeShopPanel? _exchangeShopPanel;
    private ChooseCardPanel? _chooseCardPanel;

    public override void Init()
    {
        Log.Info("进入练习室");
        LoadingOverlay.Instance.Show();
        // The second request is sent from the first one's reply, so the rules are in the model
        // before OnOpen runs.
        Requests.LoadTable<Rules>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_RULES,
            rules =>
            {
                GlobalData.TrainingRoomModel.GetRules(rules);
                Requests.Send<OpenMusicGame>(Owners.NoScreen, CMD.MUSICGAMEC_OPENMUSICGAME, null, OnOpen, null);
            },
            null
        );
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_TRAININGROOM_GOTO_PLAY_PANEL:
                _songChoosePanel = Open<SongChoosePanel>();
                break;
            case MessageConst.MODULE_TRAININGROOM_GOTO_RANKING_PANEL:
                _rankingPanel = Open<RankingPanel>();
                break;
            case MessageConst.MODULE_TRAININGROOM_GOTO_SHOP_PANEL:
                _exchangeShopPanel = Open<ExchangeShopPanel>();
                break;
            case MessageConst.MODULE_TRAININGROOM_GOTO_CHOOSECARD_PANEL:
                _chooseCardPanel = Open<ChooseCardPanel>();
                break;
            // Enough cards are chosen: the card panel closes and the song list beneath takes the
            // back button before the command goes out.
            case MessageConst.MODULE_TRAININGROOM_CHOOSE_NUM_ENOUGH:
                _chooseCardPanel!.Destroy();
                _songChoosePanel!.ShowBackBtn(0);
                SendMessage(new Message(MessageConst.CMD_TRAININGROOM_CREATE_CHOOSE_CARD));
                break;
            case MessageConst.MODULE_TRAININGROOM_SHOW_SONGCHOOSEVIEW_BACKBTN:
                _songChoosePanel!.ShowBackBtn(0);
                break;
            case MessageConst.MODULE_TRAININGROOM_SHOW_BACKBTN:
                _trainingRoomPanel!.ShowBackBtn(0);
                break;
            // Handled like a press on the first screen's back button, which leaves the room.
            case MessageConst.MODULE_TRAININGROOM_GET_RES_FAILED:
                _trainingRoomPanel!.OnBackClick();
                break;
        }
    }

    /// <summary>Back from a practice song, the top bar shows the integral again.</summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        // Until OnOpen has run there is no first screen, and TrainingRoomPanel.Show sets the bar
        // itself when it opens.
        if (_trainingRoomPanel != null)
            Main.ChangeMenu(MainMenuDisplayState.ShowExchangeIntegralBar);
    }

    private void OnOpen(OpenMusicGame res)
    {
        LoadingOverlay.Instance.Hide();
        // The model is filled before the panel opens, because TrainingRoomController reads the
        // songs from it in Start.
        GlobalData.TrainingRoomModel.InitOpenMusicGame(res);
        _trainingRoomPanel = Open<TrainingRoomPanel>();
    }

    private T Open<T>()
        where T : Panel, new()
    {
        var panel = AddPanel<T>();
        panel.Show(0.5f);
        return panel;
    }
}
