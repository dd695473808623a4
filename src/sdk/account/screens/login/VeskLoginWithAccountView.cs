using Encore.Sdk.Account.Screens.UserCenter;
using static Encore.Sdk.Account.Screens.Hub.VeskLoginWithPhonePanel;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>The login form, with the list of accounts used on this device.</summary>
public sealed class VeskLoginWithAccountView : VeskAccountBaseUIView, VeskLoginWithAccountView.ICallBack
{
    private const string AccountChoosePopup = "childView/AccountChoosePopup";
    private const string ShowPasswordToggle = "childView/PasswordInput/Toggle";

    private readonly List<AccountItemView> _accountItemList = [];
    private List<AccountCacheData>? _accountInfoList;
    private bool _isHaveHistory = true;
    private int _deleteIndex;
    private int _selectedIndex;
    private float _inputFieldwidth;
    private InputField _account = null!;
    private InputField _password = null!;
    private Toggle _listToggle = null!;

    /// <summary>What a row of the list asks of its screen.</summary>
    public interface ICallBack
    {
        void Delete(int index);
    }

    private int HistoryCount => _accountInfoList?.Count ?? 0;

    private UserRes? Selected => _accountInfoList?.ElementAtOrDefault(_selectedIndex)?.UserData;

    /// <summary>The accounts used on this device, or null for none.</summary>
    public void SetAccountHistoryData(List<AccountCacheData>? list)
    {
        _accountItemList.ForEach(row => row.SceneObject.DestroyNow());
        _accountItemList.Clear();
        if (list != null)
        {
            _accountInfoList = list;
            AutoSize();
            _isHaveHistory = list.Count > 0;
        }
        else
        {
            AutoSize();
            _isHaveHistory = false;
        }
        if (_isHaveHistory && list != null)
            foreach (var (index, entry) in list.Index())
            {
                var row = CreateRow(entry, index);
                if (index == list.Count - 1)
                    row.SetBorderShowState(false);
                _accountItemList.Add(row);
            }
        ResetSelectedItem(0);
    }

    public void Delete(int index)
    {
        _deleteIndex = index;
        Find("DeletePopup").SetActive(true);
    }

    public override void Show(float delay)
    {
        _account.ValueChanged += VeskUtil.SpaceFilterAction;
        SceneObject.SetActive(true);
        if (Store.isLandscape)
        {
            (Box.OffsetMin, Box.OffsetMax) = (Vector2.Zero, Vector2.Zero);
            PopIn(0.3f);
        }
        var many = _isHaveHistory && HistoryCount >= 2;
        _listToggle.SceneObject.SetActive(many);
        if (many)
            _listToggle.Changed += OnListToggle;
    }

    public override void Hide()
    {
        _account.ValueChanged -= VeskUtil.SpaceFilterAction;
        base.Hide();
    }

