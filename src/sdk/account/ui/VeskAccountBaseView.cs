/*
 * Keeps one table of strings, looked up by view kind and setting, behind a single shared instance.
 * The constructor fills in a built-in value for every pair, and the game then overwrites either
 * one setting for all kinds or one pair alone. The last write wins, so general overrides must come
 * before those for single views. Views read the table when they dress their controls, and nothing
 * tells them of a later change, so overrides belong before a view is set up.
 */
namespace Encore.Sdk.Account.UI;

/// <summary>The colours ("RRGGBBAA") and sprite names of each kind of account view, which the game may override.</summary>
public sealed class VeskAccountBaseView
{
    private static VeskAccountBaseView? _instance;

    // Keyed by the view kind's name, "_" and the setting's name; neither holds a "_", so no two pairs meet.
    private readonly Dictionary<string, string> _allSettingInfo = [];

    private VeskAccountBaseView() => LoadLoaclDefultSetting();

    /// <summary>
    /// The member names are part of the table's keys, and those of the background picture and
    /// corners also name child objects in the templates, so a rename must be carried through to the
    /// templates.
    /// </summary>
    public enum VeskAccountBaseSetting
    {
        MainFontColor,
        TitleColor,
        TitleCharColor,
        BtnColor,
        BtnCharColor,
        BackGroundColor,
        BackGroundImage,
        LeftUpImage,
        LeftDownImage,
        RightUpImage,
        RightDownImage,
        BtnImage,
        BtnBackImage,
        InputTipsColor,
        InputCharColor,
        TipsColor,
        VerificationCodeBtnCharColor,
        VerificationCodeBtnColor,
        RegisterBtnColor,
        SelectColor,
        RedColor,
        WXBackColor,
        QQBackColor,
    }

    /// <summary>Each is spelled like the class of its view.</summary>
    public enum VeskAllAccountView
    {
        VeskChooseForgetPwdView,
        VeskForgetPwdView,
        VeskSDKLoadingView,
        VeskLoginWithAccountView,
        /// <summary>
        /// Also the style of each view whose class name matches no member here.
        /// </summary>
        AccountItemView,
        VeskLoginWithPhoneView,
        PhoneCodeLoginView,
        MessageView,
        VeskBindAccountView,
        VeskOverSeaUserCenterView,
        VeskLoginFirstView,
        VeskLoginMoreView,
        RealNameAuthenticationView,
        VeskRegisterView,
        AccountItemWithTimeView,
        VeskSwitchAccountView,
        VeskUserAgreementView,
        ChangePassWordView,
        VeskUserCenterView,
        InputChangeView,
        InputCodeView,
        NextStepView,
        RealNameAuthenticationBackView,
        RealNameAuthenticationSuccessView,
        SettingPassWordView,
        ConfirmPopupView,
    }

    /// <summary>
    /// Created at the first read, with the built-in values already in place.
    /// </summary>
    public static VeskAccountBaseView Instance => _instance ??= new();

    /// <summary>Sets one setting for every kind of view.</summary>
    public void LoadDefultSetting(VeskAccountBaseSetting setting, string value)
    {
        // Replaces the value for every kind, including one set earlier for a single view.
        foreach (var view in Enum.GetValues<VeskAllAccountView>())
            LoadViewCustomSetting(view, setting, value);
    }

    /// <summary>
    /// The register view's button colour, for example, is stored under "VeskRegisterView_BtnColor".
    /// Setting a pair again replaces its value.
    /// </summary>
    public void LoadViewCustomSetting(VeskAllAccountView view, VeskAccountBaseSetting setting, string value) =>
        _allSettingInfo[$"{view}_{setting}"] = value;

    /// <summary>The value of that view's setting; empty when none was ever set.</summary>
    public string FetchSettingWithKey(VeskAllAccountView view, VeskAccountBaseSetting setting) =>
        _allSettingInfo.GetValueOrDefault($"{view}_{setting}", "");

    /// <summary>
    /// Writes all 23 settings for all 26 kinds, 598 entries in total. Calling it again brings back
    /// the built-in values and drops the game's overrides.
    /// </summary>
    public void LoadLoaclDefultSetting()
    {
        foreach (var setting in Enum.GetValues<VeskAccountBaseSetting>())
            LoadDefultSetting(setting, BuiltIn(setting));
    }

    /// <summary>
    /// The background picture, the lower left corner and the two button images have no built-in
    /// value and come out empty, which hides the first two wherever images are loaded with
    /// changeImageShow on.
    /// </summary>
    private static string BuiltIn(VeskAccountBaseSetting setting) =>
        setting switch
        {
            VeskAccountBaseSetting.MainFontColor => "263852FF",
            VeskAccountBaseSetting.TitleColor => "FFFFFFFF",
            VeskAccountBaseSetting.TitleCharColor => "3C5F86FF",
            VeskAccountBaseSetting.BtnColor => "FCA926FF",
            VeskAccountBaseSetting.BtnCharColor => "FFFFFFFF",
            VeskAccountBaseSetting.BackGroundColor => "E6E6E6FF",
            VeskAccountBaseSetting.LeftUpImage => "VeskAccountSprite_Account_vesk angle",
            VeskAccountBaseSetting.RightUpImage => "VeskAccountSprite_Account_vesklog2",
            VeskAccountBaseSetting.RightDownImage => "VeskAccountSprite_Account_vesk angle2",
            VeskAccountBaseSetting.InputTipsColor => "9BA6ADFF",
            VeskAccountBaseSetting.InputCharColor => "3C5F86FF",
            VeskAccountBaseSetting.TipsColor => "9BA6ADFF",
            VeskAccountBaseSetting.VerificationCodeBtnCharColor => "FFFFFFFF",
            VeskAccountBaseSetting.VerificationCodeBtnColor => "48B4FFFF",
            VeskAccountBaseSetting.RegisterBtnColor => "48B4FFFF",
            VeskAccountBaseSetting.SelectColor => "48B4FFFF",
            VeskAccountBaseSetting.RedColor => "B0322AFF",
            VeskAccountBaseSetting.WXBackColor => "06c462ff",
            VeskAccountBaseSetting.QQBackColor => "5a98deff",
            _ => "",
        };
}
