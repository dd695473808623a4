using System.Globalization;
using static Encore.Sdk.Bridge.VeskPhoneInfoType;

namespace Encore.Sdk.Account;

/// <summary>The one class through which the game uses the account SDK: its set-up, settings and callbacks.</summary>
public sealed partial class VeskAccountManager
{
    private const int MainlandAgreement = 1;
    private const int OverseasAgreement = 3;
    private const int LandscapeMainWays = 2;

    /// <summary>The ways to log in that the SDK's own screens offer.</summary>
    public enum VeskLoginChanelType
    {
        QQ,
        WX,
        FaceBook,
        Guest,
        GameCenter,
        Twitter,
        Google,
        VeskAccount,
        EMail,
    }

    private static VeskAccountManager? _instance;
    private Action<string[]>? _loginSuccCallback;
    private Action? _loginFailCallback;
    internal Action? _logoutCallback;
    internal Action? _userInfoUpdateCallback;
    internal Action? _accountHideCallback;
    internal Action<string>? _showMsgCallBack;

    /// <summary>The login-success callback's arguments, one array for every report.</summary>
    private readonly string[] _list = new string[4];
    private bool _isLogin;
    private bool _notShowView;

    static VeskAccountManager() => Loop.Resetting += () => _instance = null;

    private VeskAccountManager() { }

    public static VeskAccountManager Instance => _instance ??= new();

    public bool IsLogin
    {
        get => _isLogin;
        set => _isLogin = value;
    }

    public SceneObject VeskLoginGameObj { get; private set; } = null!;

    /// <summary>The canvas that carries the popups.</summary>
    public SceneObject popGavies { get; private set; } = null!;

    private static DataManager Data => DataManager.Instance;

    private static AccountManager Service => AccountManager.Instance;

    private static VeskPopupManager Popups => VeskPopupManager.Instance;

    /// <summary>The callback receives the account id, the token, the SDK account id, and whether the login was silent.</summary>
    public void SettingLoginSuccessCallBack(Action<string[]> callback) => _loginSuccCallback = callback;

    public void SettingLoginFailCallBack(Action callback) => _loginFailCallback = callback;

    public void SettingLoginOutCallBack(Action callback) => _logoutCallback = callback;

    public void SettingUserInfoUpdateCallBack(Action callback) => _userInfoUpdateCallback = callback;

    public void SettingAccountHideCallBack(Action callback) => _accountHideCallback = callback;

    /// <summary>Takes the texts that the SDK would show as toasts.</summary>
    public void SettingMsgShowCallBack(Action<string> callback) => _showMsgCallBack = callback;

    public void LoginSuccessCallback() => LoginSuccessCallback(_notShowView);

    /// <summary>Reports a login that was silent or not when it began, whatever login has been asked for since.</summary>
    private void LoginSuccessCallback(bool silent)
    {
        (_list[0], _list[1], _list[2], _list[3]) = (Data.accountId, Data.token, Data.sdkAccountId, $"{silent}");
        VeskSDKBaseFunction.UpdateUserInfo(new() { [UserInfoParamKey.PARAMS_SDKACCOUNTID] = Data.sdkAccountId });
        _loginSuccCallback?.Invoke(_list);
    }

    public void LoginFailCallback() => _loginFailCallback?.Invoke();

    public void SetVeskLoginServiceUrl(string url) => AccountManager.SERVERURL = url;

    /// <summary>Without a camera the pop-up canvas is drawn over the screen; with one, through it.</summary>
    public void SetShowCamera(Camera? camera)
    {
        var canvas = popGavies.GetComponent<Canvas>();
        canvas.RenderMode = camera is null ? RenderMode.ScreenSpaceOverlay : RenderMode.ScreenSpaceCamera;
        canvas.Camera = camera;
    }

    public void UpdateSetting(Dictionary<string, string?> keyValues)
    {
        Apply("isChinese", value => Data.isChina = value == "true");
        Apply("channelInfo", value => Data.channelInfo = value);
        Apply("gameType", value => Data.gameType = int.Parse(value, CultureInfo.InvariantCulture));
        Apply("isLandscape", value => Data.isLandscape = value == "true");
        Apply("needRealName", value => Data.needRealName = value == "true");
        Apply("loadingType", value => Data.loadingType = int.Parse(value, CultureInfo.InvariantCulture));
        Apply("needWellCome", value => Data.needWellCome = value == "true");
        Apply("loadingDelayTime", value => Data.loadingDelayTime = float.Parse(value, CultureInfo.InvariantCulture));

        void Apply(string key, Action<string> set)
        {
            if (keyValues.TryGetValue(key, out var value))
                set(value ?? "");
        }
    }

    public void SettingLoginChanel(List<VeskLoginChanelType> ways) =>
        Data.veskLoginChanelTypes = ways.FindAll(IsOnThisPlatform);

    public void SettingLoginMoreChanel(List<VeskLoginChanelType> ways)
    {
        List<VeskLoginChanelType> overflow = [];
        if (!Data.isChina && Data.isLandscape)
            (overflow, Data.veskLoginChanelTypes) = (
                [.. Data.veskLoginChanelTypes.Skip(LandscapeMainWays)],
                [.. Data.veskLoginChanelTypes.Take(LandscapeMainWays)]
            );
        Data.veskLoginMoreChanelTypes =
        [
            .. overflow.Concat(ways.Where(IsOnThisPlatform)).Where(way => IsMainlandWay(way) == Data.isChina),
        ];
    }