    protected override void Awake()
    {
        InitBaseUI();
        _account = Find<InputField>("childView/AccountInputField");
        _password = Find<InputField>("childView/PasswordInput/PasswordInputField");
        _listToggle = _account.Find<Toggle>("Toggle");
        SetText("DeletePopup/DeleteWindow/Text", "Common/DeleteHistory");
        SetText("DeletePopup/DeleteWindow/YesBtn/Text", "Common/DeletePopup/YesBtn");
        SetText("DeletePopup/DeleteWindow/NoBtn/Text", "Common/DeletePopup/NoBtn");
        OnTap("childView/LoginBtn", LogIn);
        OnTap("CloseListBg", () => _listToggle.IsOn = false);
        SendOnTap("Back", MODULE_BACK);
        OnTap("childView/AccountRegisterBtn", () => SendMessage(new(MODULE_ACCOUNT_OPEN_REGISTER)));
        OnTap("childView/ForgetPwdBtn", () =>
            SendMessage(
                Store.isChina ? new(MODULE_ACCOUNT_OPEN_FORGETPWD) : new(MODULE_FORGET_OPEN_MAIL, parameters: false)
            )
        );
        OnTap("DeletePopup/DeleteWindow/YesBtn", () => EndDeletion(confirmed: true));
        OnTap("DeletePopup/DeleteWindow/NoBtn", () => EndDeletion(confirmed: false));
        // A password set in the user centre may be longer than one chosen at registration, and must be typed here.
        InitField(
            "childView/PasswordInput/PasswordInputField",
            ChangePassWordPanel.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        Find<Toggle>(ShowPasswordToggle).Changed += MaskPassword;
        SetText("childView/AccountInputField/Placeholder", "Common/LoginWithPhone/InputAccount");
        SetText("childView/PasswordInput/PasswordInputField/Placeholder", "Common/LoginWithPhone/InputPwd");
        SetText("Title", "Common/LoginWithAccount/Title");
        SetText("childView/LoginBtn/Text", "Common/LoginWithAccount/LoginBtn");
        LoadUISettingTextColor(TitleCharColor, "Title");
        InitField("childView/AccountInputField", NAME_MAX);
        if (!Store.isLandscape)
        {
            foreach (var touched in new[] { "Back", "childView/AccountRegisterBtn", "childView/ForgetPwdBtn" })
                Find(touched).GetOrAddComponent<VeskSDKEmpty4Raycast>();
            _listToggle.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
            Find(ShowPasswordToggle).GetOrAddComponent<VeskSDKEmpty4Raycast>();
            Find<Image>("childView/Image3").SetNativeSize();
        }
        _inputFieldwidth = _account.Box.Width;
        SetText("childView/AccountRegisterBtn/Text", "Common/LoginWithAccount/RegisterText");
        SetText("childView/ForgetPwdBtn/Text", "Common/LoginWithAccount/ForgetText");
        LoadUISettingTextColor(RegisterBtnColor, "childView/AccountRegisterBtn/Text");
        LoadUISettingTextColor(RegisterBtnColor, "childView/ForgetPwdBtn/Text");
        ColourButton("childView/LoginBtn", BtnColor);
        ColourButton("DeletePopup/DeleteWindow/YesBtn", VerificationCodeBtnColor);
        ColourButton("DeletePopup/DeleteWindow/NoBtn", BtnColor);
        LoadUISettingImageColor(RegisterBtnColor, "childView/AccountRegisterBtn/Text/Image");
        LoadUISettingImageColor(RegisterBtnColor, "childView/ForgetPwdBtn/Text/Image");
        foreach (
            var image in new[]
            {
                "childView/AccountRegisterBtn/Image",
                "childView/ForgetPwdBtn/Image",
                "childView/AccountInputField/Toggle/Background",
                $"{ShowPasswordToggle}/Background",
            }
        )
            Find<Image>(image).SetNativeSize();
    }

    private void SetText(string path, string key) => Find<Text>(path).Value = VeskUtil.TextOf(key);

    private void ColourButton(string path, VeskAccountBaseView.VeskAccountBaseSetting color)
    {
        LoadUISettingImageColor(color, path);
        LoadUISettingTextColor(BtnCharColor, $"{path}/Text");
    }

    private void OnListToggle(bool open)
    {
        if (HistoryCount == 0)
            (_listToggle.IsOn, open) = (false, false);
        Find(AccountChoosePopup).SetActive(open);
        Find("CloseListBg").SetActive(open);
    }

    private AccountItemView CreateRow(AccountCacheData entry, int index)
    {
        var list = Find($"{AccountChoosePopup}/AccountListBar/Viewport/Content");
        var row = RowTemplates.Instantiate($"{Store.VeskSdkPath}/AccountItem", list).AddComponent<AccountItemView>();
        row.SetData(entry, index, this, _inputFieldwidth);
        row.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
        row.GetComponent<Button>().Clicked += () => ResetSelectedItem(row.Index);
        return row;
    }

    private void AutoSize()
    {
        if (HistoryCount <= 1)
        {
            _listToggle.IsOn = false;
            _listToggle.SceneObject.SetActive(false);
            return;
        }
        var (mostRows, margin) = Store.isLandscape ? (4, 6) : (5, 5);
        var (h, n) = (_account.Box.Height, HistoryCount);
        Find(AccountChoosePopup).Box.Size = new(_inputFieldwidth + margin, n <= mostRows ? h * n + 2 : h * mostRows);
    }

    private void ResetSelectedItem(int index)
    {
        if (_selectedIndex < _accountItemList.Count)
            _accountItemList[_selectedIndex].ChangeSelectState(false);
        _selectedIndex = index;
        // With no history there is no row to select and no name to show.
        if (Selected is not { } user || index >= _accountItemList.Count)
            return;
        _accountItemList[index].ChangeSelectState(true);
        _listToggle.IsOn = false;
        var name = VeskUtil.GetShowNameByType(user, showReal: false);
        if (_account.Value != name)
            (_account.Value, _password.Value) = (name, "");
    }

    private void EndDeletion(bool confirmed)
    {
        if (confirmed)
            DeleteAccountByIndex(_deleteIndex);
        Find("DeletePopup").SetActive(false);
    }

    private void DeleteAccountByIndex(int index)
    {
        var entry = _accountInfoList![index];
        _accountItemList[index].SceneObject.DestroyNow();
        _accountItemList.RemoveAt(index);
        Store.RemoveAccountItemCache(entry);
        if (index == _selectedIndex)
        {
            _account.Value = "";
            ResetSelectedItem(0);
        }
        else if (index < _selectedIndex)
            _selectedIndex--;
        AutoSize();
        foreach (var (position, row) in _accountItemList.Index())
        {
            row.ChangeIndex(position);
            row.ChangeSelectState(position == _selectedIndex);
        }
        if (_accountItemList.Count <= 1)
        {
            _listToggle.IsOn = false;
            _listToggle.SceneObject.SetActive(false);
        }
    }

    private void MaskPassword(bool masked)
    {
        _password.IsPassword = masked;
        var eye = Find<Image>($"{ShowPasswordToggle}/Background");
        eye.Sprite = VeskUtil.LoadSprite(
            masked ? "VeskAccountSprite_Account_invisable" : "VeskAccountSprite_Account_visable"
        );
        (_password.Enabled, _password.Enabled) = (false, true);
        eye.SetNativeSize();
    }

    private void LogIn()
    {
        var account = _account.Value;
        if (account.Length < NAME_MIN)
            Toast("Common/AccountInputLengthMinTips");
        else if (_password.Value.Length < PWD_MIN)
            Toast("Common/PwdInputLengthMinTips");
        else if (!VeskStringUtil.CheckIsAccount(account))
            Toast("VESK_ACCOUNT_ERROR_100003");
        else
            SendMessage(
                new VeskSDKMessage(
                    AccountValue.LOGIN,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    Unmasked(account),
                    _password.Value
                )
            );
    }

    private string Unmasked(string typed) =>
        Selected is { } user && typed == VeskUtil.GetShowNameByType(user, showReal: false)
            ? VeskUtil.GetShowNameByType(user, showReal: true)
            : typed;
}
