/*
 * Opens a confirm window on request, and only the player's confirmation ends the session and leads
 * to the login.
 */
using Encore.Sdk.Account;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>Logs the player out, after asking.</summary>
public sealed class UserInfoController : Controller
{
    public UserInfoView View = null!;

    public static void ShowLogout() =>
        PopupManager
            .ShowConfirmWindow(I18NManager.Get("GameMain_SetPanelHint3"), I18NManager.Get("Common_Logout1"))
            .WhenConfirmed(() =>
            {
                // The account is logged out first, so the move to the login starts after that
                // call.
                VeskAccountManager.Instance.Logout(Channel.LoginType());
                EventDispatcher.TriggerEvent(EventConst.ForceToLogin, true);
            });

    public override void OnMessage(Message message)
    {
        // Despite its name, this message leads straight to the logout question.
        if (message.Name == MessageConst.CMD_MAIN_SHOW_USER_INFO)
            ShowLogout();
    }
}
