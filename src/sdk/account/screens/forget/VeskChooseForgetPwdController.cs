namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>The chooser's view does its work itself.</summary>
public sealed class VeskChooseForgetPwdController : AccountController<VeskChooseForgetPwdView>
{
    public void Show(float delay, bool isForgetPwd)
    {
        View.SetData(isForgetPwd);
        View.Show(delay);
    }

    public override void OnMessage(VeskSDKMessage message) { }

    /// <summary>The chooser has nothing to fetch.</summary>
    public void GetData() { }
}
