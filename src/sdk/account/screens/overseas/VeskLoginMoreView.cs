using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Encore.Sdk.Account.Screens.Hub;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// The further ways in on a landscape screen, side by side in pages of two with a point for each page. Its static
/// half starts a login from a row of either overseas login screen.
/// </summary>
public sealed class VeskLoginMoreView : VeskAccountBaseUIView, PageView.CallBack
{
    internal const string PointPrefix = "NavigationBtn";

    // Grey of a point whose page is not shown.
    private const string OtherPage = "7D8895FF";

    private SceneObject _middleContent = null!;
    private SceneObject _navigationGroup = null!;
    private Text _title = null!;
    private Button _backBtn = null!;
    private PageView? _pageView;
    private SceneObject _content = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int currentPageIndex;
    private readonly List<Image> _navigationImageList = [];

    private SceneObject _middleGroup = null!;
    private SceneObject _moreButton = null!;

    /// <summary>The number of points under the rows: one a page of two, and none for a single page.</summary>
    internal static int PointCount(int rows)
    {
        var pages = (rows + 1) / 2;
        return pages >= 2 ? pages : 0;
    }

    public static void OnClickLoginButton(VeskSDKView view, string btnName)
    {
        switch (btnName)
        {
            case nameof(VeskLoginChanelType.VeskAccount):
                view.SendMessage(new VeskSDKMessage(MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN));
                break;
            case nameof(VeskLoginChanelType.Guest):
                VeskLoginWithPhoneController.SendRandom();
                break;
            default:
                VeskAccountChannelLoginManager.Instance.SdkLogin(
                    VeskAccountChannelLoginManager.GoSdkLoginByVeskLoginChanelType(btnName),
                    OnSDKLoginSuccess,
                    OnSDKLoginFail
                );
                break;
        }
    }

    /// <summary>Takes the platform's vouching to the account service, which logs in the account it belongs to.</summary>
    public static void OnSDKLoginSuccess(string data)
    {
        var store = DataManager.Instance;
        var (channelId, channelArgs) = ChannelArguments(data);
        AccountManager.Instance.LoginThird(
            store.AndroididUuid,
            store.ImeiIdfa,
            channelId,
            channelArgs,
            store.fullChannel,
            $"{AccountManager.SdkVersion}",
            AccountManager.SdkVersion,
            LoginSuccess,
            LoginFail
        );
    }

    public static void OnSDKLoginFail()
    {
        VeskPopupManager.Instance.ShowText("Login Error");
        Log.Info("SDK登陆失败");
    }

    public static void LoginSuccess(UserRes user)
    {
        Log.Info("登录成功");
        VeskAccountManager.Instance.CompleteLogin(user);
    }

    public static void LoginFail(string text)
    {
        VeskAccountManager.Instance.LoginFailCallback();
        GetErrorHandler(text);
    }

    public static void GetErrorHandler(string text) => Log.Info($"错误信息{text}");

    /// <summary>
    /// The channel id of the platform's payload, and every other field of it as text, in its order: a string as it
    /// is, any other value as written.
    /// </summary>
    internal static (string ChannelId, Dictionary<string, string> Args) ChannelArguments(string data)
    {
        var fields = new Dictionary<string, string>();
        using var payload = JsonDocument.Parse(data);
        foreach (var field in payload.RootElement.EnumerateObject())
            fields[field.Name] =
                field.Value.ValueKind == JsonValueKind.String ? field.Value.GetString()! : field.Value.GetRawText();
        fields.Remove("veskChannelId", out var channelId);
        return (channelId ?? "", fields);
    }

    public void ChangeIndex(int index) => ResetNavigationBtn(index);

    public void ResetNavigationBtn(int index)
    {
        if (index >= _navigationImageList.Count)
            return;
        if (index != currentPageIndex)
        {
            _navigationImageList[currentPageIndex].Color = VeskSDKUtil.HexToColor(OtherPage);
            currentPageIndex = index;
        }
        LoadUISettingImageColor(TitleColor, _navigationImageList[currentPageIndex]);
    }

    protected override void Awake()
    {
        _middleContent = Find("childView/MiddleContent");
        _middleContent.SetActive(true);
        _content = Find("childView/MiddleContent/Viewport/Content");
        var row = _content.GetOrAddComponent<RowLayout>();
        (row.Spacing, row.ChildAlignment, row.Padding) = (85, Alignment.Center, new(0));
        _navigationGroup = Find("childView/NavigationGroup");
        _navigationGroup.SetActive(true);
        _title = Find<Text>("Title");
        _backBtn = Find<Button>("BackBtn");
        _backBtn.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
        _backBtn.Clicked += () => OnClick("BackBtn");
        _middleGroup = Find("childView/MiddleGroup");
        _moreButton = Find("childView/MoreButton");
        _middleGroup.DestroyNow();
        _moreButton.DestroyNow();
        InitUI();
        SetData();
        InitBaseUI();
    }

    public void InitUI()
    {
        _title.Value =
            (Store.isBand && !Store.isLandscape ? "\n" : "") + VeskUtil.TextOf("Common/OverSeas/LoginMore/MoreText");
        LoadUISettingTextColor(TitleCharColor, _title);
    }

    public void SetData()
    {
        var width = 0f;
        foreach (var way in Store.veskLoginMoreChanelTypes)
            if (LoginTypeRows.Create(_content, way, Box.Width, arrow: false) is { } made)
            {
                width = made.Box.Width;
                made.GetComponent<Button>().Clicked += () => OnClick(made.Name);
            }
        if (Store.veskLoginMoreChanelTypes.Count < 2)
        {
            _middleContent.Box.Size = new(width, _middleContent.Box.Height);
            _middleContent.GetComponent<ScrollView>().RemoveNow();
            _navigationGroup.Find("PointBtn").DestroyNow();
            return;
        }
        _pageView = _middleContent.AddComponent<PageView>();
        _pageView.listItem = _content;
        _pageView.SetCallBack(this);
        _pageView.ListPageValueInit();
        drawNavigation();
    }

    public void drawNavigation()
    {
        var point = _navigationGroup.Find("PointBtn");
        for (var i = 0; i < PointCount(_content.ChildCount); i++)
        {
            var clone = point.Clone(_navigationGroup);
            clone.GetOrAddComponent<VeskSDKEmpty4Raycast>();
            clone.Name = $"{PointPrefix}_{i}";
            clone.GetComponent<Button>().Clicked += () => OnClick(clone.Name);
            _navigationImageList.Add(clone.Find<Image>("Image"));
        }
        point.DestroyNow();
        ResetNavigationBtn(currentPageIndex);
    }

    public void OnClick(string name)
    {
        Log.Info($"点击了{name}");
        var parts = name.Split('_');
        switch (parts[0])
        {
            case "BackBtn":
                SendMessage(new VeskSDKMessage(MODULE_BACK));
                break;
            case PointPrefix:
                var index = short.Parse(parts[1]);
                _pageView!.RightGo(index);
                ResetNavigationBtn(index);
                break;
            default:
                OnClickLoginButton(this, parts[0]);
                break;
        }
    }
}
