using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account;

/// <summary>Logs in through a platform of the native layer, and turns the result into an account login.</summary>
public sealed class VeskAccountChannelLoginManager
{
    private Action<string>? _loginSuccFunction;
    private Action? _loginFailFunction;

    public static VeskAccountChannelLoginManager Instance { get; } = new();

    public static VeskSDKType GoSdkLoginByVeskLoginChanelType(VeskLoginChanelType type) =>
        GoSdkLoginByVeskLoginChanelType($"{type}");

    public static VeskSDKType GoSdkLoginByVeskLoginChanelType(string type) =>
        type switch
        {
            nameof(VeskLoginChanelType.FaceBook) => VeskSDKType.FaceBook,
            nameof(VeskLoginChanelType.GameCenter) => VeskSDKType.Apple,
            nameof(VeskLoginChanelType.Twitter) => VeskSDKType.Twitter,
            nameof(VeskLoginChanelType.Google) => VeskSDKType.Google,
            _ => VeskSDKType.Vesk,
        };

    /// <summary>A caller that gives a success function takes the native result itself, and no account login follows.</summary>
    public void SdkLogin(
        VeskSDKType type,
        Action<string>? loginSuccessFunction = null,
        Action? loginFailFunction = null
    )
    {
        StopListening();
        (_loginSuccFunction, _loginFailFunction) = (loginSuccessFunction, loginFailFunction);
        VeskSDKBaseCallBack.Instance.VESKSDKLoginSuccessEvent += OnSDKLoginSuccess;
        VeskSDKBaseCallBack.Instance.VESKSDKLoginFailEvent += OnSDKLoginFail;
        VeskSDKLoadingView.ShowLoading();
        VeskSDKBaseFunction.SdkLoginWithType(type);
    }

    public void OnSDKLoginSuccess(string? data)
    {
        var fields = VeskUtil.ReadJson<Dictionary<string, string>>(data);
        if (fields is null || !fields.Remove("sdkChannelName", out var channelName))
        {
            OnSDKLoginFail();
            return;
        }
        var (store, taker) = (DataManager.Instance, _loginSuccFunction);
        VeskSDKLoadingView.CloseLoading();
        StopListening();
        store.fullChannel = $"{store.channelInfo}@@@{channelName}";
        if (taker.Execute(VeskSDKBaseFunction.GetJsonStringByDictionary(fields!)))
            return;

        fields.Remove("veskChannelId", out var channelId);
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.LoginThird(
            store.AndroididUuid,
            store.ImeiIdfa,
            channelId ?? "",
            fields,
            store.fullChannel,
            $"{AccountManager.SdkVersion}",
            AccountManager.SdkVersion,
            LoginSuccess,
            LoginFail
        );
    }

    public void OnSDKLoginFail()
    {
        var taker = _loginFailFunction;
        VeskSDKLoadingView.CloseLoading();
        StopListening();
        if (!taker.Execute())
            VeskPopupManager.Instance.ShowText("Login Error");
    }

    public void LoginSuccess(UserRes data)
    {
        VeskSDKLoadingView.CloseLoading();
        VeskUtil.SaveAndReturnUserLoginAccount(data);
        DataManager.Instance.OnLoginSuccess(data, false);
        VeskAccountManager.Instance.LoginSuccessCallback();
    }

    public void LoginFail(string error) => VeskAccountManager.Instance.EndFailedLogin();

    private void StopListening()
    {
        (_loginSuccFunction, _loginFailFunction) = (null, null);
        VeskSDKBaseCallBack.Instance.VESKSDKLoginSuccessEvent -= OnSDKLoginSuccess;
        VeskSDKBaseCallBack.Instance.VESKSDKLoginFailEvent -= OnSDKLoginFail;
    }
}
