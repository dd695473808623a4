using static Encore.Sdk.Account.UI.VeskSDKModuleConfig;

namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>Leaves for the login when nothing is remembered, and checks the chosen account's token.</summary>
public sealed class VeskSwitchAccountController : AccountController<VeskSwitchAccountView>
{
    private static VeskPopupManager Popups => VeskPopupManager.Instance;

    public override void Show(float delay)
    {
        if (Store.accountCacheDataList is { } history && history.Exists(VeskSwitchAccountView.IsUsable))
        {
            View.SetAccountHistoryData(history);
            View.Show(delay);
        }
        else
            OpenLogin();
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == VeskSDKMessageConst.MODULE_SWITCH_ACCOUNT_LOGIN)
            CheckLoacalToken((AccountCacheData)message.Params[0]!);
    }

    public void HandleLogin(AccountCacheData user) => CheckLoacalToken(user);

    public void CheckLoacalToken(AccountCacheData user)
    {
        var record = user.UserData;
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.CheckToken(record.AccountId, record.Token, _ => Accepted(), _ => Rejected());

        void Accepted()
        {
            VeskSDKLoadingView.CloseLoading();
            Log.Info("登陆");
            Facade.CompleteLogin(record, user.IsTour, naming: false);
        }

        void Rejected()
        {
            VeskSDKLoadingView.CloseLoading();
            Store.SaveAccountToCache(record, user.IsTour);
            Store.GetAccountToCache();
            OpenLogin();
            Popups.ShowText("Common/SwitchAccount/LoginFail");
            Facade.LoginFailCallback();
        }
    }

    private void OpenLogin()
    {
        Popups.CloseAll(true);
        Popups.ShowModule(Store.isChina ? MODULE_LOGINWITHPHONE : MODULE_OVERSEAS_LOGIN_FIRST, true);
    }
}
