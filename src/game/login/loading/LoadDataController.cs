using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Login.Loading;

/// <summary>
/// Loads the rule tables and the player's data after the role's login: a queue of services, then a batch of requests.
/// The order matters, for the models build on one another.
/// </summary>
public sealed partial class LoadDataController : Controller
{
    private const float LingerSeconds = 1;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int loadingProgress;

    // A reset of the client destroys this controller, while replies may still be under way.
    private bool IsAbandoned => Container == null;

    // The load of the latest login. A change of account can log in again while an earlier load is under way.
    private Load? _load;

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_LOGIN_LOAD_DATA:
                ShowLoadingScreen(0);
                ClientData.LoadExpressiongData();
                _load = new Load(this);
                StartServices(_load);
                break;
            case MessageConst.CMD_LOGIN_RESTORE_LOADING_UI:
                ShowLoadingScreen(loadingProgress);
                break;
        }
    }

    public void OnServiceFinish(List<IService> failList) => StartLoadData();

    public void OnProgressHanlder(int done, int max) => ShowProgress(done * 100 / max);

    public void OnCompleteHandler()
    {
        ShowProgress(100);
        SendMessage(new Message(MessageConst.CMD_LOGIN_LOAD_DATAFINISHED));
        EventDispatcher.TriggerEvent(EventConst.OnDataLoadComplete);
        EventDispatcher.TriggerEvent(EventConst.CreateActivityContenet);
        ClientTimer.Instance.DelayCall(LoadingProgress.Instance.Hide, LingerSeconds);
    }

    public void OnErroHandler(HttpErrorVo error)
    {
        Log.Error($"===Fail==={error}");
        OfferRestart($"{I18NManager.Get("Login_LoadFailed")}\n{Main.ErrorText(error.ErrorCode)}");
    }

    private void StartServices(Load load) =>
        new ServiceQueue(load, OnServiceFinish)
            .Append(GetService<GameConfigService>().SetCallback(null, OfferRestart))
            .Append(GetService<DepartmentService>().SetCallback(_ => GlobalData.PlayerModel.InitData(), OfferRestart))
            .Append(GetService<CardBaseDataService>().SetCallback(null, OfferRestart))
            .Append(GetService<CardBaseRuleService>().SetCallback(null, OfferRestart))
            .Append(GetService<LevelService>().SetCallback(null, OfferRestart))
            .Append(GetService<MissionService>().SetCallback(null, OfferRestart))
            .Append(GetService<LoveAppointmentService>().SetCallback(null, OfferRestart))
            .Append(GetService<RechargeRuleService>().SetCallback(null, OfferRestart))
            .Append(GetService<ShopService>().SetCallback(null, OfferRestart))
            .Start();

    // A service's failure also reaches the global error handler, whose notice says why: the alert only offers the way
    // out. A failure of the batch reaches this controller alone, so its alert says why as well.
    private void OfferRestart(List<HttpErrorVo> _) => OfferRestart(I18NManager.Get("Login_LoadFailed"));

    private void OfferRestart(HttpErrorVo _) => OfferRestart(I18NManager.Get("Login_LoadFailed"));

    private void OfferRestart(string content)
    {
        if (IsAbandoned)
            return;

        LoadingProgress.Instance.ShowAlertWindw(
            true,
            content,
            I18NManager.Get("Login_LoadFailedTitle"),
            I18NManager.Get("Login_LogInAgain"),
            () => EventDispatcher.TriggerEvent(EventConst.ForceToLogin, false)
        );
    }

    private void ShowLoadingScreen(int percent)
    {
        LoadingProgress.Instance.Show(0);
        ShowProgress(percent);
    }

    private void ShowProgress(int percent)
    {
        loadingProgress = percent;
        LoadingProgress.Instance.SetPercent(percent, false);
    }

    /// <summary>
    /// One login's load, the owner of its queue and its batch: gone with the controller, or once a later login has
    /// begun a load of its own, so that what the earlier one still has under way fills nothing and opens nothing.
    /// </summary>
    private sealed class Load(LoadDataController controller) : IOwner
    {
        public bool IsGone => controller.IsGone || controller._load != this;
    }
}
