/*
 * Runs the falling-parcel round and the time bar above it. One AirborneGameTimer, placed on the
 * field view's object, can tick both update controllers: the game controller ends the round or
 * drops the next parcel, the bar controller redraws the time left. They share the model's
 * RunningInfo, so an Overtime catch that raises MaxTime shows on the bar without a call between
 * them. Each adds up its own elapsed time from its ticks. AirborneGamePanel.Init must come before
 * GetAirborneGameTimer, and AirborneGameTimePanel.Init before SetTimer, because those calls use
 * fields that Init fills.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Games.Airborne;

/// <summary>The play screen: the field, its clock, and the back button that pauses.</summary>
public sealed class AirborneGamePanel : ReturnablePanel
{
    private AirborneGameController _controller = null!;
    private AirborneGameTimer _timer = null!;

    internal AirborneGameView View { get; private set; } = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        // The factory stores the new view in View as well as in the controller, and the lines
        // below rely on that, so Open has to come first.
        _controller = Open(AirborneGameView.Path, (AirborneGameView view) =>
            new AirborneGameController { CurAirborneGameView = View = view }
        );
        _timer = View.SceneObject.AddComponent<AirborneGameTimer>();
        // Ticks run in the order of registration, and the timer can be fetched only after this, so
        // the game controller is ticked ahead of controllers added through GetAirborneGameTimer.
        _timer.AddController(_controller);
        StartController(new AirborneGamePlayerController { CurAirborneGameView = View });
    }

    public AirborneGameTimer GetAirborneGameTimer() => _timer;

    public override void Show(float delay)
    {
        base.Show(delay);
        View.Show();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    /// <summary>
    /// Asks for the pause screen through the controller instead of leaving the game at once.
    /// </summary>
    public override void OnBackClick() => _controller.GoBack();

    public void SetData() { }
}

/// <summary>Releases the due parcels, watches the time limit and turns each catch into its effect.</summary>
public sealed class AirborneGameController : AirborneGameUpdateController
{
    /// <summary>
    /// Links the event raised by AirborneItem to the Listen call in Start; both must use this
    /// constant or catches have no effect.
    /// </summary>
    internal const string CatchEvent = "AirborneGameItemOnTriggerEnter2D";
    internal const string Music = "Recording(mix2)";

    /// <summary>
    /// Fetched in Start, so Start has to run before the first tick or catch.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private AirborneGameRunningInfo RunningInfo = null!;
    /// <summary>
    /// Seconds added up from ticks, so time spent paused does not count.
    /// </summary>
    private float _curRunningTime;

    public required AirborneGameView CurAirborneGameView { get; init; }

    internal float RunTime => _curRunningTime;

    public override void Start()
    {
        RunningInfo = GetData<AirborneGameModel>().RunningInfo;
        Listen<AirborneGameRunningItemVo>(CatchEvent, AirborneGameItemOnTriggerEnter2D);
        AudioManager.Instance.PlayBackgroundMusic(
            ResourceManager.Load<AudioClip>(AssetLoader.GetBackgrounMusicById(Music), "AirborneGame"),
            0
        );
        Pointers.MultiTouch = true;
    }

    public override void Update(float delay)
    {
        _curRunningTime += delay;
        if (_curRunningTime >= RunningInfo.MaxTime)
        {
            SendMessage(
                new Message(
                    MessageConst.MODULE_AIRBORNEGAME_OVER_GAME,
                    MessageReciverType.DEFAULT,
                    AirborneGameOverType.OverTime
                )
            );
            // Nothing more drops on a tick that reaches the limit.
            return;
        }
        // Tests and fetches with the same time and drops one parcel at most in a tick; the pattern
        // also skips a null item.
        if (RunningInfo.CheckHasRunningItem(_curRunningTime) && RunningInfo.GetRunningItem(_curRunningTime) is { } item)
            CurAirborneGameView.SetItemDropDown(item);
    }

    public override void Pause() => CurAirborneGameView.Pause();

    public override void Play() => CurAirborneGameView.Play();

    public void GoBack() => SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_SHOW_PAUSE_PANEL));

    /// <summary>
    /// Runs for a parcel that touches the figure; a missed one does not get here, because
    /// AirborneItem raises the event for the player only.
    /// </summary>
    public void AirborneGameItemOnTriggerEnter2D(AirborneGameRunningItemVo vo)
    {
        Log.Info($"caught {vo.Itemtype} {vo.ResourceId}");
        switch (vo.Itemtype)
        {
            case ItemTypeEnum.Double:
                RunningInfo.TriggerDouble(_curRunningTime);
                break;
            case ItemTypeEnum.Overtime:
                // Raising the shared limit is enough for both controllers, as each reads MaxTime
                // again on its ticks. With a limit of 30 and 10 seconds run, the bar goes from
                // 20/30 (400 wide) to 25/35 (about 429).
                RunningInfo.MaxTime += 5;
                CurAirborneGameView.ShowAddTime();
                break;
            case ItemTypeEnum.Dead:
                SendMessage(
                    new Message(
                        MessageConst.MODULE_AIRBORNEGAME_OVER_GAME,
                        MessageReciverType.DEFAULT,
                        AirborneGameOverType.Durian
                    )
                );
                break;
            case ItemTypeEnum.Normal or ItemTypeEnum.Rare or ItemTypeEnum.GirlStar or ItemTypeEnum.Gems:
                RunningInfo.AddWinRunningItem(vo);
                break;
        }
    }

    /// <summary>
    /// Turns off multi-touch and brings back the default music, since both were changed by Start
    /// outside this controller and would otherwise outlast the game.
    /// </summary>
    public override void Destroy()
    {
        Pointers.MultiTouch = false;
        AudioManager.Instance.PlayDefaultBgMusic();
        base.Destroy();
    }
}

/// <summary>Makes the figure and the pool of parcels.</summary>
public sealed class AirborneGamePlayerController : Controller
{
    public required AirborneGameView CurAirborneGameView { get; init; }

    /// <summary>
    /// The figure has to exist before the view's Play or Pause, which use Player without a null
    /// check.
    /// </summary>
    public override void Start() => CurAirborneGameView.SetPlay();
}

/// <summary>The time bar over the field.</summary>
public sealed class AirborneGameTimePanel : Panel
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGameTimeView";

    private AirborneGameTimeController _controller = null!;

    internal AirborneGameTimeView View { get; private set; } = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (AirborneGameTimeView view) =>
            new AirborneGameTimeController { GameTimeView = View = view }
        );
    }

    public void SetTimer(AirborneGameTimer timer) => timer.AddController(_controller);

    public override void Show(float delay)
    {
        base.Show(delay);
        View.Show();
    }
}

/// <summary>Counts the time left down on the bar; a longer limit makes the bar jump up.</summary>
public sealed class AirborneGameTimeController : AirborneGameUpdateController
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private AirborneGameRunningInfo RunningInfo = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float runTime;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float maxTime;

    public required AirborneGameTimeView GameTimeView { get; init; }

    public override void Start()
    {
        RunningInfo = GetData<AirborneGameModel>().RunningInfo;
        GameTimeView.SetData(RunningInfo.MaxTime);
    }

    public override void Update(float delay)
    {
        maxTime = RunningInfo.MaxTime;
        runTime += delay;
        // Can fall below zero once time is up: 30 - 30.2 leaves -0.2. The share is held at 0 here,
        // the text in SetProgress.
        var left = maxTime - runTime;
        GameTimeView.SetProgress(Math.Max(left / maxTime, 0), left);
    }
}

/// <summary>The bar and the seconds left.</summary>
public sealed class AirborneGameTimeView : View
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float maxLengeh = 600;

#pragma warning disable CS0169 // A shortest bar that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A shortest bar that nothing uses.")]
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float minLengeh;
#pragma warning restore CS0169

    private Text _text = null!;
    private SceneObject _bar = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string I18text = "";

    internal float BarWidth => _bar.Box.Width;

    protected override void Awake()
    {
        _text = Find<Text>("PowerBar/Text");
        _bar = Find("PowerBar/ProgressBar/Bar");
    }

    protected override void Start()
    {
        I18text = I18NManager.Get("AirborneGame_LeftTimeOver");
        SetPercent(1);
    }

    public void SetData(float maxTime) => _text.Value = Seconds(maxTime) + I18text;

    public void SetProgress(float per, float leftTime)
    {
        SetPercent(per);
        _text.Value = Seconds(Math.Max(leftTime, 0)) + I18text;
    }

    /// <summary>
    /// Takes a share of the full width: 0.5 gives 300. It does not clamp, so callers keep per
    /// within 0 to 1.
    /// </summary>
    public void SetPercent(float per) => _bar.Box.Width = maxLengeh * per;

    /// <summary>
    /// Two decimals with a point in every locale: 12.5 becomes 12.50.
    /// </summary>
    private static string Seconds(float value) => value.ToString("f2", CultureInfo.InvariantCulture);
}
