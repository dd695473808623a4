using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The account with the icon of its way in, and a row each to switch it, link ways in and set its password.</summary>
public sealed class VeskOverSeaUserCenterView : VeskAccountBaseUIView
{
    internal const string SwitchKey = "Common/OverSeas/UserCenter/Switch";
    internal const string BindKey = "Common/OverSeas/Bind/Title";
    internal const string SetPwdKey = "Common/OverSeas/UserCenter/SetPwd";
    internal const string ChangePassKey = "Common/UserCenter/ChangePass";
    private const string PasswordSprite = "VeskAccountOverSeasSprite_SettingPwd";

    private Image _channelIcon = null!;
    private Text _account = null!;
    private SceneObject _content = null!;

    // Portrait only; its text and colour are the template's.
    [SuppressMessage("Style", "IDE0052", Justification = "The view keeps its title as it keeps its other controls.")]
    private Text? _title;
    private Button? _backBtn;
    private Image? _backImage;

    // The rows, in their order: the text each shows and its icon.
    private readonly List<string> _operateTextList = [SwitchKey, BindKey, SetPwdKey];
    private readonly List<string> _operateImageList =
    [
        "VeskAccountOverSeasSprite_Switch",
        "VeskAccountOverSeasSprite_Bind",
        PasswordSprite,
    ];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text? setPwdText;

    public static bool isHaveThirdParty(VeskLoginChanelType type) =>
        type
            is VeskLoginChanelType.FaceBook
                or VeskLoginChanelType.GameCenter
                or VeskLoginChanelType.Google
                or VeskLoginChanelType.Twitter;

    /// <summary>
    /// What a row does, told by the text it shows up to its first "_"; the row name is that text. The switch row's
    /// action is the view's own; the others go to the module.
    /// </summary>
    internal static string? MessageFor(string clickedName) =>
        LoginTypeRows.FirstPart(clickedName) switch
        {
            var text when text == VeskUtil.TextOf(SwitchKey) => MODULE_SETTING_CHANGEUSER,
            var text when text == VeskUtil.TextOf(BindKey) => MODULE_MORE_LOGIN,
            var text when text == VeskUtil.TextOf(SetPwdKey) || text == VeskUtil.TextOf(ChangePassKey) =>
                MODULE_SETTING_OPEN_PASSSETTING,
            _ => null,
        };

    public override void Show(float delay)
    {
        UpdateUi();
        base.Show(delay);
    }

    public void UpdateUi()
    {
        if (Store.hasSetPass)
            setPwdText?.Value = VeskUtil.TextOf(ChangePassKey);
    }

    public void InitUI() { }

    public void SetData()
    {
        _account.Value = VeskUtil.TextOf("Common/OverSeas/UserCenter/VeskId") + Store.account;
        LoginTypeRows.SetIcon(
            _channelIcon,
            Store.dicTypeToImage[VeskUtil.GetUserTypeByChannelAccount(Store.channel_account)]
        );
        var landscapeRow = Store.isLandscape ? _content.Find("SwitchItem") : null;
        foreach (var (rowKey, sprite) in _operateTextList.Zip(_operateImageList))
        {
            var key = sprite == PasswordSprite && Store.hasSetPass ? ChangePassKey : rowKey;
            var row = landscapeRow?.Clone(_content)
                ?? LoginTypeRows.Create(_content, $"{Store.VeskSdkPath}/{LoginTypeRows.Template}", Box.Width);
            if (!Store.isLandscape)
            {
                row.Find("TopLine").DestroyNow();
                row.Find("BottomLine").DestroyNow();
                LoginTypeRows.ShowArrow(row);
            }
            LoginTypeRows.SetIcon(row.Find<Image>("Image"), sprite, 0.7f);
            var text = row.Find<Text>("Text");
            text.Value = VeskUtil.TextOf(key);
            if (sprite == PasswordSprite)
                setPwdText = text;
            row.Name = text.Value;
            row.GetComponent<Button>().Clicked += () => OnClick(row.Name);
        }
        landscapeRow?.DestroyNow();
    }

    public void OnClick(string name)
    {
        Log.Info($"点击了{name}");
        if (name == "BackBtn")
            VeskPopupManager.Instance.Close(true);
        else if (MessageFor(name) == MODULE_SETTING_CHANGEUSER)
        {
            Store.OnLogoutSuccess();
            VeskPopupManager.Instance.Close(true);
            VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_SWITCHACCOUNT, true);
        }
        else if (MessageFor(name) is { } message)
            SendMessage(new VeskSDKMessage(message));
    }

    protected override void Awake()
    {
        _channelIcon = Find<Image>("childView/ChannelIcon");
        _account = Find<Text>("childView/Account");
        if (Store.isLandscape)
            _content = Find("childView/OperateGroup");
        else
        {
            // The title keeps the text and colour of its template.
            _title = Find<Text>("Title");
            _backBtn = Find<Button>("BackBtn");
            _backBtn.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
            _backBtn.Clicked += () => OnClick("BackBtn");
            _backImage = Find<Image>("BackBtn/Image");
            _backImage.SetNativeSize();
            _content = Find("childView/MiddleGroup/Viewport/Content");
            SceneObject.TryFind("OperateGroup")?.DestroyNow();
        }
        SetData();
        InitBaseUI();
    }
}
