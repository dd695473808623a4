using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>Fetches what is linked to the account at every showing, and again after each link or unlink.</summary>
public sealed class VeskBindAccountController : AccountController<VeskBindAccountView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == AccountValue.USER_CHANNELS && IsShown)
            Show(0.4f);
    }

    public override void Show(float delay)
    {
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.GetUserChannels(Store.accountId, Fetched, Failed);

        void Fetched(StringRes reply)
        {
            VeskSDKLoadingView.CloseLoading();
            View.SetData(reply.Str.Split(','));
            View.Show(delay);
        }
    }

    public void GetErrorHandler(string text) => Log.Info($"错误信息{text}");

    private void Failed(string text)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"错误信息{text}");
        SendMessage(new VeskSDKMessage(MODULE_BACK));
    }
}
