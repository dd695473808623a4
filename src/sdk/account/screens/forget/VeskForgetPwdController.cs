/*
 * Runs the password reset in two requests: send a code, then set the new password with it.
 * HandleReSetPwd remembers the account and the password, so that ResetSuccess can log in at once
 * without asking for them again. Each request puts up the busy screen and its callback takes it
 * down; failures end in GetErrorHandler, which logs the text.
 */
namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>Asks for a reset code, resets the password, and logs in with the new one.</summary>
public sealed class VeskForgetPwdController : AccountController<VeskForgetPwdView>
{
    /// <summary>
    /// Set when the reset is requested and read in ResetSuccess, which gets nothing from the answer
    /// itself.
    /// </summary>
    private string _account = "";
    private string _newPwd = "";

    public void SetData(bool isPhoneType) => View.SetData(isPhoneType);

    /// <summary>The form has nothing to fetch.</summary>
    public void GetData() { }

    public override void OnMessage(VeskSDKMessage message)
    {
        // The view sends the type as an int, 1 for phone and 2 for mail; it travels as an object
        // and must be unboxed as exactly that type.
        if (message.Name == AccountValue.SEND_VALID_CODE_RESET_PASS)
            HandleGetCode((string)message.Params[0]!, (int)message.Params[1]!);
        else if (message.Name == AccountValue.RESET_PWD)
            HandleReSetPwd((string)message.Params[0]!, (string)message.Params[1]!, (string)message.Params[2]!);
    }

    public void HandleGetCode(string account, int type)
    {
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.SendCodeResetPwd(account, type, _ => GetCodeSuccess(), GetErrorHandler);
    }

    public void HandleReSetPwd(string account, string code, string pwd)
    {
        (_account, _newPwd) = (account, pwd);
        Log.Info("重置密码");
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.ResetPwd(account, code, pwd, _ => ResetSuccess(), GetErrorHandler);
    }

    private void GetCodeSuccess()
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info("获取验证码成功");
        View.GetCodeSucceess();
    }

    private void ResetSuccess()
    {
        VeskSDKLoadingView.CloseLoading();
        VeskPopupManager.Instance.ShowText("Common/ResetPwdSuccess");
        AccountManager.Instance.Login(_account, _newPwd, Store.AndroididUuid, Store.ImeiIdfa, LoginSuccess, LoginFail);
    }

    private void LoginSuccess(UserRes res) => Facade.CompleteLogin(res);

    private void LoginFail(string text)
    {
        // By now the password is already changed and just the login has failed. The game is told
        // before the error is logged.
        Facade.LoginFailCallback();
        GetErrorHandler(text);
    }

    private static void GetErrorHandler(string text)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"错误信息{text}");
    }
}
