namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>Resets a password with a code sent to the account's phone or mail, then logs in with the new one.</summary>
public sealed class VeskForgetPwdPanel() : AccountPanel<VeskForgetPwdView, VeskForgetPwdController>("ForgetPassword")
{
    // The panel's own limits, which no input reads: the hub's are the ones in force.
    public const int NAME_MIN = 8;
    public const int NAME_MAX = 30;
    public const int PWD_MIN = 6;
    public const int PWD_MAX = 18;

    /// <summary>Destroying the form unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public void SetData(bool isPhoneType) => Controller.SetData(isPhoneType);
}
