namespace Encore.Game.Modules.Games.Photo;

/// <summary>Loads the plays at every showing and each morning; starts a game and buys plays.</summary>
public sealed class TakePhotosGameIntroductionController : Controller
{
    public required TakePhotosGameIntroductionView View { get; init; }

    private TakePhotosGameModel Model => GetData<TakePhotosGameModel>();

    /// <summary>Runs at every showing, and listens for the morning's refresh each time.</summary>
    public override void Start()
    {
        Load();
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

    /// <summary>
    /// The busy mask holds the player on this screen until the answer; only a forced return to login takes the screen
    /// away meanwhile, and then the answer shows nothing.
    /// </summary>
    public void DoBuy()
    {
        LoadingOverlay.Instance.Show();
        Requests.Send<BuyPhotoCountRes>(
            this,
            CMD.TAKEPHOTOC_BUYCOUNT,
            new BuyPhotoCountReq(),
            apply: res =>
            {
                GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
                // The counts live in the module's model, which goes with the module: the next showing loads them.
                this.IfHere(() =>
                {
                    Model.UpdateBuyCount(res.UserTakePhotoInfo);
                    OnHandleData(Model);
                });
                LoadingOverlay.Instance.Hide();
            },
            show: null,
            applyError: _ => LoadingOverlay.Instance.Hide()
        );
    }

    private void Load() => GetService<TakePhotosGameService>().SetCallback(OnHandleData).Execute();

    private void Refresh6() => Load();

    private void StartGame()
    {
        if (Model.GetMaxLimit() - Model.GetConsumeTime() <= 0)
        {
            PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_NoLeftLimit"));
            return;
        }
        // The run that the reply starts belongs to this screen, which the busy mask keeps in front until then.
        LoadingOverlay.Instance.Show();
        Requests.Send<StartTakePhotoRes>(
            this,
            CMD.TAKEPHOTOC_STARTTAKEPHOTO,
            new StartTakePhotoReq(),
            apply: res =>
            {
                // The run lives in the module's model, which goes with the module, as a forced return to login takes it.
                this.IfHere(() =>
                {
                    if (Model.InitRunningInfo(res))
                        SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_COUNTDOWN_PANEL));
                });
                LoadingOverlay.Instance.Hide();
            },
            show: null,
            applyError: _ => LoadingOverlay.Instance.Hide()
        );
    }
}
