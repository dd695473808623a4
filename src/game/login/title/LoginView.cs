/*
 * Wires the title screen's buttons in Awake and leaves the login itself to the controllers, to
 * which taps go as messages; customer service and repair are called directly. LoginControl decides
 * through the Show and Hide methods which entrance is visible. On a private network a chooser also
 * stores a server index, which GetUrl resolves to the address given to NetWorkManager.
 */
namespace Encore.Game.Login.Title;

/// <summary>The title screen: the entrance, the corner buttons, the version and the development server chooser.</summary>
public sealed class LoginView : View
{
    /// <summary>
    /// The stored index is 0 for the configured server and 1 to 3 for the entries of
    /// DevelopmentServers.
    /// </summary>
    private const string ServerKey = "ServerKey";
    private const string PrivateNetwork = "192.168";
    private const float BlinkSeconds = 0.5f;

    /// <summary>
    /// A saved index points into this order, so moving an entry changes what an earlier choice
    /// means. The chooser needs one text more than there are entries here, now Login_LoginViewHint1
    /// to 4.
    /// </summary>
    private static readonly string[] DevelopmentServers =
    [
        "http://192.168.1.11:8080/",
        "http://192.168.1.12:8080/",
        "http://192.168.1.13:8080/",
    ];

    private static AppConfig Config => AppConfig.Instance;

    protected override void Awake()
    {
        // The fade runs out and back, so one whole blink takes twice BlinkSeconds, which is one
        // second.
        Find<Image>("OnClickGotoGame/Ani")
            .TweenAlpha(0, BlinkSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever, LoopMode.Yoyo);
        Find<Button>("OnClickGotoGame").Clicked += () => TellControllers(MessageConst.CMD_LOGIN_DO_LOGIN);
        // With versionName 1.2.0 and hotVersion 3 the label reads V1.2.0_3; a hotVersion of 0
        // leaves out the suffix.
        Find<Text>("VersionId").Value =
            $"V{Config.versionName}{(Config.hotVersion > 0 ? $"_{Config.hotVersion}" : "")}";
        SetUpCornerButtons();
        if (Channel.IsTencent)
            SetUpChannelButtons();
        SetUpServerChooser();
    }

    public void ShowLoginEntrance(bool show)
    {
        Find("OnClickGotoGame").SetActive(show);
        ShowServerAreas(show);
    }

    /// <summary>
    /// Hides the server areas alone; the entrance button stays as it is.
    /// </summary>
    public void LoginHide() => ShowServerAreas(false);

    public void ShowTencent() => Find("Tencent").SetActive(true);

    public void HideTencent() => Find("Tencent").SetActive(false);

    /// <summary>Lays a bare notice over the screen, which a tap dismisses.</summary>
    public void GetAnnouncementInfo()
    {
        var notice = InstantiatePrefab(Announcements.NoticeView.Template, SceneObject.Parent);
        notice.Name = "Announcement";
        notice.LocalScale = Vector2.One;
        notice.Find<Button>("Blank").Clicked += () => notice.SetActive(false);
        notice.Find<Button>("Content/Button").Clicked += () => notice.SetActive(false);
    }

    /// <summary>
    /// A key that was never stored gives 0, which GetUrl turns into position -1, outside the list,
    /// and so into the configured server.
    /// </summary>
    public int GetServerValue(string key) => Preferences.GetInt(key, 0);

    public void SetServerKey(int index) => Preferences.SetInt(ServerKey, index);

    /// <summary>The address of the server whose index is stored under the key; the first is the configured one.</summary>
    public string? GetUrl(string key) =>
        DevelopmentServers.ElementAtOrDefault(GetServerValue(key) - 1) ?? Config.logicServer;

    public void OnSelectedIntranetServer(int index)
    {
        // Stored before the address is looked up, because GetUrl reads the index back from the
        // preferences.
        SetServerKey(index);
        NetWorkManager.Instance.SetServer(GetUrl(ServerKey));
    }

    private void ShowServerAreas(bool show)
    {
        Find("ChooseServer").SetActive(show);
        Find("Panel").SetActive(show);
    }

    private void SetUpCornerButtons()
    {
        Find("TopRight/CustomServiceBtn").SetActive(Config.SwitchControl.CustomerServices);
        Find("TopRight/SwitchAccountBtn").SetActive(Config.UseVeskLogin);
        Find<Button>("TopRight/CustomServiceBtn").Clicked += () => SdkHelper.CustomServiceAgent.Show();
        Find<Button>("TopRight/AnnouncementBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.CMD_LOGIN_ANNOUNCEMENT));
        Find<Button>("TopRight/SwitchAccountBtn").Clicked += () => TellControllers(MessageConst.CMD_LOGIN_SWITCH_LOGIN);
        Find<Button>("TopRight/RepairBtn").Clicked += OfferRepair;
    }

    private void SetUpChannelButtons()
    {
        // The type travels as the first parameter, which LoginControl reads on this channel; the
        // entrance sends none and so gets the channel's own login type.
        Find<Button>("Tencent/WechatBtn").Clicked += () =>
            TellControllers(MessageConst.CMD_LOGIN_DO_LOGIN, VeskSDKType.WeChat);
        Find<Button>("Tencent/QQBtn").Clicked += () => TellControllers(MessageConst.CMD_LOGIN_DO_LOGIN, VeskSDKType.QQ);
    }

    private void SetUpServerChooser()
    {
        var chooser = Find<Dropdown>("Panel/Dropdown");
        // A missing address counts as not private, and the server then stays as it was set
        // elsewhere.
        var isOnPrivateNetwork = Config.logicServer?.Contains(PrivateNetwork) == true;
        // This switches off the dropdown and not its parent, so ShowServerAreas can show the panel
        // again without bringing the chooser back.
        chooser.SceneObject.SetActive(isOnPrivateNetwork);
        if (!isOnPrivateNetwork)
            return;

        chooser.Options =
        [
            .. Enumerable
                .Range(1, DevelopmentServers.Length + 1)
                .Select(n => I18NManager.Get($"Login_LoginViewHint{n}")),
        ];
        // Set before the handler is attached, so restoring the choice does not store it anew; the
        // stored server is therefore applied explicitly below.
        chooser.Value = GetServerValue(ServerKey);
        chooser.Changed += OnSelectedIntranetServer;
        NetWorkManager.Instance.SetServer(GetUrl(ServerKey));
    }

    private static void OfferRepair() =>
        PopupManager
            .ShowConfirmWindow(I18NManager.Get("Login_RepairTip"))
            .WhenConfirmed(() =>
            {
                // A login that was under way may have got through behind the window, and nothing would undo it.
                if (!SdkHelper.AccountAgent.IsLogin)
                    ModuleManager.Instance.EnterModule(
                        ModuleConfig.MODULE_UPDATE,
                        true,
                        false,
                        LoginCallbackType.RepairResource
                    );
            });

    private void TellControllers(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.CONTROLLER, parameters));
}
