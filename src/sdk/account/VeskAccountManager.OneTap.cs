using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Account;

// The login with the phone's own number, which its carrier vouches for. Every failure leads to the login hub.
public sealed partial class VeskAccountManager
{
    private const int OneTapParts = 8;

    /// <summary>Whether the service has switched the one-tap login on; it is never switched off again.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool shanyanOpen;

    private static void ShowHub() => Popups.ShowModule(VeskSDKModuleConfig.MODULE_LOGINWITHPHONE, true);

    private void OnOneTapSwitch(SysConfigRes reply)
    {
        shanyanOpen = reply.Enable == 1;
        Log.Info(shanyanOpen ? "闪验是打开的" : "闪验是关闭的");
    }

    private void FetchDevicePhoneNumber()
    {
        if (shanyanOpen && Device.Platform != PlatformKind.Desktop)
            Channels.SdkLogin(VeskSDKType.ShanYan, OnfetchPhoneSuccess, OnfetchPhonefail);
        else
        {
            VeskSDKLoadingView.CloseLoading();
            ShowHub();
        }
    }

    private void OnfetchPhoneSuccess(string payload)
    {
        VeskSDKLoadingView.CloseLoading();
        // The payload holds an access token, and so stays out of the log.
        Log.Info(nameof(OnfetchPhoneSuccess));
        if (payload.Split("{||}") is not { Length: OneTapParts } part)
        {
            OnfetchPhonefail();
            return;
        }
        VeskSDKLoadingView.ShowLoading();
        Service.FetchPhoneByToken(
            accessToken: part[0],
            appId: part[1],
            randoms: part[2],
            sign: part[3],
            telecom: part[4],
            timestamp: part[5],
            version: part[6],
            device: part[7],
            LogisnSuccessWithShanyan,
            FetchPhoneByTokenFail
        );
    }

    private void LogisnSuccessWithShanyan(UserRes user)
    {
        VeskSDKLoadingView.CloseLoading();
        CompleteLogin(user, welcome: false);
        Popups.ShowText("Common/ShanyanWelcom");
    }

    private void OnfetchPhonefail()
    {
        VeskSDKLoadingView.CloseLoading();
        LoginFailCallback();
        Log.Info(nameof(OnfetchPhonefail));
        ShowHub();
    }

    private void FetchPhoneByTokenFail(string error)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"闪验一键登录注册失败：{error}");
        LoginFailCallback();
        ShowHub();
    }
}
