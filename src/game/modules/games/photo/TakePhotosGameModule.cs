using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>
/// The photo game: the introduction with the plays left, a count-down before each photo, the photo screen and the
/// result, which sends the score.
/// </summary>
public sealed class TakePhotosGameModule : ModuleBase
{
    private TakePhotosGameIntroductionPanel? _introductionPanel;
    private TakePhotosGameCountDownPanel? _countDownPanel;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private TakePhotosGamePanel? _TakePhotosGamePanel;
    private TakePhotosGameResultPanel? _resultPanel;

    public override void Init()
    {
        // The screen it opens over stays in sight but takes no touches: its screens would take the back button.
        Parent.GetOrAddComponent<Empty4Raycast>();
        RegisterModel<TakePhotosGameModel>();
        _introductionPanel = new TakePhotosGameIntroductionPanel();
        _introductionPanel.Init(this);
        _introductionPanel.Show(0);
        GuideManager.RegisterModule(this);
        GuideManager.Hide();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_START_PANEL:
                _introductionPanel?.Hide();
                Open(ref _TakePhotosGamePanel).Show(0);
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_COUNTDOWN_PANEL:
                _introductionPanel?.Hide();
                Open(ref _countDownPanel).Show(0);
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_RESULT_PANEL:
                Open(ref _resultPanel).Show(0);
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_INTRODUCTION_PANEL:
                Open(ref _introductionPanel).Show(0);
                _resultPanel?.Hide();
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_HIDE_BACKBTN:
                _TakePhotosGamePanel?.HideBackBtn();
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_SHOW_BACKBTN:
                _TakePhotosGamePanel?.ShowBackBtn();
                break;
        }
    }

    private T Open<T>(ref T? panel)
        where T : Panel, new()
    {
        if (panel is null)
        {
            panel = new T();
            panel.Init(this);
        }
        return panel;
    }
}

/// <summary>The plays left today, extra plays for gems, and the start.</summary>
public sealed class TakePhotosGameIntroductionPanel : ReturnablePanel
{
    public const string Path = "TakePhotosGame/Prefabs/TakePhotosGameIntroductionView";

    private TakePhotosGameIntroductionController _introductionController;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<TakePhotosGameIntroductionView>(Path);
        _introductionController = new TakePhotosGameIntroductionController { View = view };
        RegisterController(_introductionController);
        RegisterModel<TakePhotosGameModel>();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        SetToTop();
        _introductionController.Start();
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }
}

/// <summary>Loads the plays at every showing and each morning; starts a game and buys plays.</summary>
public sealed class TakePhotosGameIntroductionController : Controller
{
    public TakePhotosGameIntroductionView View { get; set; }

    private TakePhotosGameModel Model => GetData<TakePhotosGameModel>();

    private bool _listening;

    /// <summary>Runs at every showing; the morning's refresh is listened to once, until the controller ends.</summary>
    public override void Start()
    {
        Load();
        if (_listening)
            return;
        _listening = true;
        Listen(EventConst.DailyRefresh6, Refresh6);
    }

    public void OnHandleData(TakePhotosGameModel model) =>
        View.SetData(model.GetMaxLimit() - model.GetConsumeTime(), model.GetMaxLimit(), model.isCanBuy());

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_TAKEPHOTOSGAME_START_GAME_ONCLICK:
                StartGame();
                break;
            case MessageConst.CMD_TAKEPHOTOSGAME_BUYTIME_ONCLICK:
                if (!Model.isCanBuy())
                {
                    PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_BuyTimesUpperLimit"));
                    return;
                }
                var window = PopupManager.ShowConfirmWindow(
                    I18NManager.Get("TakePhotosGame_IsbuyAndConsume", Model.BuyConsume())
                );
                window.WindowActionCallback = result =>
                {
                    if (result == WindowEvent.Ok)
                        DoBuy();
                };
                break;
        }
    }

    public void DoBuy() =>
        Requests.SendBlocking<BuyPhotoCountRes>(
            CMD.TAKEPHOTOC_BUYCOUNT,
            new BuyPhotoCountReq(),
            res =>
            {
                GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
                // A player who left the game meanwhile has paid all the same, and finds the plays at the next showing.
                if (Container is null)
                    return;
                Model.UpdateBuyCount(res.UserTakePhotoInfo);
                OnHandleData(Model);
            },
            _ => LoadingOverlay.Instance.Hide()
        );

    private void Load() => GetService<TakePhotosGameService>().SetCallback(OnHandleData).Execute();

    private void Refresh6() => Load();

    private void StartGame()
    {
        if (Model.GetMaxLimit() - Model.GetConsumeTime() <= 0)
        {
            PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_NoLeftLimit"));
            return;
        }
        Requests.SendBlocking<StartTakePhotoRes>(
            CMD.TAKEPHOTOC_STARTTAKEPHOTO,
            new StartTakePhotoReq(),
            res =>
            {
                if (Model.InitRunningInfo(res))
                    SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_COUNTDOWN_PANEL));
            },
            _ => LoadingOverlay.Instance.Hide()
        );
    }
}

