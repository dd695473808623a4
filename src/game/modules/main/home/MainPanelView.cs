/*
 * Binds the main screen's scene objects, writes the player's currencies and energies into the
 * bars, and switches parts of the screen on and off. Awake does the lookups in one pass and then
 * sets up the entrances; the public methods rely on that. ShowAll, ShowUserInfo,
 * ShowTopBarAndUserInfo and ShowTopBar each pick what is visible and go through ShowStage, which
 * also settles whether the lead appears. Taps in the top bar become messages or short hints, and
 * Update only drives the start arrow.
 */
using Encore.Game.Modules.MainScreen.Settings;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>The main screen: top bar, information corner, entrances and the lead over his backdrop.</summary>
public sealed partial class MainPanelView : View
{
    /// <summary>
    /// Used by ChangeBackground when the chosen backdrop yields no texture.
    /// </summary>
    private const string FallbackBackground = "mtl1";

    private SceneObject _buttons = null!;
    private Button _fullviewBtn = null!;
    private SceneObject _topBar = null!;
    private SceneObject _startPathBtnContainer = null!;
    private SceneObject _activityBar = null!;
    private SceneObject _userInfoView = null!;
    private SceneObject _powerBar = null!;
    private SceneObject _powerIcon = null!;
    private SceneObject _powerAddIcon = null!;
    private SceneObject _powerAddImg = null!;
    private SceneObject _goldBar = null!;
    private SceneObject _goldAddIcon = null!;
    private SceneObject _gemBar = null!;
    private SceneObject _backGround = null!;
    private SceneObject _characterContainer = null!;
    private SceneObject _recolletionBar = null!;
    private SceneObject _visitPower = null!;
    private SceneObject _exchangeIntegralBar = null!;
    private Text _powerTxt = null!;
    private Text _goldTxt = null!;
    private Text _gemTxt = null!;
    private Text _visitPowerTxt = null!;
    private RawImage _bgRawImage = null!;
    private Image _powerIconImage = null!;
    private UserInfoView _uiv = null!;
    private Animator _animator = null!;

    public UserInfoView UserInfoView => _uiv;

    /// <summary>
    /// Read from the model on each use, so a replaced PlayerVo is picked up without rebinding.
    /// </summary>
    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    public void OnShow()
    {
        UserInfoView.OnShow();
        ChangeBackground();
        ResumeDownloads();
        RefreshActivityImageAndActivityPage();
        // Level progress may have changed while another screen was up, so the arrow's condition is
        // checked again.
        InitOpenArrowCondition();
    }

    /// <summary>
    /// Writes the values as they are now; nothing is bound, so a later change to the PlayerVo needs
    /// another call.
    /// </summary>
    public void SetData(PlayerVo vo)
    {
        UserInfoView.InitData(vo);
        _goldTxt.Value = $"{vo.Gold}";
        _gemTxt.Value = $"{vo.Gem}";
        _visitPowerTxt.Value = $"{vo.EncourageEnergy}/{vo.MaxEncourageEnergy}";
        _powerTxt.Value = $"{vo.Energy}/{vo.MaxEnergy}";
        // The upper limit for this energy comes from the configuration, while the two above carry
        // theirs in the PlayerVo.
        _recolletionBar.Find<Text>("Text").Value =
            $"{vo.RecollectionEnergy}/{Config(GameConfigKey.RESTORE_MEMORIES_POWER_MAX_SIZE)}";
    }

    public void SetLevel(int level) => UserInfoView.SetLevel(level);

    /// <summary>Blanks the energy bar, which keeps its place, while a supporter screen draws its own over it.</summary>
    public void SetSupporterPowerInfo(bool isSupporter)
    {
        foreach (var part in (SceneObject[])[_powerTxt.SceneObject, _powerIconImage.SceneObject, _powerAddImg])
            part.SetActive(!isSupporter);
        // Only the image is disabled: switching off the whole object would take the bar out of its
        // place.
        _powerBar.GetComponent<Image>().Enabled = !isSupporter;
    }

    public void ExchangeIntegralBarSetData(long exchangeIntegral) => UpdateExchangeIntegral(exchangeIntegral);

    public void UpdateExchangeIntegral(long exchangeIntegral) =>
        _exchangeIntegralBar.Find<Text>("Text").Value = $"{exchangeIntegral}";

    public void ShowAll(bool isShow)
    {
        ShowGroups(topBar: isShow, userInfo: isShow, stage: isShow);
        ChangeBackground();
        // Has to follow ShowGroups, because HandleFunctionOpen looks at whether the backdrop is
        // active.
        if (isShow)
            HandleFunctionOpen();
    }

