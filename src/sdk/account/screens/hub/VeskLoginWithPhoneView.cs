using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Hub;

/// <summary>The phone number form, with the other ways in below it.</summary>
public sealed class VeskLoginWithPhoneView : VeskAccountBaseUIView
{
    private const string Ways = "ChinaLoginBtnSet";

    private static bool _isShowBack;

    private InputField _phone;

    /// <summary>Makes the next hub's back button lead to the account switch, which opened it.</summary>
    public static void SetIsShowBack(bool isShowBack) => _isShowBack = isShowBack;

    public override void Show(float delay)
    {
        _phone.Value = "";
        Find($"{Ways}/MoreLoginBtn").SetActive(Store.veskLoginMoreChanelTypes.Count > 0);
        base.Show(delay);
    }

    protected override void Awake()
    {
        InitBaseUI("childView/Title");
        _phone = InitField("childView/AccountInputField", VeskLoginWithPhonePanel.PHONE_MAX, ContentType.Integer);
        _phone.ValueChanged += VeskUtil.NumFilterAction;
        InitMainButton("childView/NextBtn", PhoneLogin);
        Find("BackBtn").SetActive(_isShowBack || !Store.isLandscape);
        OnTap("BackBtn", Leave);
        OnTap($"{Ways}/TouristLoginBtn", () => SendMessage(VeskSDKMessage.ToControllers(AccountValue.RANDOM_ACCOUNT)));
        SendOnTap($"{Ways}/AccountLoginBtn", MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN);
        SendOnTap($"{Ways}/MoreLoginBtn", MODULE_ACCOUNT_OPEN_CHOOSE_MORE_LOGIN);
        LoadUISettingTextColor(
            TipsColor,
            "TipLine/Text",
            $"{Ways}/TouristLoginBtn/Text",
            $"{Ways}/AccountLoginBtn/Text",
            $"{Ways}/MoreLoginBtn/Text"
        );
    }

    protected override void OnDestroy() => _isShowBack = false;

    private static void Leave()
    {
        var cameFromSwitch = _isShowBack;
        VeskPopupManager.Instance.Close(true);
        if (cameFromSwitch)
            VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_SWITCHACCOUNT, true);
    }

    private void PhoneLogin()
    {
        if (_phone.Value.Length == 0)
            Toast("Common/UserCenter/BingPhone/InputPhone");
        else if (!VeskStringUtil.CheckIsPhone(_phone.Value))
            Toast("Common/UserCenter/BingPhone/MsgInputPhone");
        else
            SendMessage(VeskSDKMessage.ToControllers(MODULE_ACCOUNT_OPEN_GET_PHONE_CODE, _phone.Value));
    }
}
