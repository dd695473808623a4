using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The account's id, phone, mail and real-name state, and an action for each.</summary>
public sealed class VeskUserCenterView : VeskAccountBaseUIView
{
    private const string Panel = "childView/VeskPanel";

    // Grey of a real-name check that is done, and so needs nothing more.
    private static readonly Color DoneGrey = new(0.2f, 0.2f, 0.2f, 1);

    // The buttons that show a state beside them.
    private static readonly string[] StatedActions =
    [
        "PasSettingBtn",
        "PhoneBingBtn",
        "EmailBingBtn",
        "AuthenticationBtn",
    ];

    public override void Show(float delay)
    {
        UpdateUIState();
        base.Show(delay);
    }

    public void UpdateUIState()
    {
        SetText("childView/ChangeUserBtn/Text", VeskUtil.TextOf("Common/UserCenter/ChangeLogin"));
        SetText($"{Panel}/VeskIDText", Said("VeskId") + Store.account);
        SetText(
            $"{Panel}/VeskPhoneText",
            Said("VeskPhone") + (Store.hasBinPhone ? Masked(Store.phone) : Said("NOBing"))
        );
        SetText($"{Panel}/VeskMailText", Said("VeskMail") + (Store.hasBinMail ? Store.mail : Said("NOBing")));
        SetText(
            $"{Panel}/VeskRealNameText",
            Said("VeskRealName") + Said(Store.hasRealName ? "HasRealname" : "NORealname")
        );
        ShowAction("PasSettingBtn", Store.hasSetPass, "ChangePass", "SettingPass", "NOSetting");
        ShowAction("PhoneBingBtn", Store.hasBinPhone, "UnBingPhone", "BingPhone", "NOBing");
        ShowAction("EmailBingBtn", Store.hasBinMail, "UnBingMail", "BingMail", "NOBing");
        var realName = Store.hasRealName ? "HasRealname" : "Realname";
        ShowAction("AuthenticationBtn", Store.hasRealName, realName, realName, realName);
        if (Store.isLandscape)
            return;
        var state = Find<Text>("childView/AuthenticationBtn/State");
        state.Value = $"[{Said(realName)}]";
        if (Store.hasRealName)
            state.Color = DoneGrey;
        else
            LoadUISettingTextColor(TitleColor, state);
    }

    /// <summary>The first three digits and the last four of a bound phone.</summary>
    public static string Masked(string phone) => phone.Length < 7 ? phone : $"{phone[..3]}****{phone[^4..]}";

    protected override void Awake()
    {
        if (Store.isLandscape)
            LoadUISettingTextColor(TipsColor, "TipsText");
        else
        {
            OnTap("BackBtn", () => VeskPopupManager.Instance.Close(true));
            InitTitle("Title");
            foreach (var button in StatedActions)
                LoadUISettingTextColor(TitleColor, $"childView/{button}/State");
        }
        OnTap("childView/ChangeUserBtn", ChangeUserBtnClickHandler);
        OnTap("childView/PasSettingBtn", SettingPasBtnClickHandler);
        OnTap("childView/PhoneBingBtn", BingPhoneBtnClickHandler);
        OnTap("childView/EmailBingBtn", BingEmailBtnClickHandler);
        OnTap("childView/AuthenticationBtn", AuthenticationBtnClickHandler);
        foreach (var line in (string[])["VeskIDText", "VeskPhoneText", "VeskMailText", "VeskRealNameText"])
            LoadUISettingTextColor(MainFontColor, $"{Panel}/{line}");
        LoadUISettingTextColor(BtnColor, "childView/ChangeUserBtn/Text");
        LoadUISettingImageColor(BtnColor, "childView/ChangeUserBtn/Text/Image");
        InitBaseUI();
    }

    public void ChangeUserBtnClickHandler() => Act("更换账号", MODULE_SETTING_CHANGEUSER);

    public void SettingPasBtnClickHandler() => Act("设置密码", MODULE_SETTING_OPEN_PASSSETTING);

    public void BingPhoneBtnClickHandler() => Act("绑定手机", MODULE_SETTING_OPEN_PHONEBING);

    public void BingEmailBtnClickHandler() => Act("绑定邮箱", MODULE_SETTING_OPEN_EMAIBING);

    public void AuthenticationBtnClickHandler() => Act("实名认证", MODULE_SETTING_OPEN_IDARD);

    private void Act(string log, string message)
    {
        Log.Info(log);
        SendMessage(new VeskSDKMessage(message));
    }

    private static string Said(string key) => VeskUtil.TextOf($"Common/UserCenter/{key}");

    private void SetText(string path, string text) => Find<Text>(path).Value = text;

    /// <summary>A done action is marked as chosen; one to do is plain, with what is missing beside it.</summary>
    private void ShowAction(string button, bool done, string doneText, string toDoText, string missing)
    {
        var path = $"childView/{button}";
        SetText($"{path}/Text", Said(done ? doneText : toDoText));
        Find<Image>($"{path}/Image").Enabled = !done;
        Find<Image>($"{path}/seletImage").Enabled = done;
        LoadUISettingTextColor(done ? SelectColor : TipsColor, $"{path}/Text");
        if (Store.isLandscape)
            Find($"{path}/stateImage").SetActive(!done);
        else
            SetText($"{path}/State", done ? "" : $"[{Said(missing)}]");
    }
}
