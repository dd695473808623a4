/*
 * Runs the screen before play, in two steps that depend on each other. The controller requests the
 * rules as it starts, and their reply fills the model and unlocks the view's start button. A press
 * comes back as a message, the controller requests a game, and the reply is cut into waves in the
 * model before the module is told to show the count-down. The help window stands apart from this
 * exchange.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

/// <summary>The introduction: the plays left, the level at which richer parcels fall, help and the start.</summary>
public sealed class AirborneGameIntroductionPanel : ReturnablePanel
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGameIntroductionView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (AirborneGameIntroductionView view) => new AirborneGameIntroductionController { View = view });
    }
}

/// <summary>Asks for the rules, then for a start, one request at a time.</summary>
public sealed class AirborneGameIntroductionController : Controller
{
    /// <summary>
    /// True from the start request until its reply or error, so that repeated presses in between
    /// send nothing.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isSendMessage;

    public required AirborneGameIntroductionView View { get; init; }

    public override void Start() =>
        Requests.Send<GameJumpInfosRes>(this, CMD.LITTLEGAMEC_GAMEJUMPINFOS, null, null, show: OnGetGameRuleHandler);

    public override void OnMessage(Message message)
    {
        if (message.Name != MessageConst.CMD_AIRBORNEGAME_START_GAME || isSendMessage)
            return;
        isSendMessage = true;
        // The run that the reply starts belongs to this screen.
        Requests.Send<MyGameJumpStartRes>(
            this,
            CMD.LITTLEGAMEC_GAMEJUMPSTART,
            null,
            null,
            show: OnGetGameStartHandler,
            onError: OnGetGameStartErrorHandler
        );
    }

    public void OnGetGameRuleHandler(GameJumpInfosRes res)
    {
        // InitData creates the GameInfo read below and replaces RunningInfo, so it has to come
        // before a start reply fills that with waves.
        var model = GetData<AirborneGameModel>();
        model.InitData(res);
        View.SetData(model.GameInfo!);
    }

    public void OnGetGameStartHandler(MyGameJumpStartRes res)
    {
        isSendMessage = false;
        Log.Info($"The falling game starts: {Wire.Text(res)}");
        // The waves are laid out before the message, since the module opens the play field in
        // answer to it.
        GetData<AirborneGameModel>().InitRuningData(res);
        SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_SHOW_COUNTDOWN_PANEL));
    }

    /// <summary>
    /// Only the flag is cleared: the screen stays as it was, and the button can ask again.
    /// </summary>
    public void OnGetGameStartErrorHandler(HttpErrorVo error) => isSendMessage = false;
}

/// <summary>The plays left and the start, which waits for the rules.</summary>
public sealed class AirborneGameIntroductionView : View
{
    private Button _start = null!;

    protected override void Awake()
    {
        _start = Find<Button>("StartBtn");
        // Cutting the start reply needs the rules, so the button stays off until SetData.
        _start.Interactable = false;
        _start.Clicked += () =>
            SendMessage(new Message(MessageConst.CMD_AIRBORNEGAME_START_GAME, MessageReciverType.CONTROLLER));
        Find<Button>("HelpBtn").Clicked += () =>
        {
            var window = PopupManager.ShowWindow<AirborneGameIntroductionWindow>(AirborneGameIntroductionWindow.Path);
            window.MaskColor = Color.Black.WithAlpha(0.8f);
        };
    }

    public void SetData(AirborneGameInfo info)
    {
        Find<Text>("LeftUse/LeftUseTxt").Value = I18NManager.Get(
            "AirborneGame_IntroductionLeftTime",
            info.CurPlayedLeftNum,
            info.MaxGameNum
        );
        var unlock = Find<Text>("IntroductionTxt1");
        // int.MaxValue means that no level rule lies above the player's level, and the line is
        // hidden. For a player at level 10 with rules for levels 5, 12 and 20, it names 12.
        unlock.SceneObject.SetActive(info.NextUnlockLevel != int.MaxValue);
        if (info.NextUnlockLevel != int.MaxValue)
            unlock.Value = I18NManager.Get("AirborneGame_Introduction1", info.NextUnlockLevel);
        _start.Interactable = true;
    }
}

/// <summary>How the game is played.</summary>
public sealed class AirborneGameIntroductionWindow : Window
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGameIntroductionWindow";

    protected override void Start() => Find<Button>("CloseBtn").Clicked += Close;
}
