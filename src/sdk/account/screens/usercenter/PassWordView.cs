using Encore.Sdk.Account.Screens.Hub;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>What the two password forms share: masked fields, a submit button and the order of their checks.</summary>
public abstract class PassWordView(string title, string[] placeholders, string[] titles) : VeskAccountBaseUIView
{
    public const int PWD_MIN = VeskLoginWithPhonePanel.PWD_MIN;
    public const int PWD_MAX = 18;

    private InputField[] _fields = [];
    private InputField _passText1 = null!;
    private Text _passText1Placeholder = null!;
    private InputField _passText2 = null!;
    private Text _passText2Placeholder = null!;

    // The change form only.
    private InputField? _passText3;
    private Text? _passText3Placeholder;

    // Portrait only; the third, of the change form only.
    private Text? _passText1Title;
    private Text? _passText2Title;
    private Text? _passText3Title;

    protected string[] Typed => [.. _fields.Select(input => input.Value)];

    public void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    public void SubmitBtnClickHandler()
    {
        Log.Info("提交");
        var typed = Typed;
        string[] passwords = [.. Checked(typed)];
        if (typed.Any(text => text.Length == 0))
            Toast("Common/UserCenter/SettingPass/MsgInputPass");
        else if (typed[^1] != typed[^2])
            Toast("Common/UserCenter/SettingPass/MsgInputError");
        else if (passwords.Any(password => password.Length < PWD_MIN))
            Toast("Common/UserCenter/SettingPass/MsgPassMin");
        else if (passwords.Any(password => password.Length > PWD_MAX))
            Toast("Common/UserCenter/SettingPass/MsgPassMax");
        else
            Submit(typed);
    }

    /// <summary>The passwords whose lengths are checked: all but the repeat.</summary>
    protected static IEnumerable<string> Checked(string[] typed) => typed[..^1];

    protected abstract void Submit(string[] typed);

    protected override void Awake()
    {
        Find<Text>("TitleText").Value = VeskUtil.TextOf(title);
        InitTitle("TitleText");
        OnTap("BackBtn", BackBtnClickHandler);
        (_passText1, _passText1Placeholder, _passText1Title) = PasswordInput(1);
        (_passText2, _passText2Placeholder, _passText2Title) = PasswordInput(2);
        Label(0, _passText1Placeholder, _passText1Title);
        Label(1, _passText2Placeholder, _passText2Title);
        if (placeholders.Length > 2)
        {
            (_passText3, _passText3Placeholder, _passText3Title) = PasswordInput(3);
            Label(2, _passText3Placeholder, _passText3Title);
        }
        _fields = _passText3 is null ? [_passText1, _passText2] : [_passText1, _passText2, _passText3];
        InitMainButton("childView/SubmitBtn", SubmitBtnClickHandler);
        LoadUISettingImage(BtnBackImage, "childView/SubmitBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/SubmitBtn/Image", changeImageShow: true);
        InitBaseUI();
    }

    private (InputField, Text, Text?) PasswordInput(int number)
    {
        var path = $"childView/PasswordInput{number}";
        var field = InitField(path, PWD_MAX, ContentType.Alphanumeric, masked: true);
        return (field, Find<Text>($"{path}/Placeholder"), Store.isLandscape ? null : Find<Text>($"{path}/Title"));
    }

    private void Label(int k, Text placeholder, Text? title)
    {
        placeholder.Value = VeskUtil.TextOf(placeholders[k]);
        title?.Value = VeskUtil.TextOf(titles[k]);
    }
}

/// <summary>The old password, a new one and the new one again.</summary>
public sealed class ChangePassWordView()
    : PassWordView(
        "Common/UserCenter/ChangePass",
        [
            "Common/UserCenter/ChangePass/InputOldPass",
            "Common/UserCenter/ChangePass/InputNewPass",
            "Common/UserCenter/ChangePass/SureNewPass",
        ],
        [
            "Common/UserCenter/ChangePass/OldPassTitle",
            "Common/UserCenter/ChangePass/NewPassTitle",
            "Common/UserCenter/SettingPass/SurePassTitle",
        ]
    )
{
    protected override void Submit(string[] typed) =>
        SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_PASSCHANGE, typed[0], typed[1]));
}

/// <summary>A first password for an account that has none, twice.</summary>
public sealed class SettingPassWordView()
    : PassWordView(
        "Common/UserCenter/SettingPass",
        ["Common/UserCenter/SettingPass/InputPass", "Common/UserCenter/SettingPass/SurePass"],
        ["Common/UserCenter/SettingPass/PassTitle", "Common/UserCenter/SettingPass/SurePassTitle"]
    )
{
    protected override void Submit(string[] typed) =>
        SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_PASSSETTING, typed[0]));

    protected override void Awake()
    {
        base.Awake();
        Find<Text>("childView/NoticeText").Value = VeskUtil
            .TextOf("Common/UserCenter/SettingPassNotice")
            .Replace("707070FF", Setting(TipsColor))
            .Replace("B0322AFF", Setting(RedColor))
            .Replace("323232FF", Setting(MainFontColor));
    }

    private string Setting(VeskAccountBaseView.VeskAccountBaseSetting setting) =>
        VeskAccountBaseView.Instance.FetchSettingWithKey(CurrentViewToEnum(), setting);
}
