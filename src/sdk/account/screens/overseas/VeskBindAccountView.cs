using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The platforms and the mail that can be linked to the account, each offering to link or to unlink.</summary>
public sealed class VeskBindAccountView : VeskAccountBaseUIView
{
    // Landscape only.
    private SceneObject? _middleContent;
    private SceneObject? _navigationGroup;

    private Text _title = null!;
    private Button _backBtn = null!;
    private SceneObject _content = null!;

    // Portrait only.
    private Text? _hintText;

    private readonly List<VeskLoginChanelType> _bindChanelTypes = [];
    private List<string> _bindChannels = [];
    private SceneObject? _middleGroup;
    private SceneObject _moreButton = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static bool isGoBind;

    /// <summary>Every platform of both lists, a way in both twice, and last the mail; a guest or an account is no link.</summary>
    internal static List<VeskLoginChanelType> BindWays(
        IEnumerable<VeskLoginChanelType> main,
        IEnumerable<VeskLoginChanelType> more
    ) =>
        [
            .. main.Concat(more)
                .Where(way => way is not (VeskLoginChanelType.Guest or VeskLoginChanelType.VeskAccount)),
            VeskLoginChanelType.EMail,
        ];

    /// <summary>The server names the linked platforms in any case; the mail is the account's own.</summary>
    internal static bool IsBound(VeskLoginChanelType way, IEnumerable<string> channels, bool hasMail) =>
        channels.Any(channel => channel.Equals($"{way}", StringComparison.OrdinalIgnoreCase))
        || way == VeskLoginChanelType.EMail && hasMail;

    /// <summary>The children of a row that hold its icon and its name: a landscape row has its own.</summary>
    internal static (string Template, string Icon, string Label) RowParts(bool landscape) =>
        landscape ? ("OverSeas/BindItem", "Icon", "Channel") : (LoginTypeRows.Template, "Image", "Text");

    public void SetData(string[] channels)
    {
        foreach (var row in _content.Children.ToArray())
            row.DestroyNow();
        _bindChannels = [.. channels];
        _bindChanelTypes.Clear();
        _bindChanelTypes.AddRange(BindWays(Store.veskLoginChanelTypes, Store.veskLoginMoreChanelTypes));
        var (template, icon, label) = RowParts(Store.isLandscape);
        foreach (var way in _bindChanelTypes)
        {
            var row = LoginTypeRows.Create(
                _content,
                $"{Store.VeskSdkPath}/{template}",
                _content.Parent!.Parent!.Box.Width
            );
            var state = row.Find<Text>("BindText");
            if (Store.isLandscape)
                row.Find<Image>("Arrow").SetNativeSize();
            else
            {
                state.SceneObject.SetActive(true);
                row.Find("TopLine").DestroyNow();
                LoginTypeRows.ShowArrow(row);
            }
            if (Store.dicTypeToImage.TryGetValue(way, out var sprite))
                LoginTypeRows.SetIcon(row.Find<Image>(icon), sprite, 0.6f);
            row.Find<Text>(label).Value = VeskUtil.TextOf(Store.dicTypeToText[way]);
            state.Value = VeskUtil.TextOf(
                IsBound(way, _bindChannels, Store.hasBinMail)
                    ? "Common/OverSeas/Bind/UnBindText"
                    : "Common/OverSeas/Bind/BindText"
            );
            row.Name = $"{way}";
            row.GetComponent<Button>().Clicked += () => OnClick(row.Name);
        }
    }

    public void OnClick(string name)
    {
        Log.Info($"点击了{name}");
        var first = LoginTypeRows.FirstPart(name);
        if (first == "BackBtn")
            SendMessage(new VeskSDKMessage(MODULE_BACK));
        else
            OnClickBindButton(first);
    }

    public void OnClickBindButton(string btnName)
    {
        if (btnName == nameof(VeskLoginChanelType.EMail))
        {
            SendMessage(new VeskSDKMessage(MODULE_SETTING_OPEN_EMAIBING));
            return;
        }
        isGoBind = !_bindChannels.Any(channel => channel.Equals(btnName, StringComparison.OrdinalIgnoreCase));
        if (isGoBind)
        {
            StartPlatformLogin(btnName);
            return;
        }
        var popup = RowTemplates
            .Instantiate($"{Store.VeskSdkPath}/OverSeas/ConfirmPopup", SceneObject)
            .AddComponent<ConfirmPopupView>();
        popup._yesCallBack = () =>
        {
            StartPlatformLogin(btnName);
            popup.SceneObject.DestroyNow();
        };
        popup._noCallBack = popup.SceneObject.DestroyNow;
    }

