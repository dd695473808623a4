using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Hub;

/// <summary>The phone number form, with the other ways in below it.</summary>
public sealed class VeskLoginWithPhoneView : VeskAccountBaseUIView
{
    private const string Ways = "ChinaLoginBtnSet";

    private static bool _isShowBack;

    private Button _backBtn = null!;
    private Text _title = null!;
    private InputField _accountInputField = null!;
    private Text _accountPlaceholder = null!;
    private Button _nextBtn = null!;
    private Text _nextBtnText = null!;
    private Button _touristLoginBtn = null!;
    private Button _accountLoginBtn = null!;
    private Button _moreLoginBtn = null!;
    private Text _touristLoginText = null!;
    private Text _accountLoginText = null!;
    private Text _moreLoginText = null!;
    private Text _tips = null!;
    private LayoutBox _tipsRectTransform = null!;
    private LayoutBox _accountInputFieldRectTransform = null!;
    private LayoutBox _tipsImageRectTransform = null!;
    private float _tipsTextHeight;

    /// <summary>Makes the next hub's back button lead to the account switch, which opened it.</summary>
    public static void SetIsShowBack(bool isShowBack) => _isShowBack = isShowBack;

    public override void Show(float delay)
    {
        _accountInputField.Value = "";
        _accountInputField.ValueChanged += VeskUtil.NumFilterAction;
        // Hidden once for want of further ways, the button stays hidden for the view's life.
        if (Store.veskLoginMoreChanelTypes.Count == 0)
            _moreLoginBtn.SceneObject.SetActive(false);
        base.Show(delay);
    }

    public override void Hide()
    {
        _accountInputField.ValueChanged -= VeskUtil.NumFilterAction;
        base.Hide();
    }

    protected override void Awake()
    {
        InitBaseUI();
        _backBtn = Find<Button>("BackBtn");
        _title = Find<Text>("childView/Title");
        _accountInputField = InitField(
            "childView/AccountInputField",
            VeskLoginWithPhonePanel.PHONE_MAX,
            ContentType.Integer
        );
        _accountPlaceholder = Find<Text>("childView/AccountInputField/Placeholder");
        _tips = Find<Text>("TipLine/Text");
        _tipsRectTransform = _tips.Box;
        _accountInputFieldRectTransform = _accountInputField.Box;
        _tipsImageRectTransform = Find("TipLine/Image").Box;
        (_touristLoginBtn, _touristLoginText) = WayOf("TouristLoginBtn");
        (_accountLoginBtn, _accountLoginText) = WayOf("AccountLoginBtn");
        (_moreLoginBtn, _moreLoginText) = WayOf("MoreLoginBtn");
        _nextBtn = Find<Button>("childView/NextBtn");
        _nextBtnText = Find<Text>("childView/NextBtn/Text");
        InitMainButton(_nextBtn, _nextBtnText, () => OnClick("NextBtn"));
        InitUI();
        if (Store.isLandscape)
            LoadUISettingTextColor(TitleCharColor, _title);
        else
        {
            _backBtn.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
            foreach (var way in new[] { _touristLoginBtn, _accountLoginBtn, _moreLoginBtn })
                way.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
            Find<Image>("childView/Image3").SetNativeSize();
        }
        foreach (var way in new[] { "TouristLoginBtn", "AccountLoginBtn", "MoreLoginBtn" })
            Find<Image>($"{Ways}/{way}/Image").SetNativeSize();
    }

    /// <summary>Keeps the reminder's background around its text, whose size depends on the language.</summary>
    protected override void Update()
    {
        if (_tipsRectTransform.Height == _tipsTextHeight)
            return;
        _tipsTextHeight = _tipsRectTransform.Height;
        _tipsImageRectTransform.Size = new(
            _accountInputFieldRectTransform.Width / 10 + _tipsRectTransform.Width,
            _tipsRectTransform.Height
        );
    }

    protected override void OnDestroy() => _isShowBack = false;

    private static void Leave()
    {
        var cameFromSwitch = _isShowBack;
        VeskPopupManager.Instance.Close(true);
        if (!cameFromSwitch)
            return;
        VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_SWITCHACCOUNT, true);
        _isShowBack = false;
    }

    private void InitUI()
    {
        var hasBack = _isShowBack || !Store.isLandscape;
        _backBtn.SceneObject.SetActive(hasBack);
        if (hasBack)
            _backBtn.Clicked += () => OnClick("BackBtn");
        _title.Value = VeskUtil.TextOf("Common/LoginWithPhone/Title");
        _accountPlaceholder.Value = VeskUtil.TextOf("Common/LoginWithPhone/InputPhoneNum");
        _nextBtnText.Value = VeskUtil.TextOf("Common/LoginWithPhone/NextStep");
        _tips.Value = VeskUtil.TextOf("Common/LoginWithPhone/RemindText");
        _touristLoginText.Value = VeskUtil.TextOf("Common/LoginWithPhone/TouristLoginBtn");
        _accountLoginText.Value = VeskUtil.TextOf("Common/LoginWithPhone/AccountLoginBtn");
        _moreLoginText.Value = VeskUtil.TextOf("Common/LoginWithPhone/MoreLogin");
        LoadUISettingTextColor(TipsColor, _tips);
        (Button Button, Text Text)[] ways =
        [
            (_touristLoginBtn, _touristLoginText),
            (_accountLoginBtn, _accountLoginText),
            (_moreLoginBtn, _moreLoginText),
        ];
        foreach (var (button, text) in ways)
        {
            button.Clicked += () => OnClick(button.SceneObject.Name);
            LoadUISettingTextColor(TipsColor, text);
        }
    }

    private (Button, Text) WayOf(string button) =>
        (Find<Button>($"{Ways}/{button}"), Find<Text>($"{Ways}/{button}/Text"));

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
                SendMessage(
                    new VeskSDKMessage(AccountValue.RANDOM_ACCOUNT, VeskSDKMessage.MessageReciverType.CONTROLLER)
                );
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
        if (_accountInputField.Value.Length == 0)
            Toast("Common/UserCenter/BingPhone/InputPhone");
        else if (!VeskStringUtil.CheckIsPhone(_accountInputField.Value))
            Toast("Common/UserCenter/BingPhone/MsgInputPhone");
        else
            SendMessage(
                new VeskSDKMessage(
                    MODULE_ACCOUNT_OPEN_GET_PHONE_CODE,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    _accountInputField.Value
                )
            );
    }
}
