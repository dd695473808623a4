using static Encore.Sdk.Account.Screens.RealName.RealNameAuthenticationPanel;

namespace Encore.Sdk.Account;

// The real-name check.
public sealed partial class VeskAccountManager
{
    /// <summary>The result callback of the latest check that was sent; it stays after the reply.</summary>
    private Action<bool>? _realNameAuthenticationBack;

    public void ShowRealName()
    {
        if (!Data.needRealName)
            return;
        Popups.CloseAll(true);
        Popups.ShowModule(VeskSDKModuleConfig.MODULE_REALNAMEAUTHENTICATION, true);
    }

    /// <summary>The name and number go to the service only; the device keeps their masked forms.</summary>
    public void RealNameAuthentication(string name, string card, Action<bool> resultAction) =>
        RealNameAuthentication(name, card, resultAction, RealNameLog.Facade);

    /// <summary>The check as the facade makes it, or as one of the screens makes it, with that screen's log lines.</summary>
    internal void RealNameAuthentication(string name, string card, Action<bool> resultAction, RealNameLog log)
    {
        if (name.Length < NAME_MIN || card.Length < CARD_MIN)
        {
            Popups.ShowText("VESK_ACCOUNT_ERROR_100028");
            resultAction(false);
            return;
        }
        SendRealNameAuthentication(name, card, resultAction, log);
    }

    /// <summary>The check sent as it stands, for a screen that has looked at the name and number itself.</summary>
    internal void SendRealNameAuthentication(string name, string card, Action<bool> resultAction, RealNameLog log)
    {
        _realNameAuthenticationBack = resultAction;
        if (log != RealNameLog.None)
            Log.Info("开始认证");
        var (maskedName, maskedCard) = (VeskStringUtil.MaskName(name), VeskStringUtil.MaskIdCard(card));
        (Data.userCardId, Data.userName) = (maskedCard, maskedName);
        VeskSDKLoadingView.ShowLoading();
        Service.BindIdCard(
            Data.accountId,
            name,
            card,
            Data.token,
            _ => AuthenticationSuccess(maskedName, maskedCard, log),
            error => GetErrorHandler(error, log)
        );
    }

    private void AuthenticationSuccess(string maskedName, string maskedCard, RealNameLog log)
    {
        if (log != RealNameLog.None)
            Log.Info("认证成功");
        VeskSDKLoadingView.CloseLoading();
        Preferences.SetString(VeskConst.VESK_USER_ADDICTION, "1");
        Preferences.SetString(VeskConst.VESK_USER_CARDID, maskedCard);
        Preferences.SetString(VeskConst.VESK_USER_NAME, maskedName);
        Data.UpdateNowUser();
        _realNameAuthenticationBack!(true);
    }

    private void GetErrorHandler(string error, RealNameLog log)
    {
        if (log == RealNameLog.Facade)
        {
            Log.Info("认证失败");
            Log.Info($"错误信息{error}");
        }
        VeskSDKLoadingView.CloseLoading();
        Data.userName = Data.userCardId = "";
        if (log == RealNameLog.UserCentre)
            Log.Info($"错误信息{error}");
        _realNameAuthenticationBack!(false);
    }

    /// <summary>Which log lines a real-name check writes: the real-name screen writes none.</summary>
    internal enum RealNameLog
    {
        Facade,
        UserCentre,
        None,
    }
}