public sealed class TakePhotosGameIntroductionView : View
{
    private Button _start;
    private Button _buy;
    private Text _leftUse;
    private int _canUse;
    private int _maxCount;
    private bool _isCanbuy;

    protected override void Awake()
    {
        _start = Find<Button>("StartBtn");
        _start.Interactable = false;
        _leftUse = Find<Text>("LeftUse/LeftUseTxt");
        _buy = Find<Button>("Buy");
        _start.Clicked += StartGame;
        _buy.Clicked += OnBuy;
    }

    public void SetData(int canUse, int maxCount, bool isCanbuy)
    {
        (_canUse, _maxCount, _isCanbuy) = (canUse, maxCount, isCanbuy);
        _start.Interactable = true;
        _leftUse.Value = I18NManager.Get("TakePhotosGame_IntroductionContent3", canUse, maxCount);
    }

    public void StartGame() =>
        SendMessage(new Message(MessageConst.CMD_TAKEPHOTOSGAME_START_GAME_ONCLICK, MessageReciverType.CONTROLLER));

    public void Buy() =>
        SendMessage(new Message(MessageConst.CMD_TAKEPHOTOSGAME_BUYTIME_ONCLICK, MessageReciverType.CONTROLLER));

    private void OnBuy()
    {
        if (_canUse == _maxCount)
            PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_LeftLimit"));
        else if (_isCanbuy)
            Buy();
        else
            PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_BuyLimit"));
    }
}

/// <summary>The next target, with four, three, two, one and the start.</summary>
public sealed class TakePhotosGameCountDownPanel : ReturnablePanel
{
    public const string Path = "TakePhotosGame/Prefabs/TakePhotosGameCountDownView";

    private TakePhotosGameCountDownController _countDownController;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<TakePhotosGameCountDownView>(Path);
        _countDownController = new TakePhotosGameCountDownController { View = view };
        StartController(_countDownController);
        GuideManager.Show();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        SetToTop();
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        _countDownController.StartCountGame();
    }
}

public sealed class TakePhotosGameCountDownController : Controller
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int _CountDown = 3;
    private bool _isGuide;

    public TakePhotosGameCountDownView View { get; set; }

    /// <summary>On the device's first game the count-down waits for the tour's tap, which sends GUIDE_TO_TAKEPHOTOSGAME_STARTGAME.</summary>
    public override void Start() =>
        _isGuide =
            GuideManager.GetStepState(ModuleConfig.MODULE_TAKEPHOTOSGAME) != GuideStae.Close
            && GuideManager.IsRunning(ModuleConfig.MODULE_TAKEPHOTOSGAME);

    public override void OnMessage(Message message)
    {
        base.OnMessage(message);
        if (message.Name != MessageConst.GUIDE_TO_TAKEPHOTOSGAME_STARTGAME)
            return;
        _isGuide = false;
        SetShow();
    }

    public void StartCountGame()
    {
        _CountDown = 4;
        View.SetPhotoArea(GetData<TakePhotosGameModel>().GetRunningInfo()!);
        if (_isGuide)
            View.SetData(4);
        else
            SetShow();
    }

    public void SetShow()
    {
        if (Container is null)
            return;
        View.SetData(_CountDown);
        if (_CountDown < 0)
        {
            SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_START_PANEL));
            return;
        }
        _CountDown--;
        ClientTimer.Instance.DelayCall(SetShow, 1);
    }
}