    /// <summary>Builds the SDK's objects, loads the stored account, and starts the background requests.</summary>
    public void Init()
    {
        BuildRoot();
        InitDeviceInfo();
        if (Data.isChina)
            Service.GetSwitchInfo("shanyan", OnOneTapSwitch, error => Log.Info($"加载开关信息出错{error}"));
        Data.LoadLocalData();
        UpdateUserAgreement();
        GetHistoryAccountByIdfaMac();
        VeskSDKBaseCallBack.Instance.VESKSDKLogoutSuccessEvent += OnSDKLogOut;
    }

    private static bool IsMainlandWay(VeskLoginChanelType way) =>
        way is VeskLoginChanelType.WX or VeskLoginChanelType.QQ;

    private static void HandleAccountCenterError(int ret, string text) => Popups.ShowMessageBox(text);

    private static bool IsOnThisPlatform(VeskLoginChanelType way) =>
        way switch
        {
            VeskLoginChanelType.Google => Device.Platform == PlatformKind.Android,
            VeskLoginChanelType.GameCenter => Device.Platform == PlatformKind.Ios,
            _ => true,
        };

    private static void InitDeviceInfo()
    {
        Data.AndroididUuid = Data.ImeiIdfa = VeskSDKBaseFunction.GetDeviceId();
        if (Device.Platform == PlatformKind.Desktop)
            return;
        var info = VeskSDKBaseFunction.ReadDeviceInfo(
            Idfa,
            VeskPhoneInfoType.System,
            SysVersion,
            DevModel,
            Imei,
            GameVersion,
            IsBand
        );
        Data.deviceInfo = Of(DevModel) + Of(VeskPhoneInfoType.System) + Of(SysVersion);
        Data.gameVersion = Of(GameVersion);
        Data.isBand = bool.Parse(Of(IsBand));
        Data.ImeiIdfa = Of(Device.Platform == PlatformKind.Ios ? Idfa : Imei);

        string Of(VeskPhoneInfoType kind) => info[$"{kind}"];
    }

    private static void UpdateUserAgreement()
    {
        var language = Data.isChina ? MainlandAgreement : OverseasAgreement;
        Service.GetUserAgreeMentVersion(language, FetchIfNew, _ => Log.Info("获取用户协议版本号失败"));

        void FetchIfNew(UserProtocolRes latest)
        {
            if (latest.Version != Preferences.GetString(VeskConst.USERAGREEMENT_VERSION, "0.0.0"))
                Service.GetUserAgreeMentContent(language, latest.Version, Keep, null);
        }

        static void Keep(UserProtocolRes agreement)
        {
            Preferences.SetString(VeskConst.USERAGREEMENT_CONTENT, agreement.Content);
            Preferences.SetString(VeskConst.USERAGREEMENT_VERSION, agreement.Version);
        }
    }

    private static void GetHistoryAccountByIdfaMac()
    {
        if (Data.accountCacheDataList is { Count: > 0 })
            return;
        Log.Info("首次安装");
        Service.GetAccountByMacOrIdfa(Data.AndroididUuid, Data.ImeiIdfa, GetHistoryAccountSuccess, error =>
            Log.Info($"获取出错{error}")
        );
    }

    private static void GetHistoryAccountSuccess(AccountsByIdfaRes reply)
    {
        var accounts = AccountsByIdfaData.ParesData(reply).Datas;
        // A login made while the request was under way holds a token, which these entries lack.
        if (accounts.Count == 0 || Data.accountCacheDataList is { Count: > 0 })
            return;
        Data.ResetAccountCache(
            accounts.ConvertAll(known => new AccountCacheData
            {
                Addication = known.Addication,
                UserData = new UserRes
                {
                    Account = known.Account,
                    Mail = known.Mail,
                    Phone = known.Mobile,
                    Type = known.Type,
                },
                LastTime = known.ServerInfoList?.FirstOrDefault()?.lastLoginTime ?? 0,
            })
        );
    }

    private void BuildRoot()
    {
        VeskLoginGameObj = VeskAccountBaseUIView.fetchSceneObject("VESKSDK/VeskLoginGameObj");
        VeskLoginGameObj.AddComponent<VeskSDKMonoObject>();
        VeskSDKAssetManager.Initialize();
        VeskLoginGameObj.AddComponent<AccountManager>().ErrorCallback = HandleAccountCenterError;
        VeskLoginGameObj.AddComponent<VeskSDKUIAtlasController>();

        popGavies = VeskAccountBaseUIView.fetchSceneObject("VESKSDK/VeskLoginCanvas");
        FetchScreenScale();
        popGavies.SetParent(VeskLoginGameObj, keepWorld: true);
        popGavies.AddComponent<VeskPopupManager>();
    }

    private void FetchScreenScale() => Data.screenScale = popGavies.GetComponent<Canvas>().ScaleFactor;
}
