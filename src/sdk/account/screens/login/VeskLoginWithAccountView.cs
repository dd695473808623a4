using Encore.Sdk.Account.Screens.UserCenter;
using static Encore.Sdk.Account.Screens.Hub.VeskLoginWithPhonePanel;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>The login form, with the list of accounts used on this device.</summary>
public sealed class VeskLoginWithAccountView : VeskAccountBaseUIView, VeskLoginWithAccountView.ICallBack
{
    private readonly List<AccountItemView> _rows = [];
    private List<AccountCacheData> _history = [];
    private InputField _account;
    private InputField _password;
    private Toggle _listToggle;
    private float _inputFieldwidth;
    private int _selectedIndex;
    private int _deleteIndex;

    /// <summary>What a row of the list asks of its screen.</summary>
    public interface ICallBack
    {
        void Delete(int index);
    }

    private UserRes? Selected => _history.ElementAtOrDefault(_selectedIndex)?.UserData;

    public void SetAccountHistoryData(List<AccountCacheData> history)
    {
        _rows.ForEach(row => row.SceneObject.DestroyNow());
        _rows.Clear();
        _history = history;
        foreach (var (index, entry) in history.Index())
            _rows.Add(CreateRow(entry, index));
        AutoSize();
        ResetSelectedItem(0);
    }

    public void Delete(int index)
    {
        _deleteIndex = index;
        Find("DeletePopup").SetActive(true);
    }

    protected override void Awake()
    {
        InitBaseUI();
        InitTitle("Title");
        _account = InitField("childView/AccountInputField", NAME_MAX);
        _account.ValueChanged += VeskUtil.SpaceFilterAction;
        _inputFieldwidth = _account.Box.Width;
        // A password set in the user centre may be longer than one chosen at registration, and must be typed here.
        _password = InitField(
            "childView/PasswordInput/PasswordInputField",
            PassWordView.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        Find<Toggle>("childView/PasswordInput/Toggle").Changed += MaskPassword;
        InitMainButton("childView/LoginBtn", LogIn);
        SendOnTap("Back", MODULE_BACK);
        InitLink("childView/AccountRegisterBtn", () => new(MODULE_ACCOUNT_OPEN_REGISTER));
        InitLink("childView/ForgetPwdBtn", () =>
            Store.isChina ? new(MODULE_ACCOUNT_OPEN_FORGETPWD) : new(MODULE_FORGET_OPEN_MAIL, parameters: false)
        );
        InitHistoryList();
    }

    private void InitLink(string path, Func<VeskSDKMessage> message)
    {
        OnTap(path, () => SendMessage(message()));
        LoadUISettingTextColor(RegisterBtnColor, $"{path}/Text");
        LoadUISettingImageColor(RegisterBtnColor, $"{path}/Text/Image");
    }

    private void InitHistoryList()
    {
        _listToggle = _account.Find<Toggle>("Toggle");
        _listToggle.Changed += open =>
        {
            Find("childView/AccountChoosePopup").SetActive(open);
            Find("CloseListBg").SetActive(open);
        };
        OnTap("CloseListBg", () => _listToggle.IsOn = false);
        InitMainButton("DeletePopup/DeleteWindow/YesBtn", () => EndDeletion(confirmed: true), VerificationCodeBtnColor);
        InitMainButton("DeletePopup/DeleteWindow/NoBtn", () => EndDeletion(confirmed: false));
    }

    private AccountItemView CreateRow(AccountCacheData entry, int index)
    {
        var list = Find("childView/AccountChoosePopup/AccountListBar/Viewport/Content");
        var row = VeskSDKMVCResourceManager
            .Instantiate($"{Store.VeskSdkPath}/AccountItem", list)
            .AddComponent<AccountItemView>();
        row.SetData(entry, index, this, _inputFieldwidth);
        row.GetComponent<Button>().Clicked += () => ResetSelectedItem(row.Index);
        return row;
    }

    private void AutoSize()
    {
        _listToggle.SceneObject.SetActive(_rows.Count > 1);
        if (_rows.Count <= 1)
            _listToggle.IsOn = false;
        var (mostRows, margin) = Store.isLandscape ? (4, 6) : (5, 5);
        var height = _rows.Count <= mostRows ? _account.Box.Height * _rows.Count + 2 : _account.Box.Height * mostRows;
        Find("childView/AccountChoosePopup").Box.Size = new(_inputFieldwidth + margin, height);
    }

    private void ResetSelectedItem(int index)
    {
        _selectedIndex = index;
        if (Selected is not { } user)
            return;
        RefreshRows();
        _listToggle.IsOn = false;
        var name = VeskUtil.GetShowNameByType(user, showReal: false);
        if (_account.Value != name)
            (_account.Value, _password.Value) = (name, "");
    }

    private void RefreshRows()
    {
        foreach (var (index, row) in _rows.Index())
        {
            row.ChangeIndex(index);
            row.ChangeSelectState(index == _selectedIndex);
            row.SetBorderShowState(index < _rows.Count - 1);
        }
    }

    private void EndDeletion(bool confirmed)
    {
        Find("DeletePopup").SetActive(false);
        if (confirmed)
            DeleteAccountByIndex(_deleteIndex);
    }

    private void DeleteAccountByIndex(int index)
    {
        _rows[index].SceneObject.DestroyNow();
        _rows.RemoveAt(index);
        Store.RemoveAccountItemCache(_history[index]);
        if (index == _selectedIndex)
        {
            _account.Value = "";
            ResetSelectedItem(0);
        }
        else if (index < _selectedIndex)
            _selectedIndex--;
        AutoSize();
        RefreshRows();
    }

    private void MaskPassword(bool masked)
    {
        _password.IsPassword = masked;
        var eye = Find<Image>("childView/PasswordInput/Toggle/Background");
        eye.Sprite = VeskUtil.LoadSprite(
            masked ? "VeskAccountSprite_Account_invisable" : "VeskAccountSprite_Account_visable"
        );
        eye.SetNativeSize();
    }

    private void LogIn()
    {
        var account = _account.Value;
        if (account.Length < NAME_MIN)
            Toast("Common/AccountInputLengthMinTips");
        else if (_password.Value.Length < PWD_MIN)
            Toast("Common/PwdInputLengthMinTips");
        else if (!VeskStringUtil.CheckIsLoginName(account))
            Toast("VESK_ACCOUNT_ERROR_100003");
        else
            SendMessage(VeskSDKMessage.ToControllers(AccountValue.LOGIN, Unmasked(account), _password.Value));
    }

    private string Unmasked(string typed) =>
        Selected is { } user && typed == VeskUtil.GetShowNameByType(user, showReal: false)
            ? VeskUtil.GetShowNameByType(user, showReal: true)
            : typed;
}
