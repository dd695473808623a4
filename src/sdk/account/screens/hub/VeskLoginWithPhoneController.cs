/*
 * Handles the hub's two requests: a guest login, and a login code for a phone. Facade.FindGuest
 * gets two callbacks, and both lead to TourLoginSuccess, one of them after a tip if a welcome is
 * wanted. A code request that succeeds is passed on as a message, on which the hub module opens
 * the code screen.
 */
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Hub;

/// <summary>Logs a guest in, or has a login code sent to a phone.</summary>
public sealed class VeskLoginWithPhoneController : AccountController<VeskLoginWithPhoneView>
{
    private const float GuestTipSeconds = 2.1f;

    public override void OnMessage(VeskSDKMessage message)
    {
        if (!IsShown)
            return;
        if (message.Name == AccountValue.RANDOM_ACCOUNT)
            SendRandom();
        else if (message.Name == MODULE_ACCOUNT_OPEN_GET_PHONE_CODE)
            GetLoginCode((string)message.Params[0]!);
    }

    /// <summary>Static, because the overseas first login starts a guest login with no hub open.</summary>
    public static void SendRandom()
    {
        VeskSDKLoadingView.ShowLoading();
        Facade.FindGuest(ResumeGuest, TourLoginSuccess);
    }

    public static void TourLoginSuccess(UserRes record)
    {
        // Takes down the busy screen that SendRandom put up. The delayed path also ends here, so
        // nothing in this class closes it while the tip shows.
        VeskSDKLoadingView.CloseLoading();
        Log.Info("登录成功");
        Facade.LogisnSuccessWithTour(record);
    }

    public void GetLoginCode(string phone)
    {
        VeskSDKLoadingView.ShowLoading();
        AccountManager.Instance.SendLoginCode(phone, _ => Sent(), _ => Failed());

        void Sent()
        {
            VeskSDKLoadingView.CloseLoading();
            // This is the name that brought the request in, now meant for the module and carrying
            // the number again. It goes out after success only, so a failure leaves the player on
            // the hub.
            SendMessage(new VeskSDKMessage(MODULE_ACCOUNT_OPEN_GET_PHONE_CODE, parameters: phone));
        }

        static void Failed()
        {
            VeskSDKLoadingView.CloseLoading();
            Log.Info("发送验证码失败");
        }
    }

    private static void ResumeGuest(UserRes guest)
    {
        if (!Store.needWellCome)
        {
            TourLoginSuccess(guest);
            return;
        }
        VeskPopupManager.Instance.ShowText("Common/LoginWithPhone/TouristLoginTips");
        VeskSDKGo.DelayCall(TourLoginSuccess, GuestTipSeconds, guest);
    }
}