public sealed class TakePhotosGameCountDownView : View
{
    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "Looked up with the countdown's other widgets; nothing reads it yet."
    )]
    private Image _image;
    private Image _number;
    private RawImage _target;
    private Text _content;

    protected override void Awake()
    {
        _image = Find<Image>("Image");
        _number = Find<Image>("Number");
        _target = Find<RawImage>("Target");
        _content = Find<Text>("TextBg/Text");
    }

    public void SetPhotoArea(TakePhotosGameRunningInfo game)
    {
        _target.Texture = game.targetTexture;
        _content.Value = I18NManager.Get("TakePhotosGame_CountDownContent", game.GetCurPhotoOrder + 1);
    }

    /// <summary>The last step, after the start, draws nothing.</summary>
    public void SetData(int countDown)
    {
        _number.SceneObject.SetActive(countDown >= 0);
        if (countDown >= 0)
        {
            _number.Sprite = AssetManager.Instance.GetSpriteAtlas(
                countDown == 0 ? "UIAtlas_TakePhotosGame_StartGame" : "UIAtlas_TakePhotosGame_Number" + countDown
            );
            _number.SetNativeSize();
        }
        AudioManager.Instance.PlayEffect("dada");
    }
}

/// <summary>Sends the score, then shows the awards and each photo beside its target.</summary>
public sealed class TakePhotosGameResultPanel : ReturnablePanel
{
    public const string Path = "TakePhotosGame/Prefabs/TakePhotosGameResultView";

    private TakePhotosGameResultController _introductionController;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<TakePhotosGameResultView>(Path);
        _introductionController = new TakePhotosGameResultController { View = view };
        RegisterController(_introductionController);
    }

    public override void Show(float delay)
    {
        _introductionController.Start();
        ShowBackBtn();
        base.Show(delay);
        SetToTop();
    }

    public override void OnBackClick() =>
        SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_INTRODUCTION_PANEL));
}

public sealed class TakePhotosGameResultController : Controller
{
    public TakePhotosGameResultView View { get; set; }

    /// <summary>Sends the game's score; the view is emptied first, so a failure shows nothing of an earlier game.</summary>
    public override void Start()
    {
        View.Clear();
        var game = GetData<TakePhotosGameModel>().GetRunningInfo();
        if (game is null)
            return;
        var request = new ScoreReq { TakePhotoScore = { game.GetPhotoResultPb() } };
        Requests.Send<ScoreRes>(CMD.TAKEPHOTOC_SCORE, request, OnGetGameAwardHandler, OnGetGameAwardErrorHandler);
    }

    public void OnGetGameAwardHandler(ScoreRes res) => OnHandleData(GetData<TakePhotosGameModel>(), res.Awrd);

    /// <summary>Says that the game brought nothing, rather than leave an empty window whose close does not work.</summary>
    public void OnGetGameAwardErrorHandler(HttpErrorVo error)
    {
        Log.Error("OnGetGameAwardHandler Error");
        View.ShowNotScored();
    }

    public void OnHandleData(TakePhotosGameModel model, IEnumerable<AwardPB> awards)
    {
        var list = awards.ToList();
        RewardUtil.AddReward(list);
        View.SetData(model.GetRunningInfo()!, list);
    }
}

public sealed class TakePhotosGameResultView : View
{
    public const string ItemPath = "TakePhotosGame/Items/TakePhotosGameAwardItem";

    private Text _scoreText;
    private Button _right;
    private Button _left;
    private SceneObject _award;
    private SceneObject _score;
    private Button _close;
    private RawImage _target;
    private RawImage _destination;
    private RecyclingList _awardList;
    private List<TakePhotoGamePhotoVo> _photoVos = [];
    private int _totalScore;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int showIdex;
    private List<AwardPB> _winRunningItem = [];
    private bool _shown;

