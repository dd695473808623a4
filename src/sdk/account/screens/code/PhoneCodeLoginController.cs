/*
 * Carries out the code screen's two requests: a new code for a number, and a login with number and
 * code. Both arrive through OnMessage, put up the busy screen and hand callbacks to
 * AccountManager; the callbacks take the busy screen down again. A sent code restarts the view's
 * countdown, and a good login goes on to Facade.CompleteLogin.
 */
namespace Encore.Sdk.Account.Screens.Code;

/// <summary>Sends new login codes, and logs in with a number and its code.</summary>
public sealed class PhoneCodeLoginController : AccountController<PhoneCodeLoginView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        // The casts rely on the view's order of parameters: the number first, then, for a login,
        // the code.
        if (message.Name == AccountValue.SEND_PHONE_CODE)
            GetLoginCode((string)message.Params[0]!);
        else if (message.Name == AccountValue.LOGIN_REGIST_CODE)
            HandleLoginByCode((string)message.Params[0]!, (string)message.Params[1]!);
    }

    public void LoadData(string phoneNum) => View.LoadData(phoneNum);

    public void GetLoginCode(string phone)
    {
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.SendLoginCode(phone, _ => Sent(), GetErrorHandler);

        void Sent()
        {
            VeskSDKLoadingView.CloseLoading();
            View.GetCodeSucceess();
        }
    }

    public void HandleLoginByCode(string phoneNumber, string code)
    {
        Log.Info("验证码登录");
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.LoginByCode(
            phoneNumber,
            code,
            Store.AndroididUuid,
            Store.ImeiIdfa,
            LoginSuccess,
            LoginFail
        );
    }

    public void LoginSuccess(UserRes record)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info("登录成功");
        Facade.CompleteLogin(record);
    }

    /// <summary>The game hears of the failure first; the screen stays with the code as entered.</summary>
    public void LoginFail(string error)
    {
        Facade.LoginFailCallback();
        GetErrorHandler(error);
    }

    /// <summary>
    /// Both requests fail through here. It leaves the countdown alone, so a failed resend does not
    /// lock the resend button.
    /// </summary>
    public void GetErrorHandler(string error)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"错误信息{error}");
    }
}
