/*
 * Builds the screens around the round: the countdown, the pause, the picture of the end and the
 * awards. Each panel's Init makes a view from its prefab, hands it to a controller and starts
 * that. Button taps become messages, and the receiver decides which screen comes next. Only the
 * award part talks to the server: its controller reads the catches from the model's RunningInfo,
 * sends them once at a time and leaves the module on success.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

/// <summary>Three, two, one over the field, then play.</summary>
public sealed class AirborneGameCountDownPanel : Panel
{
    public const string Path = "AirborneGame/Prefabs/AirborneGameCountDownView";

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<AirborneGameCountDownView>(Path);
        StartController(new AirborneGameCountDownController { View = view });
    }
}

/// <summary>
/// Repeats SetShow once a second: 3, 2 and 1 appear at 0, 1 and 2 seconds, then the call at 3
/// seconds shows 0 and sends the closing message. A picture for 0 is therefore needed as well.
/// </summary>
public sealed class AirborneGameCountDownController : Controller
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int _CountDown = 3;

    public AirborneGameCountDownView View { get; set; }

    public override void Start() => SetShow();

    private void SetShow()
    {
        // The delayed call is not cancelled when the screen goes, so this stops a late one from
        // touching the view and from starting another.
        if (Container is null)
            return;
        View.SetData(_CountDown);
        if (_CountDown < 1)
        {
            SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_ClOSE_COUNTDOWN_PANEL));
            return;
        }
        _CountDown--;
        ClientTimer.Instance.DelayCall(SetShow, 1);
    }
}

public sealed class AirborneGameCountDownView : View
{
    public void SetData(int countDown)
    {
        var image = Find<Image>("Image");
        // The number completes the sprite name: 3 gives UIAtlas_AirborneGame_CountDown3.
        image.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_AirborneGame_CountDown" + countDown);
        image.SetNativeSize();
    }
}

/// <summary>The pause: end the game here and take what was caught, or play on.</summary>
public sealed class AirborneGamePausePanel : ReturnablePanel
{
    public const string Path = "AirborneGame/Prefabs/AirborneGamePauseView";

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<AirborneGamePauseView>(Path);
        StartController(new AirborneGamePauseController { GamePauseView = view });
        // Without the back button, the player goes on through the view's OkBtn or CancelBtn.
        HideBackBtn();
    }
}

public sealed class AirborneGamePauseController : Controller
{
    public AirborneGamePauseView GamePauseView { get; set; }
}

public sealed class AirborneGamePauseView : View
{
    protected override void Awake()
    {
        Find<Button>("OkBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_SHOW_AWARD_PANEL));
        Find<Button>("CancelBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_CLOSE_PAUSE_PANEL));
    }
}

/// <summary>The picture of how the game ended; a tap goes on to the awards.</summary>
public sealed class AirborneGameOverPanel : ReturnablePanel
{
    public const string Path = "AirborneGame/Prefabs/AirborneGameOverView";

    /// <summary>
    /// Kept because SetData brings the kind of ending after Init; calling it sooner finds no
    /// controller.
    /// </summary>
    private AirborneGameOverController _controller;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = new AirborneGameOverController { OverView = InstantiateView<AirborneGameOverView>(Path) };
        StartController(_controller);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        HideBackBtn();
    }

    public void SetData(AirborneGameOverType type) => _controller.SetData(type);
}

public sealed class AirborneGameOverController : Controller
{
    public AirborneGameOverView OverView { get; set; }

    public void SetData(AirborneGameOverType type) => OverView.SetData(type);
}

public sealed class AirborneGameOverView : View
{
    protected override void Awake() => Find<Button>("Panel").Clicked += OnClickOutside;

    /// <summary>
    /// The enum's name completes the asset path: Durian loads AirborneGame/GameOverDurian, so each
    /// value that is passed needs a texture of that name.
    /// </summary>
    public void SetData(AirborneGameOverType type) =>
        Find<RawImage>("GameOver/Image").Texture = ResourceManager.Load<Texture>(
            "AirborneGame/GameOver" + type,
            "AirborneGame"
        );

    public void OnClickOutside() => SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_SHOW_AWARD_PANEL));
}

/// <summary>What was caught, and the request that pays it and leaves the game.</summary>
public sealed class AirborneGameAwardPanel : ReturnablePanel
{
    public const string Path = "AirborneGame/Prefabs/AirborneGameAwardView";

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<AirborneGameAwardView>(Path);
        StartController(new AirborneGameAwardController { AwardView = view });
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        HideBackBtn();
    }
}

/// <summary>
/// Sends the end once at a time. With nothing caught an alert stands for the list, and closing it in any way ends the
/// game; a failed end brings the award screen back, so that its button can try again.
/// </summary>
public sealed class AirborneGameAwardController : Controller
{
    /// <summary>
    /// True from sending the end until its answer or error; SendGet does nothing meanwhile, so a
    /// double tap cannot send the catches twice.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isSendMessage;

    public AirborneGameAwardView AwardView { get; set; }

    public override void Start()
    {
        var caught = GetData<AirborneGameModel>().RunningInfo.WinRunningItem;
        if (caught.Count > 0)
        {
            AwardView.SetData(caught);
            return;
        }
        // The empty list is still set, so that the view is ready if a failed request shows it
        // again.
        AwardView.SetData(caught);
        AwardView.Hide();
        // The callback ignores how the alert was closed, and calls SendGet directly because the
        // view with the button is hidden.
        PopupManager.ShowAlertWindow(I18NManager.Get("AirborneGame_Hint1")).WindowActionCallback = _ => SendGet();
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_AIRBORNEGAME_GET_GAME_AWARD)
            SendGet();
    }

    public void SendGet()
    {
        if (isSendMessage)
            return;
        isSendMessage = true;
        // The inner braces add to the request's existing Items collection; they do not assign a
        // new one.
        var request = new MyGameJumpEndReq { Items = { GetData<AirborneGameModel>().RunningInfo.GameJumpItemPBs } };
        Requests.Send<MyGameJumpEndRes>(
            CMD.LITTLEGAMEC_GAMEJUMPEND,
            request,
            OnGetGameAwardHandler,
            OnGetGameAwardErrorHandler
        );
    }

    public void OnGetGameAwardHandler(MyGameJumpEndRes res)
    {
        RewardUtil.AddReward(res.Awards);
        isSendMessage = false;
        // The top bar's shop may have opened over the game while the end was on its way: it stays, the game goes.
        var modules = ModuleManager.Instance;
        if (modules.CurrentModule == ModuleConfig.MODULE_AIRBORNEGAME)
            modules.GoBack();
        else
            modules.Remove(ModuleConfig.MODULE_AIRBORNEGAME);
    }

    /// <summary>
    /// Clears the flag so that the next tap is not ignored. Show matters where nothing was caught,
    /// as Start hid the view then.
    /// </summary>
    public void OnGetGameAwardErrorHandler(HttpErrorVo error)
    {
        isSendMessage = false;
        AwardView.Show();
    }
}

public sealed class AirborneGameAwardView : View
{
    public const string ItemPath = "AirborneGame/Items/AirborneGameAwardItem";

    private RecyclingList _list;
    private List<AirborneGameRunningItemVo> _items = [];

    protected override void Awake()
    {
        Find<Button>("GetBtn").Clicked += OnClickGet;
        _list = Find<RecyclingList>("Scroll View");
        _list.Template = GetPrefab(ItemPath);
        _list.PoolSize = 6;
        _list.Count = 0;
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    public void SetData(List<AirborneGameRunningItemVo> items)
    {
        // Has to be replaced before Refill, because filling a row reads _items by index. It is the
        // caller's own list, not a copy.
        _items = items;
        (_list.Count, _list.Fill) = (items.Count, AwardListUpdateCallback);
        _list.Refill(0);
    }

    /// <summary>
    /// Rows are recycled, so the component is reused where the row already has one and added only
    /// the first time.
    /// </summary>
    public void AwardListUpdateCallback(SceneObject row, int index)
    {
        var item = _items[index];
        row.GetOrAddComponent<GameAwardItem>().SetData(item.Resource, item.ResourceId, item.Count);
    }

    /// <summary>
    /// Addressed to controllers: AirborneGameAwardController.OnMessage recognises it by name and
    /// sends the end.
    /// </summary>
    public void OnClickGet() =>
        SendMessage(new Message(MessageConst.CMD_AIRBORNEGAME_GET_GAME_AWARD, MessageReciverType.CONTROLLER));
}
