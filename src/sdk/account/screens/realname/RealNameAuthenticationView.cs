using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>The form for a real name and an identity card number.</summary>
public sealed class RealNameAuthenticationView : VeskAccountBaseUIView
{
    private Text _titleTxt = null!;
    private Button _closeBtn = null!;
    private Text _noticeTxt = null!;
    private InputField _userName = null!;
    private Text _userNamePlaceholder = null!;
    private InputField _userCard = null!;
    private Text _userCardPlaceholder = null!;
    private Button _submitBtn = null!;
    private Text _submitBtnTxt = null!;

    public void InitInputs(string? name, string? card) => (_userName.Value, _userCard.Value) = (name ?? "", card ?? "");

    protected override void Awake()
    {
        InitBaseUI();
        _titleTxt = Find<Text>("TitleText");
        _closeBtn = Find<Button>("CloseBtn");
        _noticeTxt = Find<Text>("childView/TitlePanel/NoticText");
        _userName = Find<InputField>("childView/NameInputField");
        _userNamePlaceholder = Find<Text>("childView/NameInputField/Placeholder");
        _userCard = Find<InputField>("childView/IdentityCardInputField");
        _userCardPlaceholder = Find<Text>("childView/IdentityCardInputField/Placeholder");
        _submitBtn = Find<Button>("childView/SubmitBtn");
        _submitBtnTxt = Find<Text>("childView/SubmitBtn/Text");
        _userName.CaretWidth = _userCard.CaretWidth = 2;
        _userCard.CharacterLimit = RealNameAuthenticationPanel.CARD_MAX;
        _userName.CharacterLimit = RealNameAuthenticationPanel.NAME_MAX;
        _closeBtn.Clicked += () => VeskPopupManager.Instance.CloseAll(true);
        _submitBtn.Clicked += Submit;
        RealNameTexts.Fill(_titleTxt, _noticeTxt, _userNamePlaceholder, _userCardPlaceholder, _submitBtnTxt);
        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        LoadUISettingTextColor(InputCharColor, "childView/NameInputField/Text");
        LoadUISettingTextColor(InputCharColor, "childView/IdentityCardInputField/Text");
        LoadUISettingTextColor(InputTipsColor, _userNamePlaceholder);
        LoadUISettingTextColor(InputTipsColor, _userCardPlaceholder);
        LoadUISettingImageColor(BtnColor, "childView/SubmitBtn");
        _userName.CaretColor = _userCard.CaretColor = LoadColorWithSetting(InputCharColor);
    }

    private void Submit()
    {
        if (_userName.Value.Length == 0)
            Toast("Common/UserCenter/Realname/InputName");
        else if (_userCard.Value.Length == 0)
            Toast("Common/UserCenter/Realname/InputCard");
        else if (
            _userName.Value.Length >= RealNameAuthenticationPanel.NAME_MIN
            && _userCard.Value.Length >= RealNameAuthenticationPanel.CARD_MIN
        )
            SendMessage(
                new VeskSDKMessage(
                    VeskSDKMessageConst.MODULE_ODULE_TRANS_REALNAMECHECK,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    _userName.Value,
                    _userCard.Value
                )
            );
        else
            Toast("VESK_ACCOUNT_ERROR_100028");
    }
}
