namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>Registers the name and number, and closes the screen once they are accepted.</summary>
public sealed class RealNameAuthenticationController : VeskSDKController
{
    private RealNameAuthenticationView _view = null!;

    public RealNameAuthenticationView View
    {
        get => _view;
        set => _view = value;
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == VeskSDKMessageConst.MODULE_ODULE_TRANS_REALNAMECHECK)
            VeskAccountManager.Instance.SendRealNameAuthentication(
                (string)message.Params[0]!,
                (string)message.Params[1]!,
                OnResult,
                VeskAccountManager.RealNameLog.None
            );
    }

    private void OnResult(bool verified)
    {
        if (!verified)
            return;
        if (Container is VeskSDKIPopup screen)
            VeskPopupManager.Instance.Close(screen);
        VeskPopupManager.Instance.ShowText("Common/verifySuccess");
    }

    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }
}