    public void ShowUserInfo() => ShowGroups(topBar: false, userInfo: true, stage: false);

    public void ShowTopBarAndUserInfo() => ShowGroups(topBar: true, userInfo: true, stage: false);

    public void ShowTopBar(MainMenuDisplayState state)
    {
        _topBar.SetActive(true);
        // The ordinary energy bar belongs to this one state; each other state hides it.
        _powerBar.SetActive(state == MainMenuDisplayState.ShowTopBar);
        // In states other than these four, the recollection, integral and visit bars keep whatever
        // visibility they had.
        if (
            state
            is MainMenuDisplayState.ShowTopBar
                or MainMenuDisplayState.ShowVisitTopBar
                or MainMenuDisplayState.ShowRecollectionTopBar
                or MainMenuDisplayState.ShowExchangeIntegralBar
        )
        {
            _recolletionBar.SetActive(state == MainMenuDisplayState.ShowRecollectionTopBar);
            _exchangeIntegralBar.SetActive(state == MainMenuDisplayState.ShowExchangeIntegralBar);
            _visitPower.Hide();
        }
        _userInfoView.SetActive(false);
        ShowStage(false);
    }

    public void ChangeBackground()
    {
        var backdrop = Player.Apparel[(int)DressUpTypePB.TypeBackground];
        // A backdrop whose texture does not load is replaced by the fallback, so a missing picture
        // does not leave the screen bare.
        _bgRawImage.Texture = LoadBackground(GlobalData.FavorabilityMainModel.GetBgImageName(backdrop))
            ?? LoadBackground(FallbackBackground);
    }

    /// <summary>
    /// The order matters: the backdrop and the entrances must be bound before HandleFunctionOpen,
    /// and the lead before his touch areas are sized.
    /// </summary>
    protected override void Awake()
    {
        _buttons = Find("Buttons");
        _startPathBtnContainer = Find("StartPathBtnContainer");
        _activityBar = Find("ActivityBar");
        _backGround = Find("BackGround");
        _characterContainer = Find("CharacterContainer");
        _bgRawImage = Find<RawImage>("BackGround/Bg");
        _userInfoView = Find("UserInfoView");
        _uiv = _userInfoView.GetComponent<UserInfoView>();
        _animator = GetComponent<Animator>();
        PointerClickListener.Get(_userInfoView).onClick = PopupUserInfo;
        _fullviewBtn = Find<Button>("Buttons/LeftBtnContent/FullViewBtn");
        _fullviewBtn.Clicked += EnterFullView;
        BindTopBar();
        BindEntrances();
        BindLead();
        // Gives the touch areas a size from the start; SetMainLive2d may never reach ChangeRole,
        // which sizes them otherwise.
        SetLive2dClickSize();
        HandleFunctionOpen();
    }

    protected override void Start() => InitOpenArrowCondition();

    protected override void Update() => CheckIsShowArrow();

    private static int Config(string key) => GlobalData.ConfigModel.GetConfigByKey(key);

    /// <summary>
    /// Null when nothing is found under the name, which is what lets ChangeBackground fall back.
    /// </summary>
    private static Texture? LoadBackground(string name) =>
        ResourceManager.Load<Texture>(AssetLoader.GetStoryBgImage(name));

    /// <summary>
    /// Assigns the handler and does not add to it, so a second call for the same area replaces the
    /// first. The sound comes before the action.
    /// </summary>
    private static void OnTap(SceneObject area, Action action) =>
        PointerClickListener.Get(area).onClick = _ =>
        {
            PlayButtonSound();
            action();
        };

    private static void PlayButtonSound() =>
        AudioManager.Instance.PlayEffect(AudioManager.Instance.DefaultButtonEffect);

    private static void ExplainOnTap(SceneObject area, string hintKey, string restoreTimeKey) =>
        OnTap(area, () => Explain(hintKey, restoreTimeKey));

    /// <summary>
    /// The restore time is looked up at the tap and put into the hint's text, so the hint follows
    /// the current configuration.
    /// </summary>
    private static void Explain(string hintKey, string restoreTimeKey) =>
        FlowText.ShowMessage(I18NManager.Get(hintKey, Config(restoreTimeKey)));

