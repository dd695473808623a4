namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>Big buttons: the ways to recover a password, or the platform logins.</summary>
public sealed class VeskChoosePwdPanel()
    : AccountPanel<VeskChooseForgetPwdView, VeskChooseForgetPwdController>("ChooseForgetPwdType")
{
    private bool _isForgetPwd = true;

    /// <summary>Destroying the chooser unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    /// <summary>Takes effect at the next <see cref="Show"/>.</summary>
    public void SetData(bool isForgetPwd) => _isForgetPwd = isForgetPwd;

    public override void Show(float delay) => Controller.Show(delay, _isForgetPwd);
}
