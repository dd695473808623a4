using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

/// <summary>
/// Sends the end once at a time. With nothing caught an alert stands for the list, and closing it in any way ends the
/// game; a failed end brings the award screen back, so that its button can try again, unless the server holds no game
/// to end, as after an end that it carried out and whose reply was lost: then the game goes.
/// </summary>
public sealed class AirborneGameAwardController : Controller
{
    private const int NoGameRunning = 15;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isSendMessage;

    public required AirborneGameAwardView AwardView { get; init; }

    public override void Start()
    {
        var caught = GetData<AirborneGameModel>().RunningInfo.WinRunningItem;
        if (caught.Count > 0)
        {
            AwardView.SetData(caught);
            return;
        }
        // The alert ends its close after the game may have gone, and a game gone has nothing left to end.
        PopupManager.ShowAlertWindow(I18NManager.Get("AirborneGame_Hint1")).WindowActionCallback = _ =>
            this.IfHere(SendGet);
        AwardView.Hide();
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_AIRBORNEGAME_GET_GAME_AWARD)
            SendGet();
    }

    public void SendGet()
    {
        if (isSendMessage)
            return;
        isSendMessage = true;
        var request = new MyGameJumpEndReq { Items = { GetData<AirborneGameModel>().RunningInfo.GameJumpItemPBs } };
        // The awards are the player's whatever became of the game; the game is left only while it is here.
        Requests.Send<MyGameJumpEndRes>(
            this,
            CMD.LITTLEGAMEC_GAMEJUMPEND,
            request,
            apply: res => RewardUtil.AddReward(res.Awards),
            show: OnGetGameAwardHandler,
            onError: OnGetGameAwardErrorHandler
        );
    }

    public void OnGetGameAwardHandler(MyGameJumpEndRes res)
    {
        isSendMessage = false;
        Leave();
    }

    public void OnGetGameAwardErrorHandler(HttpErrorVo error)
    {
        isSendMessage = false;
        if (error.ErrorCode == NoGameRunning)
            Leave();
        else
            AwardView.Show();
    }

    private static void Leave() => ModuleManager.Instance.GoBack();
}
