using Encore.Sdk.Account.Screens.Hub;
using Encore.Sdk.Account.Screens.OverSeas;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKModuleConfig;

namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>The selected account in a header row, a drop-down of the others, and the login with it.</summary>
public sealed class VeskSwitchAccountView : VeskAccountBaseUIView, VeskSwitchAccountView.ICallBack
{
    private const string Header = "childView/AccountItemWithTime";
    private const string Popup = "childView/AccountChoosePopup";
    private const int RowsShown = 3;

    private Toggle _visableAccountHistory = null!;
    private Text _accountText = null!;
    private Text _lastTimeText = null!;
    private Image _channelIcon = null!;
    private LayoutBox _accountInputFieldRectTransform = null!;
    private Button _loginBtn = null!;
    private Text _loginBtnText = null!;
    private Button _addAccount = null!;
    private Text _addAccountText = null!;
    private SceneObject _accountChoosePopup = null!;
    private SceneObject _content = null!;
    private SceneObject _deletePopup = null!;
    private Button _deleteYesButton = null!;
    private Text _deleteYesBtn = null!;
    private Button _deleteNoButton = null!;
    private Text _deleteNoBtn = null!;
    private Text _deleteComfirmText = null!;
    private Button _bg = null!;

    // Portrait only.
    private Button? _backBtn;
    private LayoutBox _rectTransform = null!;
    private List<AccountCacheData> _accountInfoList = [];
    private readonly List<AccountItemWithTimeView> _accountItemList = [];
    private int _selectedIndex;
    private int _deleteIndex;
    private bool _isHaveHistory = true;

    /// <summary>What a row of the list asks of its screen.</summary>
    public interface ICallBack
    {
        void Delete(int index);
    }

    /// <summary>An account that can log in again without its password.</summary>
    public static bool IsUsable(AccountCacheData entry) => entry.UserData.Token.Length > 0;

    public void SetAccountHistoryData(List<AccountCacheData> list)
    {
        _accountItemList.Clear();
        _accountInfoList = [.. list.Where(IsUsable)];
        AutoSize();
        _isHaveHistory = _accountInfoList.Count > 0;
        if (!_isHaveHistory)
            return;
        foreach (var (index, entry) in _accountInfoList.Index())
            _accountItemList.Add(CreateRow(entry, index));
        _accountItemList[^1].SetBorderShowState(false);
        ResetSelectedItem(0);
    }

