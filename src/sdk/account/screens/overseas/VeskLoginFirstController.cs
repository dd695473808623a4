namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The first login sends nothing itself: its rows start the logins.</summary>
public sealed class VeskLoginFirstController : AccountController<VeskLoginFirstView>
{
    public override void OnMessage(VeskSDKMessage message) { }

    /// <summary>The rows are built again at every showing, as the lists of ways may have changed meanwhile.</summary>
    public void Show(float delay, bool isMoreView)
    {
        View.SetData(isMoreView);
        View.Show(delay);
    }
}