    private void BindTopBar()
    {
        _topBar = Find("TopBar");
        _powerBar = _topBar.Find("PowerBar");
        // The tap areas are "OnClick" children of the icons, whereas _powerIconImage and
        // _powerAddImg are the icons themselves. Hiding those in SetSupporterPowerInfo therefore
        // takes the tap areas away too.
        _powerIcon = _powerBar.Find("powerIcon/OnClick");
        _powerAddIcon = _powerBar.Find("addIcon/OnClick");
        _powerAddImg = _powerBar.Find("addIcon");
        _powerIconImage = _powerBar.Find<Image>("powerIcon");
        _goldBar = _topBar.Find("GoldBar");
        _goldAddIcon = _goldBar.Find("addIcon/OnClick");
        _gemBar = _topBar.Find("GemBar");
        _recolletionBar = _topBar.Find("RecolletionBar");
        _visitPower = _topBar.Find("VisitPowerBar");
        _exchangeIntegralBar = _topBar.Find("ExchangeIntegralBar");
        _powerTxt = _powerBar.Find<Text>("Text");
        _goldTxt = _goldBar.Find<Text>("Text");
        _gemTxt = _gemBar.Find<Text>("Text");
        _visitPowerTxt = _visitPower.Find<Text>("Text");

        // The whole gem bar reacts to a tap; for gold and energy only the add icon does.
        OnTap(_gemBar, () => SendPurchase(MessageConst.CMD_MAIN_SHOW_BUY_GEM));
        OnTap(_goldAddIcon, () => SendPurchase(MessageConst.CMD_MAIN_SHOW_BUY_GOLD));
        OnTap(_powerAddIcon, () => SendPurchase(MessageConst.CMD_MAIN_SHOW_BUY_POWER));
        // This and the next go out through Send directly, so the level condition in SendPurchase
        // does not apply to them.
        OnTap(_recolletionBar.Find("addIcon/OnClick"), () => Send(MessageConst.CMD_RECOLLECTION_SENDBUYEVENT));
        OnTap(_visitPower.Find("addIcon/OnClick"), () => Send(MessageConst.CMD_SUPPORTERACTIVITY_BUYENCOURAGEPOWER));
        ExplainOnTap(_powerIcon, "GameMain_Hint4", GameConfigKey.RESTORE_INFO_POWER_ONE_TIME);
        ExplainOnTap(
            _recolletionBar.Find("powerIcon/OnClick"),
            "GameMain_Hint3",
            GameConfigKey.RESTORE_MEMORIES_POWER_ONE_TIME
        );
        // This one sounds after its hint.
        PointerClickListener.Get(_visitPower.Find("powerIcon/OnClick")).onClick = _ =>
        {
            Explain("GameMain_Hint2", GameConfigKey.RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME);
            PlayButtonSound();
        };
    }

    private void Send(string message) => SendMessage(new Message(message));

    /// <summary>
    /// Nothing is sent unless the guide check returns true.
    /// </summary>
    private void SendPurchase(string message)
    {
        if (GuideManager.IsPass1_9OrToast())
            Send(message);
    }

    private void ShowGroups(bool topBar, bool userInfo, bool stage)
    {
        _topBar.SetActive(topBar);
        _userInfoView.SetActive(userInfo);
        ShowStage(stage);
    }

    // The entrances, the activity bar, the backdrop and the lead.
    private void ShowStage(bool stage)
    {
        foreach (
            var group in (SceneObject[])
                [_buttons, _activityBar, _startPathBtnContainer, _backGround, _characterContainer]
        )
            group.SetActive(stage);
        // An active container is not enough to show the lead: SetMainLive2d may have found no
        // model for him, and then he stays hidden.
        if (stage && _isShowLive2d)
            _live2dGraphic.Show();
        else
            _live2dGraphic.Hide();
    }

    private void EnterFullView()
    {
        // The listener sits on the backdrop's first child, so any tap on that picture leads back
        // from the full view.
        var backdrop = PointerClickListener.Get(_backGround.GetChild(0));
        _animator.Play("MainPanel");
        // Works once: it plays the way back and then removes itself, so that later taps on the
        // backdrop do not play it again. Entering the full view sets it anew.
        backdrop.onClick = _ =>
        {
            _animator.Play("MainPanelBack");
            backdrop.onClick = null;
        };
    }

    private void PopupUserInfo(SceneObject corner)
    {
        // The panel is placed beside this view and not inside it, so hiding parts of the main
        // screen or animating it does not touch the panel.
        var panel = InstantiatePrefab(SetPanelView.Path, SceneObject.Parent).AddComponent<SetPanelView>();
        // Passes on the PlayerVo that SetData last gave to the corner, so SetData has to have run
        // before the corner is tapped.
        panel.SetData(UserInfoView.GetUserInfo());
    }
}
