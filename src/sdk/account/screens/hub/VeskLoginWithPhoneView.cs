using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Hub;

/// <summary>The phone number form, with the other ways in below it.</summary>
public sealed class VeskLoginWithPhoneView : VeskAccountBaseUIView
{
    private const string Ways = "ChinaLoginBtnSet";

    private static readonly string[] WayButtons = ["TouristLoginBtn", "AccountLoginBtn", "MoreLoginBtn"];

    private static bool _isShowBack;

    private InputField _phone;
    private LayoutBox _tips;
    private Vector2 _tipsTextSize;

    /// <summary>Makes the next hub's back button lead to the account switch, which opened it.</summary>
    public static void SetIsShowBack(bool isShowBack) => _isShowBack = isShowBack;

    public override void Show(float delay)
    {
        _phone.Value = "";
        // Hidden once for want of further ways, the button stays hidden for the view's life.
        if (Store.veskLoginMoreChanelTypes.Count == 0)
            Find($"{Ways}/MoreLoginBtn").SetActive(false);
        base.Show(delay);
    }

    protected override void Awake()
    {
        InitBaseUI();
        LoadUISettingTextColor(TitleCharColor, "childView/Title");
        _tips = Find("TipLine/Text").Box;
        _phone = InitField("childView/AccountInputField", VeskLoginWithPhonePanel.PHONE_MAX, ContentType.Integer);
        _phone.ValueChanged += VeskUtil.NumFilterAction;
        InitMainButton("childView/NextBtn", () => OnClick("NextBtn"));
        InitUI();
    }

    /// <summary>Keeps the reminder's background around its text, whose size depends on the language.</summary>
    protected override void Update()
    {
        if (_tips.Size == _tipsTextSize)
            return;
        _tipsTextSize = _tips.Size;
        Find("TipLine/Image").Box.Size = new(_phone.Box.Width / 10 + _tips.Width, _tips.Height);
    }

    protected override void OnDestroy() => _isShowBack = false;

    private static void Leave()
    {
        var cameFromSwitch = _isShowBack;
        VeskPopupManager.Instance.Close(true);
        if (cameFromSwitch)
            VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_SWITCHACCOUNT, true);
    }

    private void InitUI()
    {
        Find("BackBtn").SetActive(_isShowBack || !Store.isLandscape);
        OnTap("BackBtn", () => OnClick("BackBtn"));
        LoadUISettingTextColor(TipsColor, "TipLine/Text");
        foreach (var button in WayButtons)
        {
            OnTap($"{Ways}/{button}", () => OnClick(button));
            LoadUISettingTextColor(TipsColor, $"{Ways}/{button}/Text");
        }
    }

    private void OnClick(string button)
    {
        Log.Info($"点击了{button}");
        switch (button)
        {
            case "BackBtn":
                Leave();
                break;
            case "NextBtn":
                PhoneLogin();
                break;
            case "TouristLoginBtn":
                SendMessage(VeskSDKMessage.ToControllers(AccountValue.RANDOM_ACCOUNT));
                break;
            case "AccountLoginBtn":
                SendMessage(new VeskSDKMessage(MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN));
                break;
            case "MoreLoginBtn":
                SendMessage(new VeskSDKMessage(MODULE_ACCOUNT_OPEN_CHOOSE_MORE_LOGIN));
                break;
        }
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
