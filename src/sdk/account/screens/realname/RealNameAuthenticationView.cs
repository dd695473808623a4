namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>The form for a real name and an identity card number.</summary>
public sealed class RealNameAuthenticationView : VeskAccountBaseUIView
{
    private InputField _userName = null!;
    private InputField _userCard = null!;

    public void InitInputs(string? name, string? card) => (_userName.Value, _userCard.Value) = (name ?? "", card ?? "");

    protected override void Awake()
    {
        InitBaseUI();
        InitTitle("TitleText");
        _userName = InitField("childView/NameInputField", RealNameAuthenticationPanel.NAME_MAX);
        _userCard = InitField("childView/IdentityCardInputField", RealNameAuthenticationPanel.CARD_MAX);
        OnTap("childView/SubmitBtn", Submit);
        LoadUISettingImageColor(VeskAccountBaseView.VeskAccountBaseSetting.BtnColor, "childView/SubmitBtn");
        OnTap("CloseBtn", () => VeskPopupManager.Instance.CloseAll(true));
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
