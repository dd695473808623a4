using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>Changes the password of the account that is logged in.</summary>
public sealed class ChangePassWordPanel()
    : AccountPanel<ChangePassWordView, ChangePassWordController>("UeserCenter/ChangePassWord")
{
    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public const int PWD_MIN = PassWordView.PWD_MIN;
    public const int PWD_MAX = PassWordView.PWD_MAX;
}

/// <summary>Gives an account without a password its first one.</summary>
public sealed class SettingPassWordPanel()
    : AccountPanel<SettingPassWordView, SettingPassWordController>("UeserCenter/SettingPassWord")
{
    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public const int PWD_MIN = PassWordView.PWD_MIN;
    public const int PWD_MAX = PassWordView.PWD_MAX;
}

public sealed class ChangePassWordController : AccountController<ChangePassWordView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_SETTING_TRANS_PASSCHANGE && message.Params is [string oldpass, string newPass])
            ChangePass(oldpass, newPass);
    }

    public void ChangePass(string oldpass, string newPass) =>
        PassWordRequest.Send(
            oldpass,
            newPass,
            () => VeskPopupManager.Instance.ShowText("Common/ResetPwdSuccess"),
            this
        );
}

public sealed class SettingPassWordController : AccountController<SettingPassWordView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_SETTING_TRANS_PASSSETTING && message.Params is [string pass])
            SettingPass(pass);
    }

    // An account without a password has the digest of the empty text as its old one.
    public void SettingPass(string pass) => PassWordRequest.Send("", pass, ResetSuccess, this);

    private static void ResetSuccess()
    {
        Preferences.SetString(VeskConst.VESK_USER_HASSETPASS, "1");
        Store.hasSetPass = true;
        Store.UpdateNowUser();
        VeskPopupManager.Instance.ShowText("Common/UserCenter/SettingPass/MsgSuccess");
    }
}

/// <summary>The password change that both forms send, under the busy screen, back to the centre when it is done.</summary>
internal static class PassWordRequest
{
    public static void Send(string oldpass, string newPass, Action done, VeskSDKController sender)
    {
        var store = DataManager.Instance;
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.ChangePwd(
            store.accountId,
            store.token,
            oldpass,
            newPass,
            _ =>
            {
                VeskSDKLoadingView.CloseLoading();
                done();
                sender.SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR));
            },
            ResetFail
        );
    }

    public static void ResetFail(string error)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"错误信息{error}");
    }
}
