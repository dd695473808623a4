using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The overseas first login: a row for each way in, and in its "more" mode the ways that did not fit there.</summary>
public sealed class VeskLoginFirstView : VeskAccountBaseUIView
{
    private const string MoreButton = "childView/MoreButton";

    private Text _title = null!;
    private Button _backBtn = null!;
    private Image _backImage = null!;
    private SceneObject _middleGroup = null!;
    private SceneObject _moreBtn = null!;
    private Text _moreText = null!;
    private Image _moreTextLine = null!;
    private Text? _hintText;
    private static bool _isShowBack;
    private bool _isMoreView;
    private List<VeskLoginChanelType> _veskOverSeaLoginTypes = [];
    private readonly List<SceneObject> _itemList = [];

    /// <summary>Makes the next first login's back button lead to the account switch, which opened it.</summary>
    public static void SetIsShowBack(bool isShowBack) => _isShowBack = isShowBack;

    public void SetData(bool isMoreView)
    {
        _isMoreView = isMoreView;
        _itemList.ForEach(row => row.DestroyNow());
        _itemList.Clear();
        InitUi();
        // Landscape hides the first screen's back unless the switch screen opened it; portrait always offers one.
        var hasBack = _isShowBack || _isMoreView || !Store.isLandscape;
        _backBtn.SceneObject.SetActive(hasBack);
        _backBtn.ClearListeners();
        if (hasBack)
            _backBtn.Clicked += OnBack;
        if (_isMoreView)
            _moreBtn.DestroyNow();
        _veskOverSeaLoginTypes = _isMoreView ? Store.veskLoginMoreChanelTypes : Store.veskLoginChanelTypes;
        foreach (var way in _veskOverSeaLoginTypes)
            if (LoginTypeRows.Create(_middleGroup, way, Box.Width) is { } row)
            {
                row.GetComponent<Button>().Clicked += () => OnClick(row.Name);
                _itemList.Add(row);
            }
    }

    public void InitUi()
    {
        _title.Value =
            (Store.isBand && !Store.isLandscape ? "\n" : "")
            + VeskUtil.TextOf(_isMoreView ? "Common/OverSeas/LoginMore/MoreText" : "Common/OverSeas/LoginFirst/Title");
        _hintText?.Value = VeskUtil.TextOf("Common/ChooseLoginType/Title");
        LoadUISettingTextColor(InputCharColor, _title);
        if (!_moreBtn.IsAlive() || !_moreBtn.ActiveSelf)
            return;
        _moreText.Value = VeskUtil.TextOf("Common/OverSeas/LoginMore/MoreText");
        LoadUISettingTextColor(RegisterBtnColor, _moreText);
        LoadUISettingImageColor(RegisterBtnColor, _moreTextLine);
    }

    public void OnClick(string name)
    {
        Log.Info($"点击了{name}");
        switch (name)
        {
            case "BackBtn" when _isMoreView:
                SendMessage(new VeskSDKMessage(MODULE_BACK));
                break;
            case "BackBtn":
                var cameFromSwitch = _isShowBack;
                VeskPopupManager.Instance.Close(true);
                if (cameFromSwitch)
                    VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_SWITCHACCOUNT, true);
                break;
            case "MoreButton":
                SendMessage(new VeskSDKMessage(MODULE_MORE_LOGIN));
                break;
            default:
                VeskLoginMoreView.OnClickLoginButton(this, name);
                break;
        }
    }

    protected override void Awake()
    {
        _title = Find<Text>("Title");
        _backBtn = Find<Button>("BackBtn");
        _backBtn.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
        _backImage = Find<Image>("BackBtn/Image");
        _backImage.SetNativeSize();
        if (Store.isLandscape)
            _middleGroup = Find("childView/MiddleGroup");
        else
        {
            _hintText = Find<Text>("childView/HintText");
            _middleGroup = Find("childView/MiddleGroup/Viewport/Content");
        }
        _moreBtn = Find(MoreButton);
        _moreText = _moreBtn.Find<Text>("Text");
        _moreTextLine = _moreBtn.Find<Image>("Text/Image");
        if (Store.veskLoginMoreChanelTypes.Count > 0)
        {
            _moreBtn.GetOrAddComponent<VeskSDKEmpty4Raycast>();
            OnTap(MoreButton, () => OnClick("MoreButton"));
        }
        else
            _moreBtn.SetActive(false);
        InitBaseUI();
    }

    private void OnBack() => OnClick("BackBtn");

    protected override void OnDestroy() => _isShowBack = false;
}
