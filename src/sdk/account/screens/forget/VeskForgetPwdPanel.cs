namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>Resets a password with a code sent to the account's phone or mail, then logs in with the new one.</summary>
public sealed class VeskForgetPwdPanel() : AccountPanel<VeskForgetPwdView, VeskForgetPwdController>("ForgetPassword")
{
    public void SetData(bool isPhoneType) => Controller.SetData(isPhoneType);
}