    protected override void Awake()
    {
        _scoreText = Find<Text>("Score/Content");
        _right = Find<Button>("Score/Right");
        _left = Find<Button>("Score/Left");
        _award = Find("Award");
        _score = Find("Score");
        _close = Find<Button>("Close");
        _target = Find<RawImage>("Score/Target/Image");
        _destination = Find<RawImage>("Score/Destination/Image");
        _close.Interactable = false;
        _close.Clicked += () => SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_INTRODUCTION_PANEL));
        _right.Clicked += () => Turn(1);
        _left.Clicked += () => Turn(-1);
        Find<Toggle>("ToggleGroup/Award").Changed += on =>
        {
            _score.SetActive(!on);
            _award.SetActive(on);
            SetTitle(true);
        };
        Find<Toggle>("ToggleGroup/Score").Changed += on =>
        {
            _score.SetActive(on);
            _award.SetActive(!on);
            SetTitle(false);
        };
        _awardList = Find<RecyclingList>("Award/Scroll View");
        _awardList.Template = GetPrefab(ItemPath);
        _awardList.PoolSize = 6;
        _awardList.Count = 0;
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    public override void Show(float delay = 0)
    {
        base.Show(delay);
        if (_shown)
            return;
        _shown = true;
        Sway(_right.SceneObject, -0.1f);
        Sway(_left.SceneObject, 0.1f);
    }

    /// <summary>Empties the screen of any earlier game until the score's reply fills it.</summary>
    public void Clear()
    {
        (_photoVos, _totalScore, showIdex) = ([], 0, 0);
        _close.Interactable = false;
        _target.Texture = _destination.Texture = null;
        _scoreText.Value = "";
        _right.SceneObject.SetActive(false);
        _left.SceneObject.SetActive(false);
        SetAwardData([]);
        Find<Text>("Title/Text").Value = "";
        Find("NotScored").Hide();
        Find("ToggleGroup").Show();
    }

    /// <summary>A score that did not reach the server: no awards and no photos, and the way back.</summary>
    public void ShowNotScored()
    {
        Find<Text>("Title/Text").Value = I18NManager.Get("TakePhotosGame_NotScoredTitle");
        Find("ToggleGroup").Hide();
        Find<Toggle>("ToggleGroup/Award").IsOn = true;
        Find("NotScored").Show();
        _close.Interactable = true;
    }

    public void SetData(TakePhotosGameRunningInfo game, List<AwardPB> awards)
    {
        _totalScore = game.GetCurScore();
        _photoVos = game.GetPhotosVo();
        showIdex = 0;
        SetScore(0);
        _close.Interactable = true;
        SetAwardData(awards);
        SetTitle(true);
    }

    public void SetScore(int idx)
    {
        if (idx < 0 || idx >= _photoVos.Count)
            return;
        var photo = _photoVos[idx];
        SetRightAndLeftBtn();
        _target.Texture = photo.targetTexture;
        _destination.Texture = photo.playerTexture;
        _scoreText.Value = I18NManager.Get("TakePhotosGame_ResultContent", photo.GetCurScore());
    }

    public void SetTitle(bool isAward) =>
        Find<Text>("Title/Text").Value = isAward
            ? I18NManager.Get("TakePhotosGame_TotalPoints", _totalScore)
            : I18NManager.Get("TakePhotosGame_ResultPhoto", I18NManager.Get("Common_Number" + (showIdex + 1)));

    public void SetRightAndLeftBtn()
    {
        _left.SceneObject.SetActive(showIdex != 0);
        _right.SceneObject.SetActive(showIdex + 1 != _photoVos.Count);
    }

    public void SetAwardData(List<AwardPB> list)
    {
        _winRunningItem = list;
        (_awardList.Count, _awardList.Fill) = (list.Count, AwardListUpdateCallback);
        _awardList.Refill(0);
    }

    public void AwardListUpdateCallback(SceneObject item, int index)
    {
        var award = _winRunningItem[index];
        item.GetOrAddComponent<GameAwardItem>().SetData(award.Resource, award.ResourceId, award.Num);
    }

    private void Turn(int step)
    {
        showIdex += step;
        SetScore(showIdex);
        SetTitle(false);
    }

    private static void Sway(SceneObject arrow, float by) =>
        arrow.TweenLocalMoveX(arrow.LocalPosition.X + by * 100, 0.6f).SetLoops(Tween.Forever, LoopMode.Yoyo);
}