    public override void Show(float delay)
    {
        if (_isHaveHistory)
        {
            _visableAccountHistory.SceneObject.SetActive(_accountInfoList.Count > 1);
            _visableAccountHistory.Changed += OnListToggled;
            var first = _accountInfoList[0];
            _accountText.Value = VeskUtil.SaveAndReturnUserLoginAccount(first.UserData);
            _lastTimeText.Value = TimeUtil.getDuration(first.LastTime);
        }
        SceneObject.SetActive(true);
        if (!Store.isLandscape)
            return;
        (_rectTransform.OffsetMin, _rectTransform.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        PopIn(0.3f);
    }

    public void Login() =>
        SendMessage(
            new VeskSDKMessage(
                VeskSDKMessageConst.MODULE_SWITCH_ACCOUNT_LOGIN,
                VeskSDKMessage.MessageReciverType.CONTROLLER,
                _accountInfoList[_selectedIndex]
            )
        );

    public void AddAccount()
    {
        Log.Info("添加账号");
        VeskPopupManager.Instance.Close(true);
        if (Store.isChina)
            VeskLoginWithPhoneView.SetIsShowBack(true);
        else
            VeskLoginFirstView.SetIsShowBack(true);
        VeskPopupManager.Instance.ShowModule(Store.isChina ? MODULE_LOGINWITHPHONE : MODULE_OVERSEAS_LOGIN_FIRST, true);
    }

    public void ResetSelectedItem(int index)
    {
        Log.Info($"当前选中--->{index}");
        if (_accountItemList.ElementAtOrDefault(_selectedIndex) is { } previous)
            previous.ChangeSelectState(false);
        _selectedIndex = index;
        _accountItemList[index].ChangeSelectState(true);
        _visableAccountHistory.IsOn = false;
        var entry = _accountInfoList[index];
        _accountText.Value = VeskUtil.SaveAndReturnUserLoginAccount(entry.UserData);
        _lastTimeText.Value = TimeUtil.getDuration(entry.LastTime);
        if (!Store.isChina)
            ShowChannel(_channelIcon, entry);
    }

    public void Delete(int index)
    {
        _deleteIndex = index;
        _deletePopup.SetActive(true);
    }

    public void DeleteAccountByIndex(int index)
    {
        _accountItemList[index].SceneObject.DestroyNow();
        _accountItemList.RemoveAt(index);
        Store.RemoveAccountItemCache(_accountInfoList[index]);
        _accountInfoList.RemoveAt(index);
        if (index == _selectedIndex)
            ResetSelectedItem(0);
        else if (index < _selectedIndex)
            _selectedIndex--;
        AutoSize();
        foreach (var (i, row) in _accountItemList.Index())
        {
            row.ChangeIndex(i);
            row.ChangeSelectState(i == _selectedIndex);
        }
        if (_accountItemList.Count > 1)
            return;
        _visableAccountHistory.IsOn = false;
        _visableAccountHistory.SceneObject.SetActive(false);
        _accountChoosePopup.SetActive(false);
    }

    public void AutoSize()
    {
        var count = _accountInfoList.Count;
        if (count == 0)
        {
            _visableAccountHistory.IsOn = false;
            _visableAccountHistory.SceneObject.SetActive(false);
            return;
        }
        var height =
            count < 4
                ? _accountInputFieldRectTransform.Height * count + 2
                : _accountInputFieldRectTransform.Height * RowsShown;
        _accountChoosePopup.Box.Size = new(_accountInputFieldRectTransform.Width + 5, height);
    }

    protected override void Awake()
    {
        InitBaseUI();
        _visableAccountHistory = Find<Toggle>($"{Header}/SelectImage");
        _accountText = Find<Text>($"{Header}/AccountText");
        _lastTimeText = Find<Text>($"{Header}/LastTime/Text");
        _channelIcon = Find<Image>($"{Header}/Image");
        _accountInputFieldRectTransform = Find(Header).Box;
        _loginBtn = Find<Button>("childView/LoginBtn");
        _loginBtnText = Find<Text>("childView/LoginBtn/Text");
        _addAccount = Find<Button>("childView/AddAcountBtn");
        _addAccountText = Find<Text>("childView/AddAcountBtn/Text");
        _accountChoosePopup = Find(Popup);
        _content = Find($"{Popup}/AccountListBar/Viewport/Content");
        _deletePopup = Find("DeletePopup");
        _deleteYesButton = _deletePopup.Find<Button>("DeleteWindow/YesBtn");
        _deleteYesBtn = _deletePopup.Find<Text>("DeleteWindow/YesBtn/Text");
        _deleteNoButton = _deletePopup.Find<Button>("DeleteWindow/NoBtn");
        _deleteNoBtn = _deletePopup.Find<Text>("DeleteWindow/NoBtn/Text");
        _deleteComfirmText = _deletePopup.Find<Text>("DeleteWindow/Text");
        _bg = Find<Button>("bg");
        _rectTransform = Box;
        _loginBtn.Clicked += Login;
        _addAccount.Clicked += AddAccount;
        _deleteYesButton.Clicked += () =>
        {
            Log.Info("删除");
            DeleteAccountByIndex(_deleteIndex);
            _deletePopup.SetActive(false);
        };
        _deleteNoButton.Clicked += () => _deletePopup.SetActive(false);

        _deleteComfirmText.Value = VeskUtil.TextOf("Common/DeletePopup/DeleteConfirmContent");
        _deleteYesBtn.Value = VeskUtil.TextOf("Common/DeletePopup/YesBtn");
        _deleteNoBtn.Value = VeskUtil.TextOf("Common/DeletePopup/NoBtn");
        _loginBtnText.Value = VeskUtil.TextOf("Common/SwitchAccount/LoginBtn");
        _addAccountText.Value = VeskUtil.TextOf("Common/SwitchAccount/AddAccount");

        if (!Store.isLandscape)
        {
            _backBtn = Find<Button>("BackBtn");
            _backBtn.Clicked += () => VeskPopupManager.Instance.Close(true);
        }

        LoadUISettingImageColor(BtnColor, _loginBtn.GetComponent<Image>());
        LoadUISettingTextColor(BtnCharColor, _loginBtnText);
        LoadUISettingTextColor(InputCharColor, _accountText);
        LoadUISettingImageColor(VerificationCodeBtnColor, _deleteYesButton.GetComponent<Image>());
        LoadUISettingTextColor(VerificationCodeBtnCharColor, _deleteYesBtn);
        LoadUISettingImageColor(BtnColor, _deleteNoButton.GetComponent<Image>());
        LoadUISettingTextColor(BtnCharColor, _deleteNoBtn);
        LoadUISettingTextColor(RegisterBtnColor, _addAccountText);
        LoadUISettingTextColor(InputTipsColor, _lastTimeText);
        InitBackground(ornamentScale: 0.63f, root: "DeletePopup/DeleteWindow/Bg", scalesPicture: false);

        _channelIcon.SetNativeSize();
        foreach (var image in new[] { $"{Header}/LastTime/Image", $"{Header}/SelectImage/Image", "childView/Image3" })
            Find<Image>(image).SetNativeSize();
    }

    private void OnListToggled(bool isOn)
    {
        if (_accountItemList.Count > 1)
        {
            if (isOn)
                _bg.Clicked += CloseList;
            else
                _bg.ClearListeners();
        }
        else
        {
            _visableAccountHistory.IsOn = false;
            isOn = false;
        }
        _accountChoosePopup.SetActive(isOn);
    }

    private void CloseList() => _visableAccountHistory.IsOn = false;

    private AccountItemWithTimeView CreateRow(AccountCacheData entry, int index)
    {
        var row = RowTemplates
            .Instantiate($"{Store.VeskSdkPath}/AccountItemWithTime", _content)
            .AddComponent<AccountItemWithTimeView>();
        row.SetData(
            VeskUtil.SaveAndReturnUserLoginAccount(entry.UserData),
            $"{entry.LastTime}",
            index,
            this,
            _accountInputFieldRectTransform.Width
        );
        row.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
        row.GetComponent<Button>().Clicked += () => ResetSelectedItem(row.Index);
        if (Store.isChina)
            row.Find<Image>("Image").SetNativeSize();
        else
            ShowChannel(row.Find<Image>("Image"), entry);
        return row;
    }

    private static void ShowChannel(Image image, AccountCacheData entry)
    {
        image.Sprite = VeskUtil.LoadSprite(Store.dicTypeToImage[VeskUtil.GetUserTypeByUserRes(entry.UserData)]);
        image.SetNativeSize();
        image.SceneObject.LocalScale = new(0.8f);
    }
}
