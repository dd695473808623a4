using Encore.Game.Modules.MainScreen.Settings;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>The main screen: top bar, information corner, entrances and the lead over his backdrop.</summary>
public sealed partial class MainPanelView : View
{
    private const string FallbackBackground = "mtl1";

    private SceneObject _topBar;
    private SceneObject _powerBar;
    private SceneObject _recolletionBar;
    private SceneObject _visitPower;
    private SceneObject _exchangeIntegralBar;
    private SceneObject _backGround;
    private RawImage _bgRawImage;

    public UserInfoView UserInfoView { get; private set; }

    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    public void OnShow()
    {
        UserInfoView.OnShow();
        ChangeBackground();
        ResumeDownloads();
        RefreshActivityImageAndActivityPage();
        InitOpenArrowCondition();
    }

    public void SetData(PlayerVo vo)
    {
        UserInfoView.InitData(vo);
        _topBar.Find<Text>("GoldBar/Text").Value = $"{vo.Gold}";
        _topBar.Find<Text>("GemBar/Text").Value = $"{vo.Gem}";
        _visitPower.Find<Text>("Text").Value = $"{vo.EncourageEnergy}/{vo.MaxEncourageEnergy}";
        _powerBar.Find<Text>("Text").Value = $"{vo.Energy}/{vo.MaxEnergy}";
        _recolletionBar.Find<Text>("Text").Value =
            $"{vo.RecollectionEnergy}/{Config(GameConfigKey.RESTORE_MEMORIES_POWER_MAX_SIZE)}";
    }

    public void SetLevel(int level) => UserInfoView.SetLevel(level);

    /// <summary>Blanks the energy bar, which keeps its place, while a supporter screen draws its own over it.</summary>
    public void SetSupporterPowerInfo(bool isSupporter)
    {
        foreach (var part in _powerBar.Children)
            part.SetActive(!isSupporter);
        _powerBar.GetComponent<Image>().Enabled = !isSupporter;
    }

    public void ExchangeIntegralBarSetData(long exchangeIntegral) => UpdateExchangeIntegral(exchangeIntegral);

    public void UpdateExchangeIntegral(long exchangeIntegral) =>
        _exchangeIntegralBar.Find<Text>("Text").Value = $"{exchangeIntegral}";

    public void ShowAll(bool isShow)
    {
        ShowGroups(topBar: isShow, userInfo: isShow, stage: isShow);
        ChangeBackground();
        if (isShow)
            HandleFunctionOpen();
    }

    public void ShowUserInfo() => ShowGroups(topBar: false, userInfo: true, stage: false);

    public void ShowTopBarAndUserInfo() => ShowGroups(topBar: true, userInfo: true, stage: false);

    public void ShowTopBar(MainMenuDisplayState state)
    {
        _powerBar.SetActive(state == MainMenuDisplayState.ShowTopBar);
        _recolletionBar.SetActive(state == MainMenuDisplayState.ShowRecollectionTopBar);
        _exchangeIntegralBar.SetActive(state == MainMenuDisplayState.ShowExchangeIntegralBar);
        _visitPower.Hide();
        ShowGroups(topBar: true, userInfo: false, stage: false);
    }

    public void ChangeBackground()
    {
        var backdrop = Player.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeBackground);
        _bgRawImage.Texture = LoadBackground(GlobalData.FavorabilityMainModel.GetBgImageName(backdrop))
            ?? LoadBackground(FallbackBackground);
    }

    protected override void Awake()
    {
        _backGround = Find("BackGround");
        _bgRawImage = Find<RawImage>("BackGround/Bg");
        UserInfoView = Find<UserInfoView>("UserInfoView");
        PointerClickListener.Get(UserInfoView.SceneObject).onClick = PopupUserInfo;
        Find<Button>("Buttons/LeftBtnContent/FullViewBtn").Clicked += EnterFullView;
        BindTopBar();
        BindEntrances();
        BindLead();
        HandleFunctionOpen();
    }

    protected override void Start() => InitOpenArrowCondition();

    protected override void Update() => CheckIsShowArrow();

    private static int Config(string key) => GlobalData.ConfigModel.GetConfigByKey(key);

    private static Texture? LoadBackground(string name) =>
        ResourceManager.Load<Texture>(AssetLoader.GetStoryBgImage(name));

    private static void OnTap(SceneObject area, Action action) =>
        PointerClickListener.Get(area).onClick = _ =>
        {
            AudioManager.Instance.PlayEffect(AudioManager.Instance.DefaultButtonEffect);
            action();
        };

    private static void ExplainOnTap(SceneObject bar, string hintKey, string restoreTimeKey) =>
        OnTap(bar.Find("powerIcon/OnClick"), () =>
            FlowText.ShowMessage(I18NManager.Get(hintKey, Config(restoreTimeKey)))
        );

    private void BindTopBar()
    {
        _topBar = Find("TopBar");
        _powerBar = _topBar.Find("PowerBar");
        _recolletionBar = _topBar.Find("RecolletionBar");
        _visitPower = _topBar.Find("VisitPowerBar");
        _exchangeIntegralBar = _topBar.Find("ExchangeIntegralBar");

        OnTap(_topBar.Find("GemBar"), () => SendPurchase(MessageConst.CMD_MAIN_SHOW_BUY_GEM));
        OnTap(_topBar.Find("GoldBar/addIcon/OnClick"), () => SendPurchase(MessageConst.CMD_MAIN_SHOW_BUY_GOLD));
        OnTap(_powerBar.Find("addIcon/OnClick"), () => SendPurchase(MessageConst.CMD_MAIN_SHOW_BUY_POWER));
        OnTap(_recolletionBar.Find("addIcon/OnClick"), () => Send(MessageConst.CMD_RECOLLECTION_SENDBUYEVENT));
        OnTap(_visitPower.Find("addIcon/OnClick"), () => Send(MessageConst.CMD_SUPPORTERACTIVITY_BUYENCOURAGEPOWER));
        ExplainOnTap(_powerBar, "GameMain_Hint4", GameConfigKey.RESTORE_INFO_POWER_ONE_TIME);
        ExplainOnTap(_recolletionBar, "GameMain_Hint3", GameConfigKey.RESTORE_MEMORIES_POWER_ONE_TIME);
        ExplainOnTap(_visitPower, "GameMain_Hint2", GameConfigKey.RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME);
    }

    private void Send(string message) => SendMessage(new Message(message));

    private void SendPurchase(string message)
    {
        if (GuideManager.IsPass1_9OrToast())
            Send(message);
    }

    private void ShowGroups(bool topBar, bool userInfo, bool stage)
    {
        _topBar.SetActive(topBar);
        UserInfoView.SceneObject.SetActive(userInfo);
        foreach (
            var group in (string[])
                ["Buttons", "ActivityBar", "StartPathBtnContainer", "BackGround", "CharacterContainer"]
        )
            Find(group).SetActive(stage);
        if (stage && _isShowLive2d)
            _live2dGraphic.Show();
        else
            _live2dGraphic.Hide();
    }

    private void EnterFullView()
    {
        var animator = GetComponent<Animator>();
        var backdrop = PointerClickListener.Get(_backGround.GetChild(0));
        animator.Play("MainPanel");
        backdrop.onClick = _ =>
        {
            animator.Play("MainPanelBack");
            backdrop.onClick = null;
        };
    }

    private void PopupUserInfo(SceneObject corner)
    {
        var panel = InstantiatePrefab(SetPanelView.Path, SceneObject.Parent).AddComponent<SetPanelView>();
        panel.Container = Container;
        panel.SetData(UserInfoView.GetUserInfo());
    }
}
