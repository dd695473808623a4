namespace Encore.Game.Modules.Games.Photo;

/// <summary>Loads the plays at every showing and each morning; starts a game and buys plays.</summary>
public sealed class TakePhotosGameIntroductionController : Controller
{
    public required TakePhotosGameIntroductionView View { get; init; }

    private TakePhotosGameModel Model => GetData<TakePhotosGameModel>();

    private bool _listening;

    /// <summary>Runs at every showing; the morning's refresh is listened to once, until the controller ends.</summary>
    public override void Start()
    {
        Load();
        if (_listening)
            return;
        _listening = true;
        Listen(EventConst.DailyRefresh6, Refresh6);
    }

    public void OnHandleData(TakePhotosGameModel model) =>
        View.SetData(model.GetMaxLimit() - model.GetConsumeTime(), model.GetMaxLimit(), model.isCanBuy());

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_TAKEPHOTOSGAME_START_GAME_ONCLICK:
                StartGame();
                break;
            case MessageConst.CMD_TAKEPHOTOSGAME_BUYTIME_ONCLICK:
                if (!Model.isCanBuy())
                {
                    PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_BuyTimesUpperLimit"));
                    return;
                }
                var window = PopupManager.ShowConfirmWindow(
                    I18NManager.Get("TakePhotosGame_IsbuyAndConsume", Model.BuyConsume())
                );
                window.WindowActionCallback = result =>
                {
                    if (result == WindowEvent.Ok)
                        DoBuy();
                };
                break;
        }
    }

    public void DoBuy() =>
        // A player who left the game meanwhile has paid all the same, and finds the plays at the next showing.
        Requests.SendBlocking<BuyPhotoCountRes>(
            this,
            CMD.TAKEPHOTOC_BUYCOUNT,
            new BuyPhotoCountReq(),
            apply: res => GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney),
            show: res =>
            {
                Model.UpdateBuyCount(res.UserTakePhotoInfo);
                OnHandleData(Model);
            },
            onError: _ => LoadingOverlay.Instance.Hide()
        );

    private void Load() => GetService<TakePhotosGameService>().SetCallback(OnHandleData).Execute(this);

    private void Refresh6() => Load();

    private void StartGame()
    {
        if (Model.GetMaxLimit() - Model.GetConsumeTime() <= 0)
        {
            PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_NoLeftLimit"));
            return;
        }
        // The run that the reply starts belongs to this screen.
        Requests.SendBlocking<StartTakePhotoRes>(
            this,
            CMD.TAKEPHOTOC_STARTTAKEPHOTO,
            new StartTakePhotoReq(),
            null,
            show: res =>
            {
                if (Model.InitRunningInfo(res))
                    SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_COUNTDOWN_PANEL));
            },
            onError: _ => LoadingOverlay.Instance.Hide()
        );
    }
}
