/*
 * Connects the practice song list with the server, the card choice and the rhythm game. Start
 * registers the handlers and loads the songs, and the end of a play loads them again. The items
 * raise events to change a requirement, choose cards or start a song, while messages ask the view
 * to unfold an item or show the chosen cards. The shared TrainingRoomModel holds the songs, the
 * refresh count and the song whose cards are being chosen.
 */
using System.Globalization;
using Encore.Game.Modules.Event.Music;

namespace Encore.Game.Modules.Games.Training;

/// <summary>
/// Loads the day's practice songs, prices and confirms a change of a song's requirement, hands over to the card
/// choice, and starts a song at the chosen difficulty in the rhythm game, which reports its score back.
/// </summary>
public sealed class SongChooseController : Controller
{
    private RefreshConfirmWindow? _window;

    public required SongChooseView View { get; init; }

    private static TrainingRoomModel Room => GlobalData.TrainingRoomModel;

    public override void Start()
    {
        Own<int>(EventConst.ChangeAbility, OpenRefreshWindow);
        Own<UserMusicGameVO>(EventConst.GotoChooseCard, GotoChooseCard);
        Own<UserMusicGameVO, int>(EventConst.StartPlay, StartPlay);
        // Fetches the list anew after a play.
        Listen(TrainingRoomModel.PlayEnded, LoadSongs);
        LoadSongs();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_TRAININGROOM_CREATE_CHOOSE_CARD:
                CreateChooseCards();
                break;
            case MessageConst.CMD_TRAININGROOM_ONCLICK_UNFOLD_BTN:
                View.SetChildrenUnfold(Convert.ToInt32(message.Body, CultureInfo.InvariantCulture));
                break;
        }
    }

    private void LoadSongs() =>
        Requests.Send<Concert>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_CONCERT,
            null,
            apply: Room.InitUserMusicGameContent,
            show: _ => View.SetData(Room.GetMusicActivityDates())
        );

    private void OpenRefreshWindow(int activityId)
    {
        // Ignores further requests while a window is alive, so one activity is confirmed at a
        // time.
        if (_window.IsAlive())
            return;
        _window = PopupManager.ShowWindow<RefreshConfirmWindow>(RefreshConfirmWindow.Path);
        var price = Room.GetCurMusicGameRefreshRules(Room.GetRefreshMusicNum())!.ResourceNum;
        // Decided once, on opening; gems equal to the price are enough. The text passed below may
        // be empty when they suffice, as the window shows it on refusal alone.
        var enough = price <= GlobalData.PlayerModel.PlayerVo.Gem;
        _window.SetData(price, enough, enough ? "" : I18NManager.Get("TrainingRoom_NotEnoughGems"));
        _window.WindowActionCallback = result =>
        {
            if (result == WindowEvent.Yes)
                SendChangeAbilityReq(activityId);
        };
    }

    /// <summary>
    /// The reply is stored before the view redraws the item, because GetChangeAbilityRes runs first
    /// and returns the song to show. A failure is reported to the module by message.
    /// </summary>
    private void SendChangeAbilityReq(int activityId) =>
        Requests.SendBlocking<RefreshMusicRes>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_REFRECHMUSIC,
            new RefreshMusicGameReq { ActivityId = activityId },
            res => View.ChangeAbility(GetChangeAbilityRes(res)),
            null,
            _ => SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_GET_RES_FAILED))
        );

    /// <summary>The new counter, money and requirement; the song that changed, which its item then shows.</summary>
    private static UserMusicGameVO GetChangeAbilityRes(RefreshMusicRes res)
    {
        Room.UpdateRefreshMusicNum(res.RefreshMusicCount);
        GlobalData.PlayerModel.UpdateUserMoney(res.Money);
        // Takes the last entry of the reply as the changed song, so the reply must hold at least
        // one.
        var song = new UserMusicGameVO(res.UserMusicGame[^1]);
        Room.UpdateMusicActivityDates(song);
        return song;
    }

    private void GotoChooseCard(UserMusicGameVO song)
    {
        // Has to be set before the message goes out, because CreateChooseCards later relies on it
        // being present.
        Room.CurMusicGame = song;
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_GOTO_CHOOSECARD_PANEL));
    }

    private void CreateChooseCards()
    {
        Room.UpdateMusicActivityDates();
        // Looks the song up again by its activity after the update, so the view gets the model's
        // entry and not the one stored when the choice began.
        View.CreateChooseCards(Room.GetMusicActivityDate(Room.CurMusicGame!.ActivityId)!);
    }

    private void StartPlay(UserMusicGameVO song, int diff) => SendPlayMusicGameReq(song, diff);

    private void SendPlayMusicGameReq(UserMusicGameVO song, int diff)
    {
        // Names the song by its MusicChapterId, the same id that Play hands to the rhythm game.
        var request = new PlayingMusicReq
        {
            ActivityId = song.ActivityId,
            DiffType = diff,
            MusicId = song.MusicChapterId,
        };
        request.CardIds.Add(song.UserCards.Select(card => card.UserCardVo.CardId));
        // The game is entered from the reply's callback, so a song does not begin before the
        // server has answered. The reply's content is not used.
        Requests.SendBlocking<PlayingMusicRes>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_PALYING,
            request,
            _ => Play(song, diff),
            null
        );
    }

    private static void Play(UserMusicGameVO song, int diff)
    {
        var level = new ActivityMusicVo(null)
        {
            ActivityId = song.ActivityId,
            MusicId = song.MusicChapterId,
            MusicName = song.ActivityName,
            Diff = (MusicGameDiffTypePB)diff,
            IsOpen = true,
        };
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MUSICRHYTHM, false, true, level, true);
    }
}