    /// <summary>The platform must vouch for the account before it is linked or unlinked.</summary>
    public void OnSDKLoginSuccess(string data)
    {
        var (channelId, channelArgs) = VeskLoginMoreView.ChannelArguments(data);
        var version = AccountManager.SdkVersion;
        if (isGoBind)
            AccountManager.Instance.AddUserChannels(
                Store.accountId,
                channelArgs,
                Store.fullChannel,
                $"{version}",
                version,
                channelId,
                OnCallBackSuccess,
                OnCallBackFail
            );
        else
            AccountManager.Instance.DeleteUserChannels(
                Store.accountId,
                Store.token,
                channelArgs,
                Store.fullChannel,
                $"{version}",
                version,
                channelId,
                OnCallBackSuccess,
                OnCallBackFail
            );
    }

    public void OnSDKLoginFail()
    {
        VeskPopupManager.Instance.ShowText("Bind Error");
        Log.Info("sdk验证失败");
    }

    /// <summary>The list is fetched again, or the changed row would keep its old state.</summary>
    public void OnCallBackSuccess(RetMsg msg)
    {
        VeskPopupManager.Instance.ShowText(
            isGoBind ? "Common/UserCenter/InputCode/MsgBingSuccess" : "Common/UserCenter/InputCode/MsgUnBingSuccess"
        );
        SendMessage(new VeskSDKMessage(AccountValue.USER_CHANNELS, VeskSDKMessage.MessageReciverType.CONTROLLER));
    }

    public void OnCallBackFail(string text) => VeskLoginMoreView.GetErrorHandler(text);

    protected override void Awake()
    {
        _title = Find<Text>("Title");
        _backBtn = Find<Button>("BackBtn");
        _backBtn.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
        _backBtn.Clicked += () => OnClick("BackBtn");
        _moreButton = Find("childView/MoreButton");
        _moreButton.DestroyNow();
        if (Store.isLandscape)
        {
            _middleContent = Find("childView/MiddleContent");
            _middleContent.SetActive(true);
            _middleContent.Box.Size = new(_middleContent.Box.Width, 306.2f);
            _middleContent.GetComponent<ScrollView>().Horizontal = false;
            _content = Find("childView/MiddleContent/Viewport/Content");
            var column = _content.GetOrAddComponent<ColumnLayout>();
            column.Enabled = true;
            (column.Padding, column.Spacing, column.ChildAlignment) = (new(2), 2, Alignment.TopLeft);
            (column.ControlWidth, column.ControlHeight) = (false, false);
            (_navigationGroup, _middleGroup) = (Find("childView/NavigationGroup"), Find("childView/MiddleGroup"));
            _navigationGroup.DestroyNow();
            _middleGroup.DestroyNow();
        }
        else
        {
            _hintText = Find<Text>("childView/HintText");
            _content = Find("childView/MiddleGroup/Viewport/Content");
            var column = _content.GetComponent<ColumnLayout>();
            column.Enabled = true;
            (column.Padding, column.Spacing, column.ChildAlignment) = (new(0, 2, 0, 2), 2, Alignment.TopLeft);
            (column.ControlWidth, column.ControlHeight) = (false, false);
        }
        InitUI();
        InitBaseUI();
    }

    public void InitUI()
    {
        _title.Value = (Store.isBand && !Store.isLandscape ? "\n" : "") + VeskUtil.TextOf("Common/OverSeas/Bind/Title");
        LoadUISettingTextColor(TitleCharColor, _title);
        _hintText?.Value = VeskUtil.TextOf("Common/OverSeas/Bind/Tip");
    }

    private void StartPlatformLogin(string btnName) =>
        VeskAccountChannelLoginManager.Instance.SdkLogin(
            VeskAccountChannelLoginManager.GoSdkLoginByVeskLoginChanelType(btnName),
            OnSDKLoginSuccess,
            OnSDKLoginFail
        );
}
