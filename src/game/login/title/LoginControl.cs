using System.Diagnostics.CodeAnalysis;
using Encore.Sdk.Account;

namespace Encore.Game.Login.Title;

/// <summary>Leads from the account login through the game server's login to the first screen of the game.</summary>
public sealed partial class LoginControl : Controller
{
    private const float SecondsBetweenLogins = 5;

    public required LoginView View { get; init; }

    // The account's last result; no step of the login goes by it.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    [SuppressMessage("Style", "IDE0052", Justification = "The state is kept; nothing reads it.")]
    private LoginCallbackType currentLoginState;

    // From the moment the server has made the role until role creation ends.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isCreateUser;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float prevClickLoginTime;

    private static AccountAgent Account => SdkHelper.AccountAgent;

    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    public void SetData(LoginCallbackType type) => currentLoginState = type;

    public override void Start()
    {
        // A repair can cut into a login, whose mark would make every later one look like a repeat.
        Account.IsLogin = false;
        LoadingProgress.Instance.Hide();
        Account.SetLoginCallback(OnAccountCenterLogin);
        if (Channel.LoginType() == VeskSDKType.Vesk)
        {
            View.ShowLoginEntrance(true);
            VeskAccountManager.Instance.Login(VeskSDKType.Vesk, notShowView: true);
        }
        else if (Channel.IsTencent)
        {
            VeskAccountManager.Instance.Login(Channel.LoginType(), notShowView: true);
            View.ShowLoginEntrance(false);
            View.ShowTencent();
        }
        else
            View.ShowLoginEntrance(true);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_LOGIN_DO_LOGIN:
                DoLogin(
                    Channel.IsTencent && message.Params is [var type, ..] ? (VeskSDKType)type! : Channel.LoginType()
                );
                break;
            case MessageConst.CMD_LOGIN_SWITCH_LOGIN:
                SwitchAccount();
                break;
            case MessageConst.CMD_LOGIN_LOAD_DATAFINISHED:
                OnFinishLoginOperate();
                break;
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        StopHearingRoleCreation();
    }

    public void OnAccountCenterLogin(LoginCallbackType type)
    {
        if (type == LoginCallbackType.Success)
            SuccessSet();
        else if (type == LoginCallbackType.Fail)
            FailSet();
        if (type == LoginCallbackType.Success && !Account.IsAutoLogin)
            LogInToGameServer();
        currentLoginState = type;
    }

    /// <summary>Logs a role in to the game server, whose reply starts the data load.</summary>
    public void UserLogin(int userId)
    {
        Player.UserId = userId;
        SdkHelper.StatisticsAgent.OnLogin();
        Requests.Send<UserLoginRes>(
            CMD.USER_LOGIN,
            new UserLoginReq { UserId = userId },
            OnUserLogin,
            OnUserLoginError
        );
    }

    public void OnFinishLoginOperate()
    {
        if (isCreateUser)
        {
            EventDispatcher.TriggerEvent(EventConst.OnCreateUser, true);
            SdkHelper.SetSdkData(SdkHelper.TYPE_CREATE_ROLE);
            return;
        }

        if (GuideManager.CurStage() == GuideStage.MainLine1_1Level_1_3Level_Stage)
            EnterMainLine();
        else
            EnterMain();
        doSdkWork();
    }

    public void EnterMain()
    {
        OpenMainScreen();
        ModuleManager.Instance.Remove(ModuleConfig.MODULE_LOGIN);
    }

    public void doSdkWork() => SdkHelper.SetSdkData(SdkHelper.TYPE_ENTER_SERVER);

    private static void EnterMainLine()
    {
        OpenMainScreen();
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MAIN_LINE);
    }

    private static void OpenMainScreen() =>
        ModuleManager.Instance.OpenCommonModule(ModuleConfig.MODULE_GAME_MAIN, Main.CommonContainer);

    private void SuccessSet()
    {
        if (Channel.IsTencent)
            View.HideTencent();
        View.ShowLoginEntrance(true);
    }

    // On the channel with buttons of its own, they stand in for the entrance until an account is logged in.
    private void FailSet()
    {
        View.ShowLoginEntrance(!Channel.IsTencent);
        if (Channel.IsTencent)
            View.ShowTencent();
    }

    private void DoLogin(VeskSDKType type)
    {
        var now = (float)GameTime.Real;
        if (now - prevClickLoginTime <= SecondsBetweenLogins)
            return;

        prevClickLoginTime = now;
        VeskAccountManager.Instance.Login(type, notShowView: false);
    }

    private static void SwitchAccount()
    {
        var accounts = VeskAccountManager.Instance;
        if (accounts.IsLogin)
            accounts.ShowUserCenter(Channel.LoginType());
        else
            accounts.Login(Channel.LoginType(), notShowView: false);
    }

    private void LogInToGameServer()
    {
        var config = AppConfig.Instance;
        var request = new LoginReq
        {
            Account = Account.AccountId,
            Pwd = Account.Token,
            Channel = config.channel,
            ChannelInfo = config.channelInfo,
            ClientVersion = config.versionName,
            Language = config.language,
            MobileOs = Device.Platform == PlatformKind.Ios ? 1 : 0,
        };
        Requests.Send<LoginRes>(CMD.LOGINC_LOGIN, request, OnAccountLogin, OnAccountLoginError);
    }

    private void OnAccountLogin(LoginRes res)
    {
        LoadingOverlay.Instance.Hide();
        Player.IsAdult = res.IsAdult == 1;
        Player.Addication = res.Addication == 1;
        if (res.Users is [var role, ..])
        {
            isCreateUser = false;
            UserLogin(role.UserId);
        }
        else if (View.IsAlive())
        {
            // Role creation ends in this module's data load, so it cannot begin once a repair has removed the module.
            GotoCreateUserModule(-1);
        }
        ClientTimer.Instance.InitTimeStamp(res.TimeStamp);
    }

    private void OnAccountLoginError(HttpErrorVo error)
    {
        Log.Error($"OnAccountLoginError: {error.ErrorCode}");
        LoadingOverlay.Instance.Hide();
    }

    private void OnUserLogin(UserLoginRes res)
    {
        if (Account.IsLogin)
        {
            CrashReporter.Report(nameof(OnUserLogin), "SdkHelper.AccountAgent.IsLogin=true", "none");
            return;
        }

        // A repair or a reset may have removed the title screen while the request was under way.
        if (!View.IsAlive())
            return;

        Account.IsLogin = true;
        GlobalData.PlayerModel.UserLoginRes = res;
        SendMessage(new Message(MessageConst.CMD_LOGIN_LOAD_DATA));
    }

    private void OnUserLoginError(HttpErrorVo error)
    {
        // Once another login has got through, the loading screen and its alert are its load's.
        if (!Account.IsLogin)
            LoadingProgress.Instance.Hide();
    }
}
