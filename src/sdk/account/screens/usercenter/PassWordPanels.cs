using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>Changes the password of the account that is logged in.</summary>
public sealed class ChangePassWordPanel()
    : AccountPanel<ChangePassWordView, ChangePassWordController>("UeserCenter/ChangePassWord")
{
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 18;

    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;
}

/// <summary>Gives an account without a password its first one.</summary>
public sealed class SettingPassWordPanel()
    : AccountPanel<SettingPassWordView, SettingPassWordController>("UeserCenter/SettingPassWord")
{
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 18;

    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;
}

public sealed class ChangePassWordController : AccountController<ChangePassWordView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_SETTING_TRANS_PASSCHANGE)
            ChangePass((string)message.Params[0]!, (string)message.Params[1]!);
    }

    public void ChangePass(string oldpass, string newPass)
    {
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.ChangePwd(Store.accountId, Store.token, oldpass, newPass, ResetSuccess, ResetFail);
    }

    public void ResetSuccess(RetMsg res)
    {
        VeskSDKLoadingView.CloseLoading();
        VeskPopupManager.Instance.ShowText("Common/ResetPwdSuccess");
        SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR));
    }

    public void ResetFail(string error)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"错误信息{error}");
    }
}

public sealed class SettingPassWordController : AccountController<SettingPassWordView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_SETTING_TRANS_PASSSETTING)
            SettingPass((string)message.Params[0]!);
    }

    // An account without a password has the digest of the empty text as its old one.
    public void SettingPass(string pass)
    {
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.ChangePwd(Store.accountId, Store.token, "", pass, ResetSuccess, ResetFail);
    }

    public void ResetSuccess(RetMsg res)
    {
        VeskSDKLoadingView.CloseLoading();
        Preferences.SetString(VeskConst.VESK_USER_HASSETPASS, "1");
        Store.hasSetPass = true;
        Store.UpdateNowUser();
        VeskPopupManager.Instance.ShowText("Common/UserCenter/SettingPass/MsgSuccess");
        SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR));
    }

    public void ResetFail(string error)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"错误信息{error}");
    }
}
