using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The four binding actions: what their codes are asked with, and what a check of a code sends.</summary>
internal static class Binding
{
    public const int BindPhone = 0;
    public const int BindMail = 1;
    public const int UnbindPhone = 2;
    public const int UnbindMail = 3;

    /// <summary>The message that asks for a code of each action, by code type.</summary>
    public static readonly string[] SendCodeMessages =
    [
        MODULE_SETTING_TRANS_SENDCODE_BINGPHONE,
        MODULE_SETTING_TRANS_SENDCODE_BINGMAIL,
        MODULE_SETTING_TRANS_SENDCODE_UNBINGPHONE,
        MODULE_SETTING_TRANS_SENDCODE_UNBINGMAIL,
    ];

    private static readonly string[] LogLines =
    [
        "SendBingPhoneCode=phone:",
        "SendBingMailCode=mail:",
        "SendUnBingPhoneCode=phone:",
        "SendUnBingMailCode=mail:",
    ];

    private static DataManager Store => DataManager.Instance;

    private static AccountManager Service => AccountManager.Instance;

    /// <summary>Has a code sent for the action, under the busy screen.</summary>
    public static void SendCode(int type, string target, Action<RetMsg> success, Action<string> error)
    {
        Log.Info(LogLines[type] + target);
        VeskSDKLoadingView.ShowLoading();
        var (id, token) = (Store.accountId, Store.token);
        switch (type)
        {
            case BindPhone:
                Service.SendMessageBindPhone(id, token, target, success, error);
                break;
            case BindMail:
                Service.SendCodeBindMail(id, token, target, success, error);
                break;
            case UnbindPhone:
                Service.RemoveBindPhoneSendMessage(id, token, target, success, error);
                break;
            case UnbindMail:
                Service.RemoveBindMailSendCode(id, token, target, success, error);
                break;
        }
    }

    public static void Failed(string error)
    {
        VeskSDKLoadingView.CloseLoading();
        Log.Info($"错误信息{error}");
    }
}
